using static Qova.Game.Authoring.Props;

namespace Qova.Game.Authoring;

/// <summary>The crystal on the wall at the foot of each column, and its ray.</summary>
public static class GuardTemplate
{
    private const float RayWidth = 0.46f, Crystal = 0.16f;
    private static readonly Tone Gold = Palette.Yellow;

    public static Node Build() => Scripted((家园守卫 guard) => Group(
            Prop("Battle/guard", WorldOrder.Wall + 2),
            Shine("glow", Gold.Base, 1.3f, WorldOrder.Wall + 1).At(0, Crystal)
                .Moving((glow, t) => glow.Opacity = 0.45f + 0.25f * MathF.Sin(t * 2.4f - glow.WorldPosition.X)),
            Ray(guard).As(out guard.射线),
            Muzzle(guard).At(0, Crystal).As(out guard.起点),
            Head().At(0, Crystal + 0.5f).As(out guard.终点))
        // Narrow, so that whatever sets it off stands in its ray.
        .With(new BoxCollider { Layer = Layers.Defence, Size = new(0.1f, 0.4f) }));

    private static Node Ray(家园守卫 guard)
    {
        var line = new Line
        {
            InWorldSpace = true,
            StartWidth = RayWidth,
            EndWidth = RayWidth,
            Color = Gold.Base,
            Core = Color.White,
            Order = WorldOrder.Effects + 1,
        };
        // The halos stay inside the column, so that the ray never hides its neighbours.
        return Optional(Halo(guard, Gold.Shade, 2.2f), Halo(guard, Gold.Light, 1.3f)).With(line);
    }

    private static Node Halo(家园守卫 guard, Color color, float width) => Shine("beam", color, 1).With(new Motion((halo, t) =>
    {
        float length = guard.终点.Position.Y - Crystal;
        // The picture fades out towards its ends, so it is drawn longer than the ray.
        halo.At(0, Crystal + length * 0.4f).Scale = new(guard.射线.StartWidth * width * (1 + 0.14f * MathF.Sin(t * 40)), length * 1.4f);
    }));

    private static Node Muzzle(家园守卫 guard) => Optional(
            Shine("shockwave", Gold.Base, 1).Swelling(0.5f, 2.6f, 0.45f),
            Shine("rays", Gold.Base, 2.2f).Spinning(120),
            Shine("impact", Color.White, 1.2f, WorldOrder.Effects + 2).Spinning(-400),
            new Node().With(new Particles(Sprite.Get("Effects/spark"))
            {
                Stream = true,
                Count = 34,
                Life = 0.7f,
                Area = new(1.1f, 0.4f),
                Spread = 5,
                Distance = 13,
                StartSize = 0.55f,
                EndSize = 0.2f,
                Color = Gold.Light,
                Order = WorldOrder.Effects + 2,
            }))
        .With(new Motion((muzzle, _) => muzzle.Opacity = guard.射线.StartWidth / RayWidth));

    private static Node Head() => Optional(
        Shine("glow", Gold.Light, 1.8f),
        Shine("spark", Color.White, 2, WorldOrder.Effects + 2).Spinning(500));
}
