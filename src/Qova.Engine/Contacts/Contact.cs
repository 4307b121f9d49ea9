namespace Qova.Engine;

/// <summary>Two colliders that touch, each in the life and the stretch of being switched on in which they met.</summary>
internal struct Contact : IComparable<Contact>
{
    private readonly Collider _a, _b;
    private readonly int _lifeA, _lifeB;
    private readonly long _ids;
    private bool _begun;

    public Contact(Collider one, Collider other)
    {
        (_a, _b) = one.Id < other.Id ? (one, other) : (other, one);
        (_lifeA, _lifeB) = (_a.Node.Life, _b.Node.Life);
        _ids = CurrentIds;
    }

    public readonly bool IsStale => _ids != CurrentIds;

    private readonly long CurrentIds => ((long)_a.Id << 32) | (uint)_b.Id;

    public readonly int CompareTo(Contact other) => _ids.CompareTo(other._ids);

    /// <summary>Tells both sides, once. A collider that an earlier handler switched off meets nobody any more.</summary>
    public void Begin()
    {
        if (_begun || IsStale)
            return;
        _begun = true;
        Tell(_a, _lifeA, _b, static (component, other) => component.OnContactBegan(other));
        Tell(_b, _lifeB, _a, static (component, other) => component.OnContactBegan(other));
    }

    public readonly void End()
    {
        if (!_begun)
            return;
        Tell(_a, _lifeA, _b, static (component, other) => component.OnContactEnded(other));
        Tell(_b, _lifeB, _a, static (component, other) => component.OnContactEnded(other));
    }

    private static void Tell(Collider own, int life, Collider other, Action<Component, Collider> hook)
    {
        var node = own.Node;
        for (int i = 0; i < node.Components.Count && node.IsShown && node.Life == life; i++)
            Log.Guard((hook, component: node.Components[i], other), static call => call.hook(call.component, call.other));
    }
}
