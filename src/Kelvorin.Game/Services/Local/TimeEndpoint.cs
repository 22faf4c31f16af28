using AngleSharp.Html.Parser;

namespace Kelvorin.Game;

/// <summary>Asks a web page for the time. With no address set, the request is answered in this process from the machine's clock.</summary>
public sealed class TimeEndpoint(ServiceSettings settings)
{
    /// <summary>A page that holds a number needs no more; a larger one is refused before it is parsed, so that no page can take long.</summary>
    public const int LargestPage = 16 << 10;

    static readonly Uri OwnAddress = new("http://localhost/time");

    /// <summary>The fetch and the parse happen away from the frames; the answer is 0 when the page holds no number.</summary>
    public void Get(Action<Outcome<long>> done)
    {
        var world = World.Current;
        if (settings.TimeEndpoint is { Length: > 0 } text)
        {
            world.RunInBackground(async () =>
                TimeOn(await Web.Get(Web.AddressOf(text) ?? throw new UriFormatException($"{text} is no web address."), settings, largest: LargestPage)), done);
            return;
        }

        // This handler has its answer ready, so waiting costs nothing and keeps a seeded run the same every time.
        string page = Web.Get(OwnAddress, new(), new OwnClock(Clock.UtcNow)).GetAwaiter().GetResult();
        world.RunNextStep(() => done(new(TimeOn(page))));
    }

    static long TimeOn(string page) => long.TryParse(new HtmlParser().ParseDocument(page).DocumentElement.TextContent, out long time) ? time : 0;

    sealed class OwnClock(DateTimeOffset now) : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            Task.FromResult(new HttpResponseMessage { Content = new StringContent($"<html><body>{now.ToUnixTimeMilliseconds()}</body></html>") });
    }
}
