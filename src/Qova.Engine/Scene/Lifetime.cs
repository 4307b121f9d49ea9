namespace Qova.Engine;

/// <summary>One life of a node: it is over once the node is destroyed or its pool takes it back.</summary>
public readonly record struct Lifetime
{
    private readonly int _life;

    internal Lifetime(Node node, int life) => (Node, _life) = (node, life);

    /// <summary>Whose life this is. The default lifetime is nobody's and never ends.</summary>
    public Node? Node { get; }

    public bool IsOver => Node != null && Node.Life != _life;
}
