namespace Qova.Engine;

/// <summary>
/// One object of the tree. A tree is built detached, where no hook runs, and comes to life when it is put under a shown node.
/// </summary>
public sealed partial class Node(string name = "")
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];
    private bool _active = true;

    public string Name { get; set; } = name;

    /// <summary>What kind of thing the node is, in the game's own words.</summary>
    public string Tag { get; set; } = "";
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => _children;
    public IReadOnlyList<Component> Components => _components;

    /// <summary>The node's own switch.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            if (_active == value)
                return;
            _active = value;
            InvalidateParentLayout();
            RefreshShown();
        }
    }

    /// <summary>Whether this node and all above it are active, on the stage.</summary>
    public bool IsShown { get; private set; }

    /// <summary>The life that the node is in now.</summary>
    public Lifetime Lifetime => new(this, Destroyed ? -1 : Life);

    /// <summary>The node's place among its siblings; later ones are drawn on top.</summary>
    public int Index
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            var siblings = Parent!._children;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Parent.InvalidateLayout();
        }
    }

    internal bool Destroyed { get; private set; }
    internal int Life { get; private set; }

    internal static Node NewRoot() => new("Root") { IsShown = true };

    /// <summary>Appends children and returns this node.</summary>
    public Node Add(params IEnumerable<Node> children)
    {
        foreach (var child in children)
            child.SetParent(this);
        return this;
    }

    /// <summary>Moves the node to the end of another node's children, keeping its local position.</summary>
    public void SetParent(Node parent)
    {
        if (Parent == parent || Destroyed)
            return;
        Detach();
        Parent = parent;
        parent._children.Add(this);
        _slot = null;
        InvalidateTransform();
        InvalidateParentLayout();
        RefreshShown();
    }

    /// <summary>Lets the node outlive the loaded scene.</summary>
    public void KeepAcrossScenes() => SetParent(Stage.Root);

    /// <summary>Adds a component and returns it. On a shown node its hooks run inside this call.</summary>
    public T Attach<T>(T component) where T : Component
    {
        component.Node = this;
        _components.Add(component);
        if (component is Graphic graphic)
        {
            Graphic = Graphic == null ? graphic : throw new InvalidOperationException($"'{Name}' already draws something.");
            if (IsShown)
                JustShown.Add(this);
        }
        _hasLayout |= component is ILayout;
        component.OnAttached();
        InvalidateLayout();
        if (IsShown)
        {
            Hooks.Create(component);
            Stage.Hooks.Show(component);
        }
        return component;
    }

    /// <summary>Ends the life of this node and all below it: their tweens, waits and contacts stop here.</summary>
    public void EndLife()
    {
        Life++;
        foreach (var component in _components)
            (component as Collider)?.StartAfresh();
        foreach (var child in _children)
            child.EndLife();
    }

    /// <summary>Hides the node and takes it out of the tree at once; the destruction hooks run at the end of the frame.</summary>
    public void Destroy()
    {
        if (Destroyed)
            return;
        MarkDestroyed();
        RefreshShown();
        // Settled while there is still a parent, so that the node goes on knowing where it was.
        _ = ToWorld;
        Detach();
    }

    /// <summary>Destroys the node after some seconds of game time.</summary>
    public async void Destroy(float delay)
    {
        await Wait.Seconds(delay).While(this);
        Destroy();
    }

    public void DestroyChildren()
    {
        foreach (var child in _children.ToArray().Reverse())
            child.Destroy();
    }

    public override string ToString() => Parent == null ? Name : $"{Parent}/{Name}";

    private void Detach()
    {
        if (Parent == null)
            return;
        Parent._children.RemoveAt(Parent._children.LastIndexOf(this));
        InvalidateParentLayout();
        Parent = null;
    }

    private void MarkDestroyed()
    {
        Destroyed = true;
        Life++;
        foreach (var component in _components)
            Stage.Hooks.Destroy(component);
        foreach (var child in _children)
            child.MarkDestroyed();
    }
}
