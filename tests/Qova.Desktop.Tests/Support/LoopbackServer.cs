using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Qova.Desktop.Tests;

/// <summary>Answers every request with the same bytes, which need not be good HTTP, and then keeps the line open.</summary>
internal sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _closing = new();

    /// <param name="drips">Goes on to send one more byte now and then, for ever.</param>
    public LoopbackServer(string reply, bool drips = false)
    {
        _listener.Start();
        Address = $"http://{_listener.LocalEndpoint}/";
        Task.Run(async () =>
        {
            while (true)
                _ = Answer(await _listener.AcceptTcpClientAsync(_closing.Token), reply, drips);
        });
    }

    public string Address { get; }

    public static string Reply(string status = "200 OK", string? header = null, string body = "") =>
        $"HTTP/1.1 {status}\r\n{(header == null ? "" : header + "\r\n")}Connection: close\r\n"
        + $"Content-Length: {Encoding.UTF8.GetByteCount(body)}\r\n\r\n{body}";

    public void Dispose()
    {
        _closing.Cancel();
        _listener.Dispose();
    }

    private async Task Answer(TcpClient client, string reply, bool drips)
    {
        using var stream = client.GetStream();
        using var request = new StreamReader(stream);
        while (await request.ReadLineAsync(_closing.Token) is { Length: > 0 })
        {
        }
        await stream.WriteAsync(Encoding.UTF8.GetBytes(reply), _closing.Token);
        while (true)
        {
            await Task.Delay(drips ? 20 : Timeout.Infinite, _closing.Token);
            stream.WriteByte((byte)'x');
        }
    }
}
