using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Kelvorin.Game.Tests;

/// <summary>A web server on a free port of this machine, which gives every request the same answer.</summary>
sealed class LoopbackServer : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public LoopbackServer(string? body)
    {
        Body = body;
        listener.Start();
        Address = $"http://{listener.LocalEndpoint}/";
        _ = Task.Run(Serve);
    }

    public string Address { get; }
    public HttpStatusCode Status { get; set; } = HttpStatusCode.OK;

    /// <summary>Header lines to send besides, each ending in a line break.</summary>
    public string Headers { get; set; } = "";

    /// <summary>Every answer waits for this first.</summary>
    public Task Held { get; set; } = Task.CompletedTask;

    /// <summary>Null leaves the caller waiting for ever.</summary>
    public string? Body { get; set; }

    public void Dispose() => listener.Dispose();

    async Task Serve()
    {
        while (true)
            _ = Answer(await listener.AcceptTcpClientAsync());
    }

    async Task Answer(TcpClient client)
    {
        using var request = new StreamReader(client.GetStream());
        while (await request.ReadLineAsync() is { Length: > 0 }) { }
        await Held;
        if (Body is { } body)
            await request.BaseStream.WriteAsync(Encoding.UTF8.GetBytes($"HTTP/1.1 {(int)Status} {Status}\r\nConnection: close\r\n{Headers}\r\n{body}"));
        else
            await request.ReadToEndAsync();
        client.Dispose();
    }
}
