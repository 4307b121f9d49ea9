using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Qova.Playtest;

/// <summary>A web server on this machine that answers every request with the date and nothing else, at once unless told.</summary>
public sealed class LoopbackTimeServer : IDisposable
{
    private readonly TcpListener _listener = Listen();
    private readonly CancellationTokenSource _stop = new();
    private readonly Func<DateTimeOffset> _clock;
    private readonly TimeSpan _delay;
    private readonly bool _dated;

    /// <param name="clock">What it takes the time to be: the machine's unless given.</param>
    /// <param name="delay">How long it keeps each request waiting.</param>
    /// <param name="dated">Whether its answers carry a Date header.</param>
    public LoopbackTimeServer(Func<DateTimeOffset>? clock = null, TimeSpan delay = default, bool dated = true)
    {
        (_clock, _delay, _dated) = (clock ?? (() => DateTimeOffset.UtcNow), delay, dated);
        Address = AddressOf(_listener);
        _ = Serve();
    }

    public string Address { get; }

    /// <summary>An address where nothing listens, as of a server that is down.</summary>
    public static string Down()
    {
        var nobody = Listen();
        string address = AddressOf(nobody);
        nobody.Stop();
        return address;
    }

    public void Dispose()
    {
        _stop.Cancel();
        _listener.Stop();
    }

    private static TcpListener Listen()
    {
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return listener;
    }

    private static string AddressOf(TcpListener listener) => $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}/";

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

    private async Task Answer(TcpClient client)
    {
        using (client)
        {
            var stream = client.GetStream();
            var request = new byte[4096];
            try
            {
                // Reading the request's first part is enough: the answer is the same for all.
                _ = await stream.ReadAsync(request, _stop.Token);
                await Task.Delay(_delay, _stop.Token);
                string date = _dated ? $"Date: {_clock():r}\r\n" : "";
                await stream.WriteAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 200 OK\r\n{date}Content-Length: 0\r\nConnection: close\r\n\r\n"));
            }
            catch (Exception error) when (error is IOException or OperationCanceledException)
            {
                // The game went away first, or the server was stopped.
            }
        }
    }
}
