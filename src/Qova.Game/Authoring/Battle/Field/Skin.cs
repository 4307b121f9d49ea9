namespace Qova.Game.Authoring;

/// <summary>What sets one battlefield apart besides its pictures: the colour of its lamps and what drifts through its air.</summary>
/// <param name="Name">Its folder in <c>Art/Skins</c>.</param>
/// <param name="Haze">The darkest of its mist, at the top, where the imps come from.</param>
/// <param name="Air">Makes the drifting specks for an area, in tiles.</param>
public sealed record Skin(string Name, Color Lamplight, Color Haze, Func<Vector2, Particles> Air)
{
    public static readonly IReadOnlyList<Skin> All =
    [
        new("meadow", Color.Parse("#ffb347"), Color.Parse("#2a1848"), area => Drift("petal", "#ffc2dc", area, 0.11f, 0.24f, 135, 4.5f)),
        new("snow", Color.Parse("#ffd98a"), Color.Parse("#1c2050"), area => Drift("snowflake", "#ffffff", area, 0.3f, 0.26f, 170, 4)),
        new("volcano", Color.Parse("#ff7a2e"), Color.Parse("#2a1024"), area => Drift("shard", "#ffa53d", area, 0.22f, 0.2f, -12, 5)),
        new("night", Color.Parse("#7df3ff"), Color.Parse("#140f34"), area => Drift("glow", "#eaff8c", area, 0.17f, 0.5f, 0, 1.6f, spread: 360)),
    ];

    public Sprite Road => field ??= Sprite.Get(Art("road")).Sliced(60, 0);

    public string Art(string piece) => $"Skins/{Name}/{piece}";

    private static Particles Drift(
        string effect, string color, Vector2 area, float perTile, float size, float direction, float distance, float spread = 40) =>
        new(Sprite.Get("Effects/" + effect))
        {
            Stream = true,
            OnRealTime = true,
            Count = (int)(area.X * area.Y * perTile),
            Life = 6,
            Area = area,
            Direction = direction,
            Spread = spread,
            Distance = distance,
            StartSize = size,
            EndSize = size * 0.7f,
            Spin = 300,
            Color = Color.Parse(color),
            Order = WorldOrder.Shots - 1,
        };
}
