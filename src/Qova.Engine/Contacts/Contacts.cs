using System.Runtime.InteropServices;

namespace Qova.Engine;

/// <summary>A collider on a ray, and how far along the ray it begins.</summary>
public readonly record struct RayHit(Collider Collider, float Distance);

/// <summary>
/// Finds which colliders touch and answers queries about them. Contacts end before others begin, and both come in the order
/// in which the colliders were switched on.
/// </summary>
public sealed class Contacts
{
    private readonly List<ColliderLayer> _layers = [];
    private List<Contact> _current = [], _previous = [];
    private int _lastId;
    private bool _anyStale;

    /// <summary>Lets the colliders of two layers meet. No layers meet until this is said.</summary>
    public void Meet(int layer, int other)
    {
        LayerAt(layer).Meets = new LayerMask(LayerAt(layer).Meets.Bits | (1 << other));
        LayerAt(other).Meets = new LayerMask(LayerAt(other).Meets.Bits | (1 << layer));
    }

    /// <summary>Writes the colliders that touch a circle into the buffer, as many as fit, and returns how many.</summary>
    public int OverlapCircle(Vector2 centre, float radius, LayerMask mask, Span<Collider> results)
    {
        var circle = new Shape(centre, Vector2.Zero, radius);
        int count = 0;
        for (int layer = 0; layer < _layers.Count; layer++)
        {
            foreach (ref var member in mask.Has(layer) ? _layers[layer].Members : [])
            {
                if (count < results.Length && member.IsOn && member.Collider.Shape.Overlaps(circle))
                    results[count++] = member.Collider;
            }
        }
        return count;
    }

    /// <summary>Writes the colliders on a ray into the buffer, nearest first. A ray of no length tests a point.</summary>
    public int Raycast(Vector2 origin, Vector2 direction, float length, LayerMask mask, Span<RayHit> results)
    {
        direction = direction.Normalised();
        int count = 0;
        for (int layer = 0; layer < _layers.Count; layer++)
        {
            foreach (ref var member in mask.Has(layer) ? _layers[layer].Members : [])
            {
                float distance = member.IsOn ? member.Collider.Shape.DistanceAlong(origin, direction) : float.PositiveInfinity;
                if (float.IsFinite(distance) && distance <= length)
                    count = InsertByDistance(new RayHit(member.Collider, distance), results, count);
            }
        }
        return count;
    }

    internal int Join(Collider collider)
    {
        LayerAt(collider.Layer).Add(collider, ++_lastId);
        return _lastId;
    }

    internal void NoteSwitchedOff() => _anyStale = true;

    /// <summary>
    /// Ends the contacts of colliders that were switched off. Runs between phases, never inside a caller's loop.
    /// </summary>
    internal void EndStale()
    {
        while (_anyStale)
        {
            _anyStale = false;
            int kept = 0;
            var contacts = CollectionsMarshal.AsSpan(_current);
            foreach (ref var contact in contacts)
            {
                if (contact.IsStale)
                    contact.End();
                else
                    contacts[kept++] = contact;
            }
            _current.RemoveRange(kept, _current.Count - kept);
        }
    }

    internal void Step()
    {
        (_previous, _current) = (_current, _previous);
        FindAll();

        // Both lists are sorted, so one walk carries over the contacts that go on and ends the others.
        var contacts = CollectionsMarshal.AsSpan(_current);
        int next = 0;
        foreach (var old in _previous)
        {
            while (next < contacts.Length && contacts[next].CompareTo(old) < 0)
                next++;
            if (next < contacts.Length && contacts[next].CompareTo(old) == 0)
                contacts[next] = old;
            else
                old.End();
        }
        _previous.Clear();

        foreach (ref var contact in contacts)
            contact.Begin();
    }

    private void FindAll()
    {
        foreach (var layer in _layers)
            layer.Refresh();
        for (int a = 0; a < _layers.Count; a++)
        {
            for (int b = a; b < _layers.Count; b++)
            {
                foreach (ref var member in _layers[a].Meets.Has(b) ? _layers[a].Members : [])
                    _layers[b].FindTouching(member, a == b, _current);
            }
        }
        _current.Sort();
    }

    private ColliderLayer LayerAt(int layer)
    {
        while (_layers.Count <= layer)
            _layers.Add(new ColliderLayer());
        return _layers[layer];
    }

    private static int InsertByDistance(RayHit hit, Span<RayHit> hits, int count)
    {
        int place = count;
        while (place > 0 && hits[place - 1].Distance > hit.Distance)
            place--;
        if (place == hits.Length)
            return count;
        count = Math.Min(count + 1, hits.Length);
        hits[place..(count - 1)].CopyTo(hits[(place + 1)..]);
        hits[place] = hit;
        return count;
    }
}
