namespace Qova.Game;

/// <summary>
/// Keeps the things that come and go in a battle, hidden, under their names. Parking one ends its life, so nothing that was
/// started for it reaches its next user.
/// </summary>
public sealed class PoolManager : CanBeDestroyInstanceBase<PoolManager>
{
    private readonly Dictionary<string, List<Node>> Pool = [];
    private readonly HashSet<Node> _parked = [];

    public Node PoolRoot { get; } = new("PoolRoot");

    /// <summary>Takes an object under its template's name.</summary>
    public static Node GetPoolObject(Template inObj, Vector2 Pos, float Scale = 1) => GetPoolObject(inObj.Name, inObj, null, Pos, 0, Scale);

    /// <summary>Hands out the object last parked under the name, or a new one. It is in place before it is shown.</summary>
    public static Node GetPoolObject(string inName, Template? inObj, Node? parent, Vector2 Pos, float rotation, float Scale)
    {
        var pool = Instance;
        parent ??= pool.PoolRoot;
        var node = pool.TakeParked(inName) ?? (inObj?.Build() ?? new Node()).Hidden();
        node.Name = inName;
        node.SetParent(parent);
        node.WorldPosition = Pos;
        node.Rotation = rotation;
        node.Scale = new Vector2(Scale);
        node.Active = true;
        return node;
    }

    public static void AddObjectToPool(Node? node)
    {
        var pool = Instance;
        if (!node.Exists() || !pool.Exists())
            return;
        if (!pool.Pool.TryGetValue(node.Name, out var parked))
            pool.Pool[node.Name] = parked = [];
        if (pool._parked.Add(node))
            parked.Add(node);
        node.EndLife();
        node.Active = false;
        if (node.Parent == pool.PoolRoot)
            return;
        // It stays where it is: whatever follows a death still asks where that happened.
        var position = node.WorldPosition;
        node.SetParent(pool.PoolRoot);
        node.WorldPosition = position;
    }

    /// <summary>Parks an object after some seconds of game time, unless it was parked meanwhile.</summary>
    public static void AddObjectToPool(Node node, float time) =>
        Wait.Seconds(FunctionLibrary.WholeMilliseconds(time)).While(node).Then(node, AddObjectToPool);

    protected override void OnCreated()
    {
        Node.Add(PoolRoot);
        PoolRoot.Index = 0;
    }

    private Node? TakeParked(string name)
    {
        if (Pool.GetValueOrDefault(name) is not [.., var last] parked)
            return null;
        parked.RemoveAt(parked.Count - 1);
        _parked.Remove(last);
        return last.Exists() ? last : TakeParked(name);
    }
}
