/*
 * Checks how HttpWeb gets a date or a text from a LoopbackServer, which sends chosen bytes and
 * then keeps the connection open. The failing cases must come out as HttpRequestException,
 * whatever went wrong underneath. Most tests use the shared client with its long patience; xUnit
 * makes a new instance of the class, and so a new client, for each case.
 */
using static Qova.Desktop.Tests.LoopbackServer;

namespace Qova.Desktop.Tests;

public sealed class HttpWebTests : IDisposable
{
    private const string Dated = "Date: Tue, 03 Mar 2026 23:59:58 GMT";

    private readonly HttpWeb _web = new(ChildProcess.Patience);

    public void Dispose() => _web.Dispose();

    /// <summary>
    /// The third reply promises 999999999 bytes and sends a few, so a GetDate that waited for the
    /// body would run out of patience. The 403 shows that the status does not matter for the date.
    /// </summary>
    [Theory]
    [InlineData($"HTTP/1.1 200 OK\r\n{Dated}\r\nContent-Length: 0\r\n\r\n")]
    [InlineData($"HTTP/1.1 403 Forbidden\r\n{Dated}\r\nContent-Length: 0\r\n\r\n")]
    [InlineData($"HTTP/1.1 200 OK\r\n{Dated}\r\nContent-Length: 999999999\r\n\r\na body that never ends")]
    public async Task The_date_comes_from_the_header_alone(string reply)
    {
        using var server = new LoopbackServer(reply);

        Assert.Equal(new DateTimeOffset(2026, 3, 3, 23, 59, 58, TimeSpan.Zero), await _web.GetDate(server.Address));
    }

    [Theory]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 0\r\n\r\n")]
    [InlineData("HTTP/1.1 200 OK\r\nDate: yesterday\r\nContent-Length: 0\r\n\r\n")]
    [InlineData("this is not HTTP\r\n\r\n")]
    public async Task A_reply_without_a_date_fails(string reply)
    {
        using var server = new LoopbackServer(reply);

        await Assert.ThrowsAsync<HttpRequestException>(() => _web.GetDate(server.Address));
    }

    [Fact]
    public async Task Text_is_read_as_UTF8()
    {
        // The reply names no charset, so the client has to settle on UTF-8 itself.
        using var server = new LoopbackServer(Reply(body: "今日公告"));

        Assert.Equal("今日公告", await _web.GetText(server.Address));
    }

    /// <summary>
    /// Each 'x' is one byte, so the second body is exactly one byte over the limit. The first is
    /// tiny, which leaves only its status to fail it.
    /// </summary>
    [Theory]
    [InlineData("404 Not Found", 10)]
    [InlineData("200 OK", HttpWeb.LargestText + 1)]
    public async Task An_error_page_or_a_huge_reply_is_no_text(string status, int length)
    {
        using var server = new LoopbackServer(Reply(status, body: new string('x', length)));

        await Assert.ThrowsAsync<HttpRequestException>(() => _web.GetText(server.Address));
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("HTTP/1.1 200 OK\r\nServer: ", true)]
    [InlineData("HTTP/1.1 200 OK\r\n\r\n", true)]
    public async Task A_server_that_hangs_or_drips_is_given_up(string beginning, bool drips)
    {
        // A dripping server sends a byte every 20 ms, so a limit that began anew with each byte
        // would never run out in 0.3 seconds. If the client did hang, WaitAsync would throw a
        // TimeoutException, which fails the assertion.
        using var server = new LoopbackServer(beginning, drips);
        using var web = new HttpWeb(TimeSpan.FromSeconds(0.3));

        await Assert.ThrowsAsync<HttpRequestException>(() => web.GetText(server.Address).WaitAsync(ChildProcess.Patience));
        await Assert.ThrowsAsync<HttpRequestException>(() => web.GetDate(server.Address).WaitAsync(ChildProcess.Patience));
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("")]
    public Task Only_web_addresses_are_fetched(string address) =>
        Assert.ThrowsAsync<HttpRequestException>(() => _web.GetText(address));
}
