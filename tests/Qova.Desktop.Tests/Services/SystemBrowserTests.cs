/*
 * Checks that SystemBrowser answers a file address or an unknown scheme with exactly one warning
 * and no exception.
 */
namespace Qova.Desktop.Tests;

public sealed class SystemBrowserTests
{
    [Theory]
    [InlineData("file:///no/such/program")]
    [InlineData("no-such-scheme://run")]
    public void Only_web_pages_are_opened(string address) =>
        Assert.StartsWith("Did not open", Assert.Single(Warnings.During(() => new SystemBrowser().Open(new Uri(address)))));
}
