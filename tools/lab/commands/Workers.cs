using System.Collections.Concurrent;
using System.Diagnostics;

namespace Ringway.Lab;

/// <summary>A process runs one game at a time, so a command uses all cores by starting itself again for each share of its work.</summary>
public static class Workers
{
    /// <summary>The share that this process was started for, if it is a worker.</summary>
    public static Share? ShareOf(Arguments arguments) =>
        (arguments.Integer("worker"), arguments.Integer("workers")) is ({ } index, { } count) ? new(index, count) : null;

    /// <summary>Passes the workers' result lines on as they come, and returns them all.</summary>
    public static IReadOnlyCollection<string> Run(int jobs)
    {
        var (count, lines) = (Math.Min(jobs, Environment.ProcessorCount), new ConcurrentQueue<string>());
        Task.WaitAll(Enumerable.Range(0, count).Select(async index =>
        {
            string[] share = ["--worker", $"{index}", "--workers", $"{count}"];
            string[] words = [typeof(Workers).Assembly.Location, .. Environment.GetCommandLineArgs()[1..], .. share];
            using var worker = Process.Start(new ProcessStartInfo("dotnet", words) { RedirectStandardOutput = true })!;
            while (await worker.StandardOutput.ReadLineAsync() is { } line)
            {
                lines.Enqueue(line);
                Console.WriteLine(line);
            }
            await worker.WaitForExitAsync();
        }));
        return lines;
    }

    public sealed record Share(int Index, int Count)
    {
        public IEnumerable<T> Of<T>(IEnumerable<T> jobs) => jobs.Where((_, place) => place % Count == Index);
    }
}
