namespace Qova.Game.Authoring;

public static partial class Widgets
{
    /// <summary>A picture from the art folder, at its natural size.</summary>
    public static Node Picture(string art) => Box(Sprite.Get(art)).Set<Image>(image => image.UseNaturalSize());

    /// <summary>A picture fitted into a square. Without a sprite it waits for a script to give it one.</summary>
    public static Node Picture(Sprite? sprite, float size) =>
        new Node().With(new Image(sprite ?? Shapes.Patch(Color.Clear)) { KeepsProportions = true }).Sized(size, size);

    public static Node Icon(string name, float size) => Picture(Sprite.Get("Icons/" + name), size).Named(name);

    /// <summary>A hero's moving picture, for a script to bind frames to.</summary>
    public static Node Portrait(float size) => Picture(null, size).With(new ImageSpriterAnimation());

    /// <summary>One of the <see cref="Shapes"/>, stretched to the node's size.</summary>
    public static Node Box(Sprite shape, params IEnumerable<Node> children) => Group(children).On(shape);

    public static Node Panel(params IEnumerable<Node> children) => Box(Shapes.Plate(Palette.Panel), children);

    /// <summary>A dark hollow in a panel.</summary>
    public static Node Well(params IEnumerable<Node> children) => Box(Shapes.Patch(Palette.Ink.Faded(0.6f)), children);

    /// <summary>A plain rectangle that takes the pointer from everything behind it.</summary>
    public static Node Blocker(Color color) => new Node().With(new Image { Color = color, CatchesPointer = true });

    public static Node Bar(Tone tone, float width, float height, out Image fill) =>
        Box(Shapes.Patch(Palette.Ink, height / 2), Box(Shapes.BarFill(tone, height / 2 - 4)).Fill(4).As(out fill)).Sized(width, height);

    /// <summary>The red dot that says there is something to collect.</summary>
    public static Node Dot() => Box(Shapes.Chip(Palette.Red.Base, 18)).Sized(36, 36).Pulsing(0.12f);

    /// <summary>Slowly turning rays, behind something to celebrate.</summary>
    public static Node Rays(float size, Color color) =>
        Picture(Sprite.Get("Effects/rays"), size).Tinted(color).Moving((node, t) => node.Rotation = -14 * t);

    /// <summary>Specks of light that twinkle over an area.</summary>
    public static Node Sparkles(float width, float height, int count) => new Node().With(new Particles(Sprite.Get("Effects/spark"))
    {
        Stream = true,
        OnRealTime = true,
        Count = count,
        Life = 2.6f,
        Area = new(width, height),
        Fall = -50,
        StartSize = 40,
        EndSize = 10,
        Color = Palette.Yellow.Light,
    });

    /// <summary>A reward's icon, amount and fragment badge on a 150-pixel tile.</summary>
    public static Node RewardIcon() => Scripted((奖励预设 reward) => Box(Shapes.Plate(Palette.Raised, 24),
            Picture(null, 112).At(0, 8).As(out reward.图标),
            Icon("fragment", 56).Dock(Anchors.TopLeft, -10, -10).As(out reward.碎片图标),
            Title("", TextSize.Large).Dock(Anchors.BottomRight, 14, 2).As(out reward.数量))
        .Sized(150, 150).With(new 生成时动效(动效类型.缩小动效)));
}
