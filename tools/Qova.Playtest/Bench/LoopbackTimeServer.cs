using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Qova.Playtest;

/// <summary>A web server on this machine that answers every request at once, with the date and nothing else.</summary>
public sealed class LoopbackTimeServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _stop = new();

    public LoopbackTimeServer()
    {
        _listener.Start();
        Address = $"http://127.0.0.1:{((IPEndPoint)_listener.LocalEndpoint).Port}/";
        _ = Serve();
    }

    public string Address { get; }

    public void Dispose()
    {
        _stop.Cancel();
        _listener.Stop();
    }

    private async Task Serve()
    {
        try
        {
            while (true)
                _ = Answer(await _listener.AcceptTcpClientAsync(_stop.Token));
        }
        catch (Exception error) when (error is OperationCanceledException or ObjectDisposedException or SocketException)
        {
            // Stopped.
        }
    }

    private static async Task Answer(TcpClient client)
    {
        using (client)
        {
            var stream = client.GetStream();
            var request = new byte[4096];
            try
            {
                // Reading the request's first part is enough: the answer is the same for all.
                _ = await stream.ReadAsync(request);
                string reply = $"HTTP/1.1 200 OK\r\nDate: {DateTimeOffset.UtcNow:r}\r\nContent-Length: 0\r\nConnection: close\r\n\r\n";
                await stream.WriteAsync(Encoding.ASCII.GetBytes(reply));
            }
            catch (IOException)
            {
                // The game went away first.
            }
        }
    }
}
