namespace Qova.Engine;

// A node's origin is its centre and y points up. World nodes measure in tiles, nodes on a canvas in screen pixels.
public sealed partial class Node
{
    private Matrix3x2 _toWorld;
    private bool _transformStale = true;

    /// <summary>
    /// The offset from where the parent puts this node: its centre, unless an anchor or a layout says otherwise.
    /// </summary>
    public Vector2 Position { get; set => Move(ref field, value); }

    public Vector2 Scale { get; set => Move(ref field, value); } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set => Move(ref field, value); }

    /// <summary>Degrees about the x and the y axis, seen without perspective.</summary>
    public Vector2 Tilt { get; set => Move(ref field, value); }

    public Vector2 WorldPosition
    {
        get => ToWorld.Translation;
        set => Position = (Parent?.ToLocal(value) ?? value) - Origin;
    }

    public ref readonly Matrix3x2 ToWorld
    {
        get
        {
            if (_transformStale)
            {
                _toWorld = Parent == null ? ToParent() : ToParent() * Parent.ToWorld;
                _transformStale = false;
            }
            return ref _toWorld;
        }
    }

    /// <summary>Multiplies the opacity of everything drawn on and below this node.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Draws everything on and below this node without colour.</summary>
    public bool Greyed { get; set; }

    /// <summary>What the node draws; it has one graphic at most.</summary>
    public Graphic? Graphic { get; private set; }

    /// <summary>A world point as this node's children see it. A node scaled to nothing sees every point at its centre.</summary>
    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(ToWorld, out var inverse) ? Vector2.Transform(worldPoint, inverse) : Vector2.Zero;

    private Matrix3x2 ToParent()
    {
        var matrix = Matrix3x2.CreateScale(Scale);
        if (Tilt != Vector2.Zero)
        {
            var (sin, cos) = Vector2.SinCos(Vector2.DegreesToRadians(Tilt));
            matrix *= new Matrix3x2(cos.Y, 0, sin.X * sin.Y, cos.X, 0, 0);
        }
        if (Rotation != 0)
            matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
        matrix.Translation = Origin + Position;
        return matrix;
    }

    private bool Move<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return false;
        field = value;
        InvalidateTransform();
        return true;
    }

    private void InvalidateTransform()
    {
        if (_transformStale)
            return;
        _transformStale = true;
        foreach (var child in _children)
            child.InvalidateTransform();
    }
}
