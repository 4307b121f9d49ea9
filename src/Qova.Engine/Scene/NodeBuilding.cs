namespace Qova.Engine;

/// <summary>Chained setters, so that authoring code reads as the tree that it builds. Each returns its node.</summary>
public static class NodeBuilding
{
    public static Node With(this Node node, params ReadOnlySpan<Component> components)
    {
        foreach (var component in components)
            node.Attach(component);
        return node;
    }

    /// <summary>Hands out the node, to wire it to a script's field.</summary>
    public static Node As(this Node node, out Node field) => field = node;

    /// <summary>Hands out the first component of the field's type on or below the node.</summary>
    public static Node As<T>(this Node node, out T field) where T : Component
    {
        field = node.Need<T>();
        return node;
    }

    /// <summary>Changes the first component of a type on or below the node.</summary>
    public static Node Set<T>(this Node node, Action<T> change) where T : Component
    {
        change(node.Need<T>());
        return node;
    }

    public static Node Named(this Node node, string name) => node.After(node.Name = name);

    public static Node Hidden(this Node node) => node.After(node.Active = false);

    public static Node At(this Node node, float x, float y) => node.After(node.Position = new(x, y));

    public static Node Sized(this Node node, float width, float height) => node.After(node.Size = new(width, height));

    public static Node Scaled(this Node node, float scale) => node.After(node.Scale = new(scale));

    public static Node Turned(this Node node, float degrees) => node.After(node.Rotation = degrees);

    public static Node Faded(this Node node, float opacity) => node.After(node.Opacity = opacity);

    public static Node Tinted(this Node node, Color color) => node.After(node.Need<Graphic>().Color = color);

    public static Node Clipped(this Node node) => node.After(node.Clips = true);

    /// <summary>Makes the node's graphic catch the pointer, so that nothing behind it does.</summary>
    public static Node Solid(this Node node) => node.After(node.Need<Graphic>().CatchesPointer = true);

    /// <summary>
    /// Puts the node against a side or corner of its parent, outside any layout. The margins point inwards; along an axis on
    /// which the anchor is centred they are plain offsets.
    /// </summary>
    public static Node Dock(this Node node, Vector2 anchor, float x = 0, float y = 0)
    {
        node.Anchor = anchor;
        node.Floats = true;
        return node.At(anchor.X > 0 ? -x : x, anchor.Y > 0 ? -y : y);
    }

    /// <summary>Fills the parent but for a margin on every side, outside any layout.</summary>
    public static Node Fill(this Node node, float margin = 0) => node.Fill(margin, margin, margin, margin);

    public static Node Fill(this Node node, float left, float top, float right, float bottom)
    {
        node.StretchX = left + right;
        node.StretchY = top + bottom;
        return node.Dock(Anchors.Centre, (left - right) / 2, (bottom - top) / 2);
    }

    // Takes an assignment and not a lambda, because animations call these setters every frame.
    private static Node After<T>(this Node node, T _) => node;
}
