namespace Qova.Engine;

public sealed partial class Node
{
    /// <summary>The first component of that type on this node.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T found)
                return found;
        }
        return null;
    }

    public T GetOrAttach<T>() where T : Component, new() => Get<T>() ?? Attach(new T());

    /// <summary>The first component of that type on this node or above it.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>The first component of that type on this node or below it, hidden nodes included.</summary>
    public T? GetBelow<T>() where T : class
    {
        var found = Get<T>();
        for (int i = 0; found == null && i < _children.Count; i++)
            found = _children[i].GetBelow<T>();
        return found;
    }

    /// <summary>Like <see cref="GetBelow{T}"/>, for a component that the authored tree must have.</summary>
    public T Need<T>() where T : class =>
        GetBelow<T>() ?? throw new InvalidOperationException($"'{this}' has no {typeof(T).Name}.");

    /// <summary>The first node of that name below this one, which the authored tree must have.</summary>
    public Node Find(string name) =>
        Descendants().FirstOrDefault(node => node.Name == name)
        ?? throw new InvalidOperationException($"'{this}' has no '{name}'.");

    /// <summary>Every node below this one, in drawing order.</summary>
    public IEnumerable<Node> Descendants()
    {
        var open = new Stack<Node>([this]);
        while (open.TryPop(out var node))
        {
            if (node != this)
                yield return node;
            for (int i = node._children.Count - 1; i >= 0; i--)
                open.Push(node._children[i]);
        }
    }

    /// <summary>Whether this is the other node or lies below it.</summary>
    public bool IsWithin(Node other) => this == other || (Parent?.IsWithin(other) ?? false);
}
