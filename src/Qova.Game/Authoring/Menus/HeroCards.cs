namespace Qova.Game.Authoring;

/// <summary>Hero cards, and the parts of them that panels share. A card is filled by its script's <c>更新信息</c>.</summary>
public static class HeroCards
{
    public const float Width = 300, Height = 280;
    public const float LibraryWidth = 240;

    // A card's margin, and the class badge at its top right, which sets how deep its name row is.
    private const float Inset = 8, Badge = 54;

    // The name, class and level of a face, which give way to a card's sub-buttons when these need all of it.
    private const string Details = "details";

    /// <summary>A chosen hero in the menus, with level-up, details and skills.</summary>
    public static Node Chosen() => Card(Width, deploys: false, inBattle: false);

    /// <summary>A hero of the library, which can also be deployed.</summary>
    public static Node Library() => Card(LibraryWidth, deploys: true, inBattle: false);

    /// <summary>A hero in battle, with details only.</summary>
    public static Node Battle(float width = Width) => Card(width, deploys: false, inBattle: true);

    /// <summary>The six chosen cards, three to a row.</summary>
    public static Node Team(params IEnumerable<Node> cards) => Cells(3, Width, Height, 22, cards);

    /// <summary>A frame, to be sized by the caller, that takes the colour of the hero who stands in it.</summary>
    public static Node Frame(float heroSize, float lift = 0) => Scripted((HeroPortrait portrait) => Box(Shapes.Chip(Color.White, 28),
        Box(Shapes.Frame(Color.White.Faded(0.35f), 22, 4)).Fill(6),
        Box(Shapes.Patch(Color.White.Faded(0.4f), 60)).Sized(120, 120).Scaled(heroSize * 0.82f / 120).At(0, lift),
        Portrait(heroSize).At(0, lift).As(out portrait.缩略图).As(out portrait.imageSpriterAnimation)));

    /// <summary>The face of a card: portrait, name, class, level and fragments.</summary>
    public static Node Face(float width, float height) => Scripted((HeroSummary summary) =>
    {
        bool stacked = Stacked(width);
        float strip = StripOf(width);
        var level = Title("", TextSize.Small).As(out summary.等级);
        var bar = Bar(Palette.Green, stacked ? width - 32 : width - 156, 34, out summary.碎片进度条)
            .Add(Title("", TextSize.Small).As(out summary.碎片进度));
        return Group(
                Frame(height - strip - 22, lift: strip / 2 - 12).Fill().As(out summary.Portrait),
                Group(
                        Title("", 30).Dock(Anchors.TopLeft, 16, Inset).As(out summary.名称),
                        Box(Shapes.Chip(Palette.Body, 26), Picture(null, 42).As(out summary.种族图标))
                            .Sized(Badge, Badge).Dock(Anchors.TopRight, Inset, Inset),
                        Box(Shapes.Patch(Palette.Ink.Faded(0.45f), 20),
                                stacked ? level.Dock(Anchors.TopLeft, 10, 2) : level.Dock(Anchors.Left, 8),
                                stacked ? bar.Dock(Anchors.Bottom, 0, 8) : bar.Dock(Anchors.Right, 6))
                            .Sized(width - 2 * Inset, strip - 10).Dock(Anchors.Bottom, 0, Inset))
                    .Fill().Named(Details))
            .Sized(width, height);
    });

    /// <summary>A large face that bursts with light when its animator plays <see cref="升级UI.Celebration"/>.</summary>
    public static Node Showcase()
    {
        var face = Face(420, 400);
        var ring = Picture(Sprite.Get("Effects/ring"), 420).Tinted(Palette.Yellow.Light);
        var stars = new Node().Hidden().With(new Particles(Sprite.Get("Effects/star"))
        {
            OnRealTime = true,
            Count = 16,
            Life = 0.45f,
            Distance = 460,
            StartSize = 90,
            Spin = 200,
            Color = Palette.Yellow.Base,
        });
        return Group(Rays(620, Palette.Yellow.Base.Faded(0.22f)), face, ring, stars).Sized(420, 400).With(new Animator(
            new AnimationState("空闲", 0, (_, _) => Pose(1)),
            new AnimationState(升级UI.Celebration, 0.45f, (_, t) => Pose(t)) { Next = "空闲" })
        {
            OnRealTime = true,
        });

        void Pose(float t)
        {
            face.Scaled(1 + 0.16f * MathF.Sin(MathF.PI * Ease.Out(t)));
            ring.Scaled(0.6f + 1.6f * Ease.Out(t)).Faded(1 - t);
            stars.Active = t < 1;
        }
    }

