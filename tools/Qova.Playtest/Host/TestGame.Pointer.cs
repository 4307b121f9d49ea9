namespace Qova.Playtest;

// Everything here goes through real pointer events, so it reaches only what a player could.
public sealed partial class TestGame
{
    /// <summary>The texts of all shown labels, covered or not.</summary>
    public IEnumerable<string> Texts => ShownNodes.Select(TextOf).Where(text => !string.IsNullOrEmpty(text))!;

    private static IEnumerable<Node> ShownNodes => Stage.Root.Descendants().Where(node => node.IsShown);

    /// <summary>Where a node of the interface or of the world is on the screen.</summary>
    public static Vector2 PlaceOf(Node node) =>
        node.GetAbove<Canvas>() != null ? node.ScreenBounds.Centre : Stage.Camera!.WorldToScreen(node.WorldPosition);

    /// <summary>The components of a kind on shown nodes, in drawing order.</summary>
    public List<T> Shown<T>() => [.. ShownNodes.SelectMany(node => node.Components).OfType<T>()];

    public bool Shows(string text) => Texts.Any(shown => shown.Contains(text));

    /// <summary>Whether a control with this text or name is in view and not covered.</summary>
    public bool CanTap(string textOrName) => Controls(textOrName).Any(IsReachable);

    /// <summary>Taps the control with this text or name, scrolling to it if need be.</summary>
    public TestGame Tap(string textOrName)
    {
        var controls = Controls(textOrName).ToList();
        return Tap(controls.Find(IsReachable) ?? controls.LastOrDefault()
            ?? throw new InvalidOperationException($"There is no '{textOrName}' to tap. On screen: {string.Join(" | ", Texts)}"));
    }

    /// <summary>Taps a node once it takes taps, and waits for whatever that opens to come to rest.</summary>
    public TestGame Tap(Node node)
    {
        Until(() => node.GetAbove<UnbiddenPanel>() is not { IsSettling: true });
        if (node.GetAbove<Canvas>() != null && !IsReachable(node))
        {
            node.GetAbove<ScrollView>()?.ScrollTo(node);
            if (!IsReachable(node))
                throw new InvalidOperationException($"'{node}' is hidden or covered by '{Stage.Pointer.TopAt(PlaceOf(node))}'.");
        }
        return Press(PlaceOf(node)).Release().Seconds(0.25);
    }

    /// <summary>Taps a node, and at once whatever has come to lie in its place.</summary>
    public TestGame DoubleTap(Node node)
    {
        node.GetAbove<ScrollView>()?.ScrollTo(node);
        var place = PlaceOf(node);
        return Press(place).Release().Seconds(0.1).Press(place).Release().Seconds(0.25);
    }

    /// <summary>Presses and releases within one frame, as a touchpad does.</summary>
    public TestGame QuickTap(Node node)
    {
        Stage.Pointer.Press(PlaceOf(node));
        Stage.Pointer.Release(PlaceOf(node));
        return Frames(1);
    }

    /// <summary>Presses the control with this text or name, and holds it down.</summary>
    public TestGame Press(string textOrName) => Press(PlaceOf(Controls(textOrName).First(IsReachable)));

    public TestGame Press(Vector2 point)
    {
        Stage.Pointer.Press(point);
        return Frames(1);
    }

    /// <summary>Moves the pointer in a straight line, a step a frame.</summary>
    public TestGame MoveTo(Vector2 point, int steps = 6)
    {
        var from = Stage.Pointer.Position;
        for (int step = 1; step <= steps; step++)
        {
            Stage.Pointer.Move(Vector2.Lerp(from, point, (float)step / steps));
            Frames(1);
        }
        return this;
    }

    public TestGame Release()
    {
        Stage.Pointer.Release(Stage.Pointer.Position);
        return Frames(1);
    }

    public TestGame Drag(Vector2 from, Vector2 to) => Press(from).MoveTo(to).Release();

    private static string? TextOf(Node node) => (node.Graphic as Label)?.Text;

    private static IEnumerable<Node> Controls(string textOrName) =>
        ShownNodes.Where(node => (node.Name == textOrName || TextOf(node) == textOrName) && node.GetAbove<ITapHandler>() != null);

    public static bool IsReachable(Node node) =>
        node.IsShown && Stage.Pointer.TopAt(PlaceOf(node)) is { } top
        && (node.GetAbove<ITapHandler>() is { } handler ? top.GetAbove<ITapHandler>() == handler : top.IsWithin(node));
}
