using System.Net.Http.Headers;

namespace Qova.Desktop;

/// <param name="timeout">For a whole request, body included, so that a server cannot hold it open by dripping bytes.</param>
public sealed class HttpWeb(TimeSpan timeout) : IWeb, IDisposable
{
    public const int LargestText = 256 << 10;

    private readonly HttpClient _client = new(new SocketsHttpHandler { UseCookies = false, MaxAutomaticRedirections = 5 })
    {
        Timeout = timeout,
        MaxResponseContentBufferSize = LargestText,
        DefaultRequestHeaders = { CacheControl = new CacheControlHeaderValue { NoCache = true } },
    };

    public HttpWeb() : this(TimeSpan.FromSeconds(5))
    {
    }

    public Task<DateTimeOffset> GetDate(string address) => Request(address, async uri =>
    {
        // Any status will do: an error page is dated too.
        using var reply = await _client.GetAsync(uri, HttpCompletionOption.ResponseHeadersRead);
        return reply.Headers.Date ?? throw new HttpRequestException("The reply has no date.");
    });

    public Task<string> GetText(string address) => Request(address, _client.GetStringAsync);

    public void Dispose() => _client.Dispose();

    // On another thread from the start: the first request loads the proxy settings and the certificates.
    private static Task<T> Request<T>(string address, Func<Uri, Task<T>> send) => Task.Run(async () =>
    {
        try
        {
            return await send(WebAddress.Parse(address) ?? throw new HttpRequestException("Not an http or https address."));
        }
        catch (Exception error)
        {
            throw new HttpRequestException($"{address}: {error.Message}", error);
        }
    });
}
