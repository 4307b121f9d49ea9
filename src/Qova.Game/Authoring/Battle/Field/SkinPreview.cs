/*
 * Composes a small looping battle scene from a skin's art, in pixels around the window's centre.
 * Build sets out the scenery and one Lane per entry of Lanes, then clips it all and frames it.
 * Each lane works out every position, frame and opacity from the time alone, so nothing carries
 * over between frames and the loop cannot drift. BakeAhead prepares the same scenery at the same
 * Zoom, so its list has to follow what Build, Square and Lamp draw.
 */
namespace Qova.Game.Authoring;

/// <summary>A little battle that plays for ever in a window of the skin page. It is only a picture: no rules run.</summary>
public static class SkinPreview
{
    private const float Width = 900, Height = 520, Tile = 100, Zoom = Tile / Screen.PixelsPerUnit;
    /// <summary>
    /// EntryY lies above the window's top edge at 260, so an imp starts beyond the clip.
    /// </summary>
    private const float HeroY = -110, EntryY = 330, FallY = 20;

    // In each lane an imp walks down under three shots, and the last one pops it.
    private const int ShotsPerImp = 3;
    /// <summary>
    /// Flight is a share of a beat, not seconds: a shot flies for 0.25 * 1.2 = 0.3 seconds, and an
    /// imp's whole walk takes 3.6.
    /// </summary>
    private const float SecondsPerShot = 1.2f, Flight = 0.25f;

    /// <summary>
    /// Phase is in seconds, and differs by lane so that the imps do not march in step.
    /// </summary>
    private static readonly (string Hero, string Enemy, float Phase)[] Lanes =
    [
        ("科罗迪", "普通小黑", 0.3f),
        ("卡尔", "盔甲小黑", 2.2f),
        ("崔斯", "爆破小黑", 1.1f),
        ("奥安娜", "木盾牌小黑", 3.1f),
        ("梅林达", "易怒小黑", 1.7f),
    ];

    public static Node Build(Skin skin) => Group(
        Group([
            Picture(skin.Art("ground")).Scaled(Zoom),
            Box(skin.Road).Sized(Lanes.Length * Screen.PixelsPerUnit + 40, skin.Road.Size.Y).Scaled(Zoom),
            .. Enumerable.Range(0, Lanes.Length * 4).Select(index => Square(skin, index % Lanes.Length, index / Lanes.Length)),
            Picture(skin.Art("mist")).Scaled(Zoom).At(0, 350),
            .. Lanes.Select((lane, column) => Lane(lane.Hero, lane.Enemy, lane.Phase).At(X(column), 0)),
            Picture(skin.Art("wall")).Scaled(Zoom).At(0, -248),
            .. Lanes.Select((_, column) => Picture("Battle/guard").Scaled(Zoom).At(X(column), -208)),
            Lamp(skin).At(-350, -180),
            Lamp(skin).At(350, -180),
            new Node().With(skin.Air(new Vector2(Width, 2 * Height) / Tile)).Scaled(Tile),
        ]).Fill(8).Clipped(),
        Box(Shapes.Frame(Palette.Ink, 24, 14)).Fill(),
        Box(Shapes.Frame(Palette.Raised.Light, 20, 5)).Fill(5)).Sized(Width, Height);

    /// <summary>Bakes the skin's scenery, the largest pictures that the preview shows, on other threads.</summary>
    public static void BakeAhead(Skin skin)
    {
        foreach (string piece in (string[])["ground", "mist", "wall", "tile", "tile-alt", "tile-line", "lamp"])
            Sprite.Get(skin.Art(piece)).BakeAhead(Zoom);
        skin.Road.BakeAhead(Zoom);
    }

    /// <summary>
    /// Centres the columns on zero: with five lanes, column 0 lies at -200 and column 4 at 200.
    /// </summary>
    private static float X(int column) => (column - (Lanes.Length - 1) / 2f) * Tile;

    private static Node Square(Skin skin, int column, int row) =>
        Picture(skin.Art(row == 0 ? "tile-line" : (row + column) % 2 == 0 ? "tile" : "tile-alt"))
            .Scaled(Zoom).At(X(column), HeroY + row * Tile);

    private static Node Lamp(Skin skin) => Group(
        Picture(skin.Art("lamp")).Scaled(Zoom),
        new Node().At(0, 30).With(new Light { Color = skin.Lamplight, Radius = 110 }, new 晃动灯光()));

    private static Node Lane(string heroName, string enemyName, float phase)
    {
        CharacterArt heroArt = CharacterArt.Of("Heroes/" + heroName), enemyArt = CharacterArt.Of("Enemies/" + enemyName);
        return Group(
                Picture(enemyArt.Walking[0], 120).As(out Image enemy),
                Picture(heroArt.Standing[0], 130).At(0, HeroY + 14).As(out Image hero),
                Picture("Shots/" + heroName).Scaled(Zoom).As(out Node shot),
                Picture(Sprite.Get("Effects/smoke"), 120).At(0, FallY).As(out Node smoke))
            .Moving((_, time) =>
            {
                // At time 0 with phase 2.2, shots is 1.83 and beat 0.83: the second shot is a
                // third of its way.
                float shots = (time + phase) / SecondsPerShot % ShotsPerImp, beat = shots % 1;
                // The swing starts with the flight, at beat 0.75, and runs over into the next beat
                // until 0.15. The puff plays just after shots wraps to 0, where the last imp
                // ended.
                float flown = (beat - (1 - Flight)) / Flight, swing = (beat + Flight) % 1 / 0.4f, puff = MathF.Min(shots * 2.5f, 1);
                float enemyY = float.Lerp(EntryY, FallY, shots / ShotsPerImp);
                enemy.Sprite = Frame(enemyArt.Walking, time * 1.3f + phase);
                // A shot lands as the beat wraps, so the imp jumps to 1.2 times its size and
                // settles by beat 0.2.
                enemy.Node.At(0, enemyY).Scaled(1 + MathF.Max(0, 0.2f - beat));
                hero.Sprite = swing < 1 ? Frame(heroArt.Attacking, swing) : Frame(heroArt.Standing, time + phase);
                // Before the flight, flown is negative and Lerp would put the shot behind the
                // hero, so it is hidden.
                shot.At(0, float.Lerp(HeroY + 40, enemyY, flown)).Opacity = flown > 0 ? 1 : 0;
                smoke.Scaled(0.7f + 0.6f * puff).Opacity = 1 - puff * puff;
            });
    }

    /// <summary>
    /// Needs at least one frame and cycles of zero or more; whole cycles wrap, so 2.6 cycles of
    /// four frames show frame 2.
    /// </summary>
    private static Sprite Frame(IReadOnlyList<Sprite> frames, float cycles) => frames[(int)(cycles * frames.Count) % frames.Count];
}
