/*
 * Finds what lies under a screen point by walking canvases, and the nodes in each, from front to
 * back. Pointer events and the back button pick their targets through TopAt.
 */
namespace Qova.Engine;

public sealed partial class Pointer
{
    private readonly List<Node> _hits = [];

    /// <summary>The shown canvases, from back to front.</summary>
    internal List<Canvas> Canvases { get; } = [];

    /// <summary>Every node that catches the pointer at a point, front first. The next query reuses the list.</summary>
    public IReadOnlyList<Node> AllAt(Vector2 point)
    {
        _hits.Clear();
        for (int i = Canvases.Count - 1; i >= 0; i--)
        {
            // Canvases may have different cameras, so the point is converted afresh for each.
            Matrix3x2.Invert(Canvases[i].WorldToScreen, out var toWorld);
            CollectHits(Canvases[i].Node, Vector2.Transform(point, toWorld));
        }
        return _hits;
    }

    /// <summary>
    /// This also overwrites the list an earlier AllAt returned.
    /// </summary>
    public Node? TopAt(Vector2 point) => AllAt(point) is [var top, ..] ? top : null;

    /// <summary>
    /// Equal orders stack by arrival: adding 0 to 0, 0, 5 inserts at index 2.
    /// </summary>
    internal void Add(Canvas canvas) => Canvases.Insert(Canvases.FindLastIndex(other => other.Order <= canvas.Order) + 1, canvas);

    internal void Remove(Canvas canvas) => Canvases.Remove(canvas);

    private void CollectHits(Node node, Vector2 worldPoint)
    {
        if (!node.Active || node.Scale.X == 0 || node.Scale.Y == 0)
            return;
        bool catches = node.Graphic is { CatchesPointer: true, Visible: true };
        bool inside = (catches || node.Clips) && node.LocalBounds.Contains(node.ToLocal(worldPoint));
        // Outside a clipping node, its whole subtree is skipped.
        if (node.Clips && !inside)
            return;
        for (int i = node.Children.Count - 1; i >= 0; i--)
            CollectHits(node.Children[i], worldPoint);
        // Added after its children, which lie in front.
        if (catches && inside)
            _hits.Add(node);
    }
}