    // A library card puts its level above the bar, or a long-kept hero's fragments would run into it.
    private static bool Stacked(float width) => width <= LibraryWidth;

    private static float StripOf(float width) => Stacked(width) ? 96 : 62;

    private static Node Card(float width, bool deploys, bool inBattle) => Scripted((主界面英雄按钮 card) =>
    {
        float above = StripOf(width) - StripOf(Width);
        (card.游戏中, card.Locked) = (inBattle, Palette.Locked);
        // The sub-buttons keep to the band between the name and the level strip. Where the most that can open at once
        // need more rows than it holds, as on a narrow library card, they take the whole card and the texts give way.
        int most = 1 + (deploys ? 2 : 0) + (inBattle ? 0 : 2);
        int columns = Math.Min(3, (int)((width - 2 * Inset) / Space.Touch));
        var buttonSize = new Vector2((width - 2 * Inset) / columns, MathF.Min(104, (Height - 2 * Inset) / RowsFor(most)));
        var face = Face(width, Height - Inset).At(0, Inset / 2).As(out card.Summary);
        var details = face.Find(Details);
        float bandTop = Height / 2 - Inset - Badge, bandBottom = StripOf(width) + 6 - Height / 2;
        var buttons = Cells(columns, buttonSize.X, buttonSize.Y, 0,
            SubButton("出战", "battle", Palette.Yellow, card.出站).As(out card.出战按钮),
            SubButton("升级", "upgrade", Palette.Green, card.升级).As(out card.升级按钮),
            SubButton("详情", "info", Palette.Blue, card.显示详细信息).As(out card.详细信息按钮));
        if (!inBattle)
            buttons.Add(SubButton("技能", "skill", Palette.Purple, card.技能升级).As(out card.技能升级按钮));
        if (deploys)
            buttons.Add(SubButton("转职", "recolour", Palette.Cyan, card.转职).As(out card.转职按钮));
        buttons.Dock(Anchors.Centre).Moving((node, _) =>
        {
            bool crowded = RowsFor(node.Children.Count(button => button.Active)) * buttonSize.Y > bandTop - bandBottom;
            node.At(0, crowded ? 0 : (bandTop + bandBottom) / 2);
            if (details.Active == crowded)
                details.Active = !crowded;
        });

        return Box(Shapes.Chip(Palette.Raised.Shade, 28),
                face,
                Icon("upgrade", 52).Named("upgrade-arrow").Moving((arrow, t) =>
                    arrow.Faded(card.CanAffordLevelUp && !card.详细信息按钮.Active ? 1 : 0).At(width / 2 - 38, above - 44 + 5 * MathF.Sin(t * 5))),
                Box(Shapes.Patch(Palette.Ink.Faded(0.55f), 28), Icon("lock", 64).Dock(Anchors.BottomRight, 10, above + 66)).Fill().As(out card.未解锁遮罩),
                buttons)
            .Sized(width, Height).Tappable(() => card.显示其他按钮(deploys), pop: 1.05f);

        int RowsFor(int count) => (count + columns - 1) / columns;

        Node SubButton(string caption, string icon, Tone tone, Action clicked) =>
            PushButton(tone, clicked, Icon(icon, 44).At(0, 18), Title(caption, 28).At(0, -20))
                .Sized(buttonSize.X, buttonSize.Y).With(new 生成时动效(动效类型.缩小动效));
    });
}
