using System.Diagnostics.CodeAnalysis;

namespace Qova.Engine;

/// <summary>One piece of a node's behaviour. An error in a hook is logged and ends only that hook.</summary>
// The hooks find which per-frame methods a class overrides by reflection; this keeps them in a trimmed build.
[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.NonPublicMethods)]
public abstract class Component
{
    public Node Node { get; internal set; } = null!;

    internal bool Created { get; set; }
    internal bool Started { get; set; }

    /// <summary>Tells one stretch of being shown from the next; 0 while hidden.</summary>
    internal long Showing { get; set; }

    /// <summary>As soon as there is a <see cref="Node"/>, which may still be detached.</summary>
    internal virtual void OnAttached() { }

    /// <summary>Once, inside the call that first makes the node active. Children are created before their parent.</summary>
    protected internal virtual void OnCreated() { }

    /// <summary>Each time the node becomes active, after the creation hooks of everything activated with it.</summary>
    protected internal virtual void OnShown() { }

    /// <summary>Once, before the first <see cref="Tick"/>.</summary>
    protected internal virtual void OnFirstFrame() { }

    /// <summary>Every <see cref="Clock.FixedStep"/> of game time.</summary>
    protected internal virtual void FixedTick() { }

    /// <summary>Every frame while shown, also while game time stands still.</summary>
    protected internal virtual void Tick() { }

    /// <summary>Every frame, after the tweens.</summary>
    protected internal virtual void Animate() { }

    /// <summary>Every frame, after all ticks, tweens and animations.</summary>
    protected internal virtual void LateTick() { }

    /// <summary>Each time the node stops being active. When that is its destruction, it no longer exists.</summary>
    protected internal virtual void OnHidden() { }

    /// <summary>At the end of the frame in which a created component's node was destroyed.</summary>
    protected internal virtual void OnDestroyed() { }

    /// <summary>A collider on this node has met another.</summary>
    protected internal virtual void OnContactBegan(Collider other) { }

    protected internal virtual void OnContactEnded(Collider other) { }
}

public static class Existence
{
    /// <summary>Whether the node is there and has not been destroyed. A hidden node exists.</summary>
    public static bool Exists([NotNullWhen(true)] this Node? node) => node is { Destroyed: false };

    public static bool Exists([NotNullWhen(true)] this Component? component) => component != null && component.Node.Exists();
}
