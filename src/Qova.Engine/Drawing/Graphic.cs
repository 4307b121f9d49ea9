namespace Qova.Engine;

/// <summary>
/// A component that draws. On a canvas, graphics are drawn in the order of the tree; in the world, by <see cref="Order"/>.
/// </summary>
public abstract class Graphic : Component
{
    /// <summary>Multiplies the graphic's own colours.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Switches off this graphic alone, leaving its node and the nodes below as they are.</summary>
    public bool Visible { get; set; } = true;

    /// <summary>On a canvas: the node's rectangle takes the pointer from everything behind it, even when it is clear.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>In the world: a higher order is drawn on top.</summary>
    public int Order { get; set; }

    /// <summary>In the world: within its order, what stands lower on the screen is drawn on top.</summary>
    public bool SortsByHeight { get; set; }

    internal abstract void Draw(Painter painter);

    /// <summary>Adds what the graphic would draw now, apart from its node's place and opacity.</summary>
    internal virtual void Describe(ref Fingerprint print) => print.Move();
}
