/*
 * Gives each button its legal page when created, and hides the contact line.
 */
namespace Qova.Game;

/// <summary>The privacy notice, with its links to the publisher's legal pages.</summary>
public sealed class PrivacyTipsUI : Component
{
    public Button secretPrivacyButton = null!;
    public Button userPrivacyButton = null!;
    public Label contactText = null!;

    protected override void OnCreated()
    {
        Link(secretPrivacyButton, "/legal/pub-term");
        Link(userPrivacyButton, "/legal/pub-term-user");
        contactText.Node.Active = false;
    }

    /// <summary>
    /// Trims the host's trailing slash, since each path brings its own; without a host, OpenURL
    /// gets null.
    /// </summary>
    private static void Link(Button button, string path) =>
        button.Node.Attach(new OpenURL(Stage.Platform.Addresses.Legal is { } host ? host.TrimEnd('/') + path : null));
}
