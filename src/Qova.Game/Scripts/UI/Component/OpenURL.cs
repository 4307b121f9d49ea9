namespace Qova.Game;

/// <summary>Makes its node's button a link, which is greyed out when it leads nowhere.</summary>
public sealed class OpenURL(string? address) : Component
{
    public static bool CanOpen(string? Url) => WebAddress.Parse(Url) != null;

    /// <summary>Opens a web page in the browser. Any other kind of address could start a program, and is refused.</summary>
    public static void 网页跳转(string? Url)
    {
        if (WebAddress.Parse(Url) is { } page)
            Stage.Platform.Browser.Open(page);
        else
            Log.Warning("A link was not opened, because it is no http or https address.");
    }

    protected override void OnCreated()
    {
        var button = Node.Need<Button>();
        button.Enabled = CanOpen(address);
        button.Clicked += () => 网页跳转(address);
    }
}
