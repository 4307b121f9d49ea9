namespace Qova.Engine;

/// <summary>Only http and https are fetched or opened: other schemes reach local files and programs.</summary>
public static class WebAddress
{
    public static Uri? Parse(string? text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;
}
