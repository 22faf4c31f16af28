namespace Kelvorin.Game;

/// <summary>Asks a web page for the time. With no address set, the request is answered in this process from the machine's clock.</summary>
public sealed class TimeEndpoint(ServiceSettings settings)
{
    static readonly Uri OwnAddress = new("http://localhost/time");

    public void Get(Action<Outcome<string>> done)
    {
        var world = World.Current;
        if (settings.TimeEndpoint is { Length: > 0 } text)
        {
            world.RunInBackground(() => Web.Get(Web.AddressOf(text) ?? throw new UriFormatException($"{text} is no web address."), settings), done);
            return;
        }

        // This handler has its answer ready, so waiting costs nothing and keeps a seeded run the same every time.
        string page = Web.Get(OwnAddress, new(), new OwnClock(Clock.UtcNow)).GetAwaiter().GetResult();
        world.RunNextStep(() => done(new(page)));
    }

    sealed class OwnClock(DateTimeOffset now) : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            Task.FromResult(new HttpResponseMessage { Content = new StringContent($"<html><body>{now.ToUnixTimeMilliseconds()}</body></html>") });
    }
}
