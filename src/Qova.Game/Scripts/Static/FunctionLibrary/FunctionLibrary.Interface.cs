namespace Qova.Game;

public static partial class FunctionLibrary
{
    /// <summary>A press counts as over the interface for its whole frame, even if it has just closed the panel that it hit.</summary>
    public static bool IsPointerOverUI() =>
        (Stage.Pointer.WasPressed && Stage.Pointer.PressTarget != null) || Stage.Pointer.TopAt(Stage.Pointer.Position) != null;

    /// <summary>Where a world point lies on a canvas, from the canvas's centre.</summary>
    public static Vector2 WorldToCanvasPosition(Node canvas, Camera camera, Vector2 worldPosition) =>
        (camera.WorldToViewport(worldPosition) - new Vector2(0.5f)) * canvas.Size;

    /// <summary>Unfolds from a line.</summary>
    public static void 开机动效(Node node)
    {
        node.Scale = node.Scale with { Y = 0 };
        ScaleThrough(node, node.Scale with { Y = 1.1f }, node.Scale with { Y = 1 }, 0.05f);
    }

    /// <summary>Swells and comes back.</summary>
    public static void 弹出动效(Node node, float 放大倍数) => ScaleThrough(node, new Vector2(放大倍数), Vector2.One, 0.1f);

    /// <summary>Lands from above.</summary>
    public static void 缩小动效(Node node)
    {
        node.Scale = new Vector2(1.2f);
        ScaleThrough(node, new Vector2(0.9f), Vector2.One, 0.1f);
    }

    private static void ScaleThrough(Node node, Vector2 first, Vector2 last, float secondsToLast) =>
        node.ScaleTo(first, 0.1f).OnRealTime().Then(() => node.ScaleTo(last, secondsToLast).OnRealTime());
}
