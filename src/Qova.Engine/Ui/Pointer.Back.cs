namespace Qova.Engine;

public sealed partial class Pointer
{
    /// <summary>
    /// Taps the button that goes back on the frontmost canvas that shows one, as the back button of a phone would, when a tap
    /// at its middle would reach it. A panel in front that catches the pointer there, such as a dialog with no way back,
    /// keeps it untapped.
    /// </summary>
    internal void TapBack()
    {
        for (int i = Canvases.Count - 1; i >= 0; i--)
        {
            if (LastBackButton(Canvases[i].Node, Canvases[i].Node) is not { } button)
                continue;
            if (HandlerOf<ITapHandler>(TopAt(button.ScreenBounds.Centre)) == button)
                Tell<ITapHandler>(button, static (handler, pointer) => handler.OnTap(pointer));
            return;
        }
    }

    /// <summary>The one drawn last, and so in front, leaving out the canvases inside.</summary>
    private static Node? LastBackButton(Node node, Node canvas)
    {
        if (!node.Active || (node != canvas && node.Get<Canvas>() != null))
            return null;
        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            if (LastBackButton(node.Children[i], canvas) is { } found)
                return found;
        }
        return node.Get<Button>() is { GoesBack: true, Enabled: true } ? node : null;
    }
}
