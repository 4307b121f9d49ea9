namespace Qova.Engine;

/// <summary>
/// A burst or a stream of small pictures, measured in its node's units and started afresh whenever it is shown. A particle is
/// a function of its age, so particles cost nothing until they are drawn.
/// </summary>
public sealed class Particles(Sprite sprite) : Graphic
{
    // How much particles differ in size and distance, from 0 to 1.
    private const float Variety = 0.4f;

    private double _start;
    private ulong _seed;

    /// <summary>The size of a burst, or how many particles a stream keeps alive.</summary>
    public int Count { get; init; } = 8;

    public bool Stream { get; init; }
    public bool OnRealTime { get; init; }
    public float Life { get; init; } = 0.5f;

    /// <summary>The size of the rectangle in which particles appear.</summary>
    public Vector2 Area { get; init; }

    /// <summary>The middle of the fan in which they leave, in degrees from straight up.</summary>
    public float Direction { get; init; }

    public float Spread { get; init; } = 360;

    /// <summary>How far the fastest particles get, slowing as they go in a burst.</summary>
    public float Distance { get; init; }

    /// <summary>How far gravity pulls one down over its life; negative makes it rise.</summary>
    public float Fall { get; init; }

    public float StartSize { get; init; } = 0.2f;
    public float EndSize { get; init; }

    /// <summary>The most degrees that one turns over its life. Particles that spin start at any angle.</summary>
    public float Spin { get; init; }

    protected internal override void OnShown()
    {
        _start = Stage.Clock.Now(OnRealTime);
        _seed = (ulong)Stage.Cosmetic.Int(0, int.MaxValue) << 32;
    }

    internal override void Draw(Painter painter)
    {
        double lives = (Stage.Clock.Now(OnRealTime) - _start) / Life;
        if (!Stream && lives >= 1)
            return;
        var transform = painter.Transform;
        for (int i = 0; i < Count; i++)
        {
            double own = Stream ? lives + (double)i / Count : lives;
            DrawOne(painter, transform, i, _seed + (ulong)((long)own * Count + i) * 8, (float)(own % 1));
        }
    }

    /// <summary>A burst that is over shows nothing any more.</summary>
    internal override void Describe(ref Fingerprint print)
    {
        if (Stream || Stage.Clock.Now(OnRealTime) - _start < Life)
            print.Move();
    }

    private void DrawOne(Painter painter, in Matrix3x2 transform, int index, ulong key, float age)
    {
        float Roll(uint n) => Rng.Hash(key + n);

        // A burst shares its fan out evenly, which looks better than chance.
        float heading = Direction + Spread * ((Stream ? Roll(0) : (index + Roll(0)) / Count) - 0.5f);
        float progress = Stream ? age : Ease.Out(age);
        var position = Area * new Vector2(Roll(1) - 0.5f, Roll(2) - 0.5f)
            + Vector2.UnitY.Rotated(heading) * Distance * (1 - Variety * Roll(3)) * progress
            - Vector2.UnitY * Fall * age * age;
        float size = float.Lerp(StartSize, EndSize, EndSize > StartSize ? progress : age) * (1 - Variety * Roll(4));
        float angle = Spin == 0 ? 0 : 360 * Roll(5) + Spin * (2 * Roll(6) - 1) * age;
        float opacity = MathF.Min(Stream ? age * 6 : 1, MathF.Min(1, (1 - age) * 2.5f));

        var place = Matrix3x2.CreateRotation(float.DegreesToRadians(angle));
        place.Translation = position;
        painter.Transform = place * transform;
        var area = Bounds.Around(Vector2.Zero, sprite.Size * (size / sprite.Size.X));
        painter.Draw(sprite, area, new Look(Color.Faded(opacity)));
    }
}
