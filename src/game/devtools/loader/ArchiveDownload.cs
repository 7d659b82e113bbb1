namespace Ringway.Game;

/// <summary>What came of asking the development server for an archive: its bytes, or the reason why there are none.</summary>
public sealed record ArchiveDownload(byte[] Bytes, string? Error = null)
{
    public const int MostBytes = 16 << 20;

    /// <summary>The patience covers the whole transfer. No proxy or redirect can lead it to another address.</summary>
    public static async Task<ArchiveDownload> Fetch(string address, TimeSpan patience)
    {
        using var client = new HttpClient(new HttpClientHandler { AllowAutoRedirect = false, UseProxy = false })
        {
            Timeout = patience,
            MaxResponseContentBufferSize = MostBytes,
        };
        try
        {
            return new(await client.GetByteArrayAsync(address).ConfigureAwait(false));
        }
        catch (Exception error) when (error is HttpRequestException or IOException or OperationCanceledException
            or UriFormatException or InvalidOperationException or NotSupportedException)
        {
            return new([], $"{address}: {error.Message}");
        }
    }
}
