/*
 * Builds the advert as a modal in a layer of its own, and gives HouseAdvert the progress bar, the
 * countdown and the closing of the dialog. Poster and Drink supply the pictures. Their movement is
 * worked out from the time alone, with a beat for each figure to shift its phase, so there is no
 * state to reset.
 */
namespace Qova.Game.Authoring;

/// <summary>The house advert: the imps have opened a tavern.</summary>
public static class AdvertCard
{
    public static Node Build() => Scripted((HouseAdvert advert) => Layer(Depth.Advert, Modal("小黑酒馆", advert.Close,
        Poster(),
        Title("打了一天城墙，来喝一杯吧！").Tinted(Palette.Yellow.Light),
        Row(Space.Medium,
            Drink("晚霞特调", "昨晚现摘", Palette.Red, 0),
            Drink("晴空汽水", "加云不加价", Palette.Blue, 1),
            Drink("草地奶昔", "可能有蚂蚱", Palette.Green, 2)),
        Text("英雄与弓箭谢绝入内 · 爆破小黑请坐门外", TextSize.Small).Tinted(Palette.Muted),
        Bar(Palette.Green, DialogWidth, 64, out advert.Progress).Add(Title("", TextSize.Body).As(out advert.Countdown)),
        Text("提前关闭将无法获得奖励", TextSize.Small).Tinted(Palette.Muted))));

    /// <summary>
    /// Drawn from back to front: the smaller imps stand behind the large one, and the counter comes
    /// after all three to hide their feet. The group is clipped because the rays are larger than
    /// the poster, and the frame and titles stay outside it so as not to be cut.
    /// </summary>
    private static Node Poster() => Box(Shapes.Chip(Palette.Purple.Shade),
            Group(
                    Rays(1300, Palette.Yellow.Base.Faded(0.4f)).At(0, -80),
                    Sparkles(800, 400, 12),
                    Imp("盔甲小黑", 280, 1).At(-270, -80),
                    Imp("爆破小黑", 280, 2).At(270, -80),
                    Imp("召唤小黑", 370, 0).At(0, -50),
                    Box(Shapes.Face(new Tone("#b9773f", "#7c4a26", "#e0a66a"))).Sized(920, 110).At(0, -235))
                .Fill(6).Clipped(),
            Box(Shapes.Frame(Palette.Ink, 20, 8)).Fill(),
            Title("盛大开业", TextSize.Huge).At(0, 185).Pulsing(0.04f),
            Row(0, Text("广告", TextSize.Small)).Padded(14, 4).On(Shapes.Patch(Palette.Ink.Faded(0.7f), 12))
                .Dock(Anchors.TopLeft, 20, 20))
        .Sized(DialogWidth, 520);

    /// <summary>
    /// The outer group is needed because the callback sets the picture's own position in each
    /// frame, and would overwrite where Poster puts the imp. The absolute sine gives a hop that
    /// never sinks below the ground, one about every 0.79 s. The cosine is zero at the top of a
    /// hop, so the imp is upright there and lands leaning 6 to alternate sides.
    /// </summary>
    private static Node Imp(string kind, float size, int beat) => Group(
        Picture(Sprite.Get("Enemies/" + kind), size)
            .Moving((imp, t) => imp.At(0, 18 * MathF.Abs(MathF.Sin(t * 4 + beat))).Turned(6 * MathF.Cos(t * 4 + beat))));

    /// <summary>
    /// Beats 0, 1 and 2 set the mugs 2 radians apart, so that they do not swing together.
    /// </summary>
    private static Node Drink(string name, string boast, Tone tone, int beat) => Well(Column(2,
            Mug(tone).Moving((mug, t) => mug.Turned(7 * MathF.Sin(t * 3 + beat * 2))),
            Title(name, TextSize.Body),
            Text(boast, TextSize.Small).Tinted(tone.Light)))
        .Sized(270, 250);

    /// <summary>
    /// The handle is two rings, ink under colour, and the body has to follow them to hide their
    /// inner side. The two white chips on top are the foam.
    /// </summary>
    private static Node Mug(Tone tone) => Group(
            Box(Shapes.Frame(Palette.Ink, 26, 20)).Sized(68, 72).At(36, -12),
            Box(Shapes.Frame(tone.Light, 20, 8)).Sized(56, 60).At(36, -12),
            Box(Shapes.Face(tone, 20)).Sized(88, 100).At(-10, -10),
            Box(Shapes.Chip(Color.White)).Sized(48, 46).At(-2, 46),
            Box(Shapes.Chip(Color.White)).Sized(104, 44).At(-10, 32))
        .Sized(140, 140);
}
