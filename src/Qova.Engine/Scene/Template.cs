namespace Qova.Engine;

/// <summary>A factory of node trees. Every instance is built afresh, so nothing mutable is shared between two.</summary>
public sealed class Template(string name, Func<Node> build)
{
    public string Name => name;

    /// <summary>A tree that never goes on stage, for reading what was authored.</summary>
    public Node Sample => field ??= Build();

    /// <summary>A detached instance: no hook has run yet.</summary>
    public Node Build() => build().Named(name);

    /// <summary>Creates an instance under a parent, or in the loaded scene. Its creation hooks run inside this call.</summary>
    public Node Create(Node? parent = null, Vector2? worldPosition = null)
    {
        parent ??= Stage.Scene;
        var node = Build();
        if (worldPosition is { } position)
            node.Position = parent.ToLocal(position);
        node.SetParent(parent);
        return node;
    }

    /// <summary>
    /// The child at an index, after creating instances until the parent has that many: how lists reuse their rows.
    /// </summary>
    public Node ChildAt(Node parent, int index)
    {
        while (parent.Children.Count <= index)
            Create(parent);
        return parent.Children[index];
    }
}
