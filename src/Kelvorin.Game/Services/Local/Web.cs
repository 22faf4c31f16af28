namespace Kelvorin.Game;

/// <summary>Web requests that can neither hang nor swamp the game.</summary>
static class Web
{
    public const int LargestAnswer = 4 << 20;

    /// <summary>Null unless the text is an http or https address.</summary>
    public static Uri? AddressOf(string? text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;

    public static async Task<string> Get(Uri address, ServiceSettings settings, HttpMessageHandler? handler = null, int largest = LargestAnswer)
    {
        using var client = new HttpClient(handler ?? new SocketsHttpHandler { UseProxy = !address.IsLoopback })
        {
            Timeout = TimeSpan.FromSeconds(settings.TimeoutSeconds),
            MaxResponseContentBufferSize = largest,
        };
        return await client.GetStringAsync(address).ConfigureAwait(false);
    }
}
