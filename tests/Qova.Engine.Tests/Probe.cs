/*
 * Turns each lifecycle and contact hook into a call of one callback with a fixed name, which tests
 * compare letter by letter and may act on, even by destroying the node.
 */
namespace Qova.Engine.Tests;

/// <summary>Reports each of its hooks by name.</summary>
internal sealed class Probe(Action<string> report) : Component
{
    protected override void OnCreated() => report("created");

    protected override void OnShown() => report("shown");

    protected override void OnFirstFrame() => report("first");

    protected override void FixedTick() => report("fixed");

    protected override void Tick() => report("tick");

    protected override void Animate() => report("animate");

    protected override void LateTick() => report("late");

    protected override void OnHidden() => report("hidden");

    protected override void OnDestroyed() => report("destroyed");

    /// <summary>
    /// The sign comes first, so a listener can tell contacts from other hooks by one character.
    /// </summary>
    protected override void OnContactBegan(Collider other) => report($"+{other.Node.Name}");

    protected override void OnContactEnded(Collider other) => report($"-{other.Node.Name}");
}
