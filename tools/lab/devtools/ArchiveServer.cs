using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using Ringway.Content.DevTools;

namespace Ringway.Lab;

/// <summary>An HTTP server on a free port of the loopback address, which hands out archives or misbehaves as it is told.</summary>
public sealed class ArchiveServer : IDisposable
{
    readonly HttpListener listener = new();
    readonly ConcurrentDictionary<string, Action<HttpListenerResponse>> answers = [];

    public ArchiveServer()
    {
        listener.Prefixes.Add(Address);
        listener.Start();
        Task.Run(Listen);
    }

    public string Address { get; } = UnusedAddress();

    /// <summary>The paths asked for, in order.</summary>
    public ConcurrentQueue<string> Requests { get; } = [];

    public ArchiveServer Serve(string asset, Action<HttpListenerResponse> answer)
    {
        answers[asset + ContentArchive.Extension] = answer;
        return this;
    }

    /// <summary>The write blocks, because one left to the thread pool would end the process when a client hangs up on it.</summary>
    public ArchiveServer Serve(string asset, byte[] archive) => Serve(asset, response => response.Close(archive, willBlock: true));

    /// <summary>Serves the game's own city and trainer, and sends that game's loader here.</summary>
    public ArchiveServer Supply(GameDriver game)
    {
        game.World.Settings.SetString(LoadAirplaneBundle.CityAddressKey, Address + "cities/");
        game.World.Settings.SetString(LoadAirplaneBundle.AircraftAddressKey, Address + "aircraft/");
        foreach (var asset in (string[])["newyork", "cezna_172"])
            Serve(asset, ArchivePacker.Gather(game.World, asset).Pack());
        return this;
    }

    public void Dispose() => listener.Close();

    static string UnusedAddress()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return $"http://{probe.LocalEndpoint}/";
    }

    /// <summary>Ends with the exception that closing the listener, or a client that hangs up, raises.</summary>
    async Task Listen()
    {
        while (await listener.GetContextAsync() is { Request.RawUrl: { } path, Response: var response })
        {
            Requests.Enqueue(path);
            if (answers.TryGetValue(Path.GetFileName(path), out var answer))
            {
                answer(response);
                continue;
            }
            response.StatusCode = (int)HttpStatusCode.NotFound;
            response.Close();
        }
    }
}
