namespace Qova.Engine;

public sealed partial class Node
{
    private Vector2? _slot;
    private bool _layoutStale = true;
    private bool _hasLayout;

    public Vector2 Size
    {
        get;
        set
        {
            if (!Move(ref field, value))
                return;
            foreach (var child in _children)
                child.Fit(value);
            InvalidateLayout();
        }
    }

    /// <summary>The point of this rectangle that lies on the same point of the parent's; see <see cref="Anchors"/>.</summary>
    public Vector2 Anchor { get; set => Move(ref field, value); }

    /// <summary>When set, the node is as wide as its parent less this much.</summary>
    public float? StretchX { get; set => Rearrange(ref field, value); }

    /// <summary>When set, the node is as high as its parent less this much.</summary>
    public float? StretchY { get; set => Rearrange(ref field, value); }

    /// <summary>Keeps the node out of its parent's row, column or grid.</summary>
    public bool Floats { get; set => Rearrange(ref field, value); }

    /// <summary>Cuts off whatever the nodes below draw or catch outside this rectangle.</summary>
    public bool Clips { get; set; }

    public Bounds LocalBounds => Bounds.Around(Vector2.Zero, Size);

    /// <summary>Where the rectangle of a node on a canvas lies on the screen.</summary>
    public Bounds ScreenBounds => LocalBounds.Transformed(ToWorld * GetAbove<Canvas>()!.WorldToScreen);

    private Vector2 Origin =>
        (Floats ? null : _slot) ?? (Parent == null ? Vector2.Zero : (Parent.Size - Size) * Anchor / 2);

    /// <summary>Lays this node and those below it out now, as the end of every frame does for all that changed.</summary>
    public void Arrange()
    {
        // A layout that resizes its own node must go round again for the children that stretch with it.
        for (int pass = 0; _layoutStale && pass < 3; pass++)
        {
            var size = Size;
            foreach (var child in _children)
            {
                if (!child._active)
                    continue;
                if (child.StretchX != null || child.StretchY != null)
                    child.Fit(size);
                child.Arrange();
            }
            foreach (var component in _components)
                (component as ILayout)?.Arrange();
            _layoutStale = Size != size;
        }
        _layoutStale = false;
    }

    internal void InvalidateLayout()
    {
        for (var node = this; node is { _layoutStale: false }; node = node.Parent)
            node._layoutStale = true;
    }

    /// <summary>Where the parent's layout puts this node's centre.</summary>
    internal void PlaceAt(Vector2 slot) => Move(ref _slot, slot);

    /// <summary>The node comes or goes. Mostly that moves nothing, and a pool's thousands of children need not be walked.</summary>
    private void InvalidateParentLayout()
    {
        if (Parent != null && (Parent._hasLayout || _layoutStale || StretchX != null || StretchY != null))
            Parent.InvalidateLayout();
    }

    private void Rearrange<T>(ref T field, T value)
    {
        if (Move(ref field, value))
            InvalidateLayout();
    }

    private void Fit(Vector2 parent)
    {
        InvalidateTransform();
        Size = new Vector2(parent.X - StretchX ?? Size.X, parent.Y - StretchY ?? Size.Y);
    }
}

/// <summary>A component that sizes its node or places its children, once those have their own sizes.</summary>
internal interface ILayout
{
    void Arrange();
}
