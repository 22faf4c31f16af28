using System.Net;

namespace Kelvorin.Game;

/// <summary>Web requests that can neither hang nor swamp the game.</summary>
static class Web
{
    public const int LargestAnswer = 4 << 20;

    /// <summary>Null unless the text is an http or https address.</summary>
    public static Uri? AddressOf(string? text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;

    /// <exception cref="ThrottledException">The server answered that it is asked too often.</exception>
    public static async Task<string> Get(Uri address, ServiceSettings settings, HttpMessageHandler? handler = null, int largest = LargestAnswer)
    {
        using var client = new HttpClient(handler ?? new SocketsHttpHandler { UseProxy = !address.IsLoopback })
        {
            Timeout = TimeSpan.FromSeconds(settings.TimeoutSeconds),
            MaxResponseContentBufferSize = largest,
        };
        using var answer = await client.GetAsync(address).ConfigureAwait(false);
        if (answer.StatusCode == HttpStatusCode.TooManyRequests)
            throw new ThrottledException(answer.Headers.RetryAfter switch
            {
                { Date: { } date } => date,
                { Delta: { } delay } => DateTimeOffset.UtcNow + delay,
                _ => DateTimeOffset.UtcNow,
            });
        answer.EnsureSuccessStatusCode();
        return await answer.Content.ReadAsStringAsync().ConfigureAwait(false);
    }
}

/// <param name="Until">When the server takes questions again, as far as it said.</param>
sealed class ThrottledException(DateTimeOffset until) : HttpRequestException($"Too many requests until {until:u}")
{
    public DateTimeOffset Until { get; } = until;
}
