using System.Diagnostics.CodeAnalysis;

namespace Qova.Game;

/// <summary>
/// Finds units. Every answer is a snapshot of its own that lasts for the frame, so a walk over it survives the deaths and the
/// further queries that it causes. Distances are in tiles.
/// </summary>
public static class Units
{
    /// <summary>The most units that a kit's own area takes in.</summary>
    public const int Few = 30;

    /// <summary>The most units that a splash or a passive's blast takes in.</summary>
    public const int Many = 100;

    private const int MostInRow = 50;
    private const float RowReach = 10 * StaticType.格子间距;

    private static readonly List<Action> Scratches = [];

    public static bool IsAlive([NotNullWhen(true)] this CharacterBase? unit) => unit.Exists() && !unit.bDead;

    public static ReadOnlySpan<EnemyBase> EnemiesNear(Vector2 centre, float radius, int most = Few) =>
        Near<EnemyBase>(centre, radius, StaticType.EnemyLayer, most);

    public static ReadOnlySpan<HeroBase> HeroesNear(Vector2 centre, float radius, int most = Few) =>
        Near<HeroBase>(centre, radius, StaticType.HeroLayer, most);

    /// <summary>The enemies level with a point, from left to right.</summary>
    public static ReadOnlySpan<EnemyBase> EnemiesInRow(Vector2 point)
    {
        var hits = MainManager.Instance.tempRay.AsSpan(0, MostInRow);
        var start = point - new Vector2(RowReach, 0);
        var found = Scratch<EnemyBase>.Take(Stage.Contacts.Raycast(start, Vector2.UnitX, 2 * RowReach, StaticType.EnemyLayer, hits));
        for (int i = 0; i < found.Length; i++)
            found[i] = hits[i].Collider.Node.Need<EnemyBase>();
        return found;
    }

    /// <summary>Those of a list that are alive now, in its order.</summary>
    public static ReadOnlySpan<T> Living<T>(List<T> units) where T : CharacterBase
    {
        var found = Scratch<T>.Take(units.Count);
        int count = 0;
        foreach (var unit in units)
        {
            if (unit.IsAlive())
                found[count++] = unit;
        }
        return found[..count];
    }

    /// <summary>Lets go of the units that earlier answers held, which would keep the scene that is ending alive.</summary>
    public static void Forget()
    {
        foreach (var clear in Scratches)
            clear();
    }

    /// <summary>The first few, or all when there are fewer.</summary>
    public static ReadOnlySpan<T> AtMost<T>(this ReadOnlySpan<T> units, int count) => units[..Math.Min(count, units.Length)];

    private static ReadOnlySpan<T> Near<T>(Vector2 centre, float radius, LayerMask layer, int most) where T : CharacterBase
    {
        var bodies = MainManager.Instance.temp.AsSpan(0, most);
        var found = Scratch<T>.Take(Stage.Contacts.OverlapCircle(centre, radius * StaticType.格子间距, layer, bodies));
        for (int i = 0; i < found.Length; i++)
            found[i] = bodies[i].Node.Need<T>();
        return found;
    }

    /// <summary>Hands out stretches of one array, and starts over with each frame.</summary>
    private static class Scratch<T>
    {
        private static T[] _items = new T[1024];
        private static int _used;
        private static long _frame;

        static Scratch() => Scratches.Add(() => (_items, _used) = (new T[_items.Length], 0));

        public static Span<T> Take(int count)
        {
            if (_frame != Stage.Clock.Frame)
                (_frame, _used) = (Stage.Clock.Frame, 0);
            // What was handed out before keeps the old array.
            if (_used + count > _items.Length)
                (_items, _used) = (new T[2 * (_used + count)], 0);
            _used += count;
            return _items.AsSpan(_used - count, count);
        }
    }
}
