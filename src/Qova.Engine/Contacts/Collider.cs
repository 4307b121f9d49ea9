namespace Qova.Engine;

/// <summary>An upright trigger shape, centred on its node and scaled by it. It reports contacts and pushes nothing.</summary>
public abstract class Collider : Component
{
    /// <summary>0 to 31. A change takes effect the next time the collider is switched on.</summary>
    public int Layer { get; set; }

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Tells one stretch of being switched on from the next; 0 while off.</summary>
    internal int Id { get; private set; }

    internal abstract Shape Shape { get; }

    private protected Vector2 WorldScale
    {
        get
        {
            ref readonly var m = ref Node.ToWorld;
            return new Vector2(new Vector2(m.M11, m.M12).Length(), new Vector2(m.M21, m.M22).Length());
        }
    }

    protected internal override void OnShown() => Refresh();

    protected internal override void OnHidden() => Refresh();

    /// <summary>Leaves its contacts behind, as if switched off and on again.</summary>
    internal void StartAfresh()
    {
        Switch(false);
        Refresh();
    }

    private void Refresh() => Switch(Enabled && Showing != 0);

    private void Switch(bool on)
    {
        if (on == (Id != 0))
            return;
        Id = on ? Stage.Contacts.Join(this) : 0;
        if (!on)
            Stage.Contacts.NoteSwitchedOff();
    }
}

public sealed class BoxCollider : Collider
{
    public Vector2 Size { get; set; } = Vector2.One;

    internal override Shape Shape => new(Node.WorldPosition, Size * WorldScale / 2, 0);
}

public sealed class CircleCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    internal override Shape Shape
    {
        get
        {
            var scale = WorldScale;
            return new(Node.WorldPosition, Vector2.Zero, Radius * MathF.Max(scale.X, scale.Y));
        }
    }
}
