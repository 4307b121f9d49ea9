/*
 * Builds the screen that closes a battle, as one layer with an opaque backdrop, two crests and two
 * reward cards. Celebration and Consolation are both built, and the 战场 script gets a reference to
 * each, as it does to the two reward lists, the two buttons and the reward template. Card does the
 * shared layout and hands its inner list back through an out parameter. The buttons are made with
 * a null action, so what a press does is not decided here.
 */
namespace Qova.Game.Authoring;

/// <summary>What ends a battle: the plain offer and the doubled one, under a celebration or a consolation.</summary>
public static class RewardPanel
{
    /// <summary>
    /// Six columns take 6 * 150 + 5 * 12 = 960, which has to fit into CardWidth less the card's
    /// padding.
    /// </summary>
    private const float CardWidth = 1024, IconSize = 150, IconGap = 12;
    private const float CrestY = 670, CardsTop = 580;

    // Two rows and a glimpse of the third, which only a long endless run fills.
    private const float TallestList = 2.25f * IconSize + 3 * IconGap;

    public static Node Build(战场 field)
    {
        field.奖励Item预设 = new Template("Reward", RewardIcon);
        return Layer(Depth.BattleRewards,
                Blocker(Palette.Dim with { A = 1 }).Fill(),
                Celebration().As(out field.Celebration),
                Consolation().As(out field.Consolation),
                Column(76,
                        Card("战利品", Palette.Blue, Palette.Panel, 5, out field.领取根节点,
                            TextButton("领取", Palette.Blue, null).As(out field.领取按钮)),
                        Card("加倍奖励", Palette.Yellow, Treasure, 6, out field.加倍领取根节点,
                                PushButton(Palette.Green, null, Row(Space.Small, Icon("advert", 68), Title("加倍领取")))
                                    .Pulsing(0.03f).As(out field.加倍领取按钮))
                            .Add(Sparkles(CardWidth, 460, 8).Dock(Anchors.Centre)))
                    .Fill(0, CardsTop, 0, 0))
            .Named("奖励界面").With(new UnbiddenPanel()).As(out field.奖励界面);
    }

    private static Tone Treasure => new(Color.Parse("#5b3a6e"), Palette.Panel.Shade, Palette.Yellow.Base);

    private static Node Celebration() => Group([
        Picture(Sprite.Get("Effects/glow"), 1700).Tinted(Palette.Yellow.Shade.Faded(0.6f)).At(0, CrestY),
        Rays(1700, Palette.Yellow.Base.Faded(0.45f)).At(0, CrestY),
        .. Enum.GetValues<英雄种族>().Select(colour => Confetti(Palette.Of(colour))),
        Crest("Battle/victory", "战斗胜利", Palette.Red),
        Sparkles(900, 460, 14).At(0, CrestY),
    ]);

    private static Node Consolation() => Group(
        Picture(Sprite.Get("Effects/glow"), 1700).Tinted(Palette.Purple.Shade.Faded(0.6f)).At(0, CrestY),
        Rays(1500, Palette.Purple.Base.Faded(0.2f)).At(0, CrestY),
        Crest("Battle/defeat", "虽败犹荣", Palette.Purple),
        Title("升级英雄、解锁天赋，再来一战！", TextSize.Body).Tinted(Palette.Body).At(0, CrestY - 266));

    /// <summary>
    /// The picture floats between 4 and 16 while the ribbon below it stands still. The motion sits
    /// on the picture and not on the group, whose own position must stay at CrestY.
    /// </summary>
    private static Node Crest(string art, string words, Tone tone) => Group(
            Picture(art).Moving((crest, t) => crest.At(0, 10 + 6 * MathF.Sin(t * 2))),
            Ribbon(words, tone, 64).At(0, -170))
        .At(0, CrestY).With(new 生成时动效(动效类型.缩小动效));

    private static Node Confetti(Tone tone) => new Node().At(0, 500).With(new Particles(Sprite.Get("Effects/confetti"))
    {
        Stream = true,
        OnRealTime = true,
        Count = 10,
        Life = 5,
        Area = new(Screen.Width, 1200),
        Direction = 180,
        Spread = 30,
        Distance = 1100,
        StartSize = 40,
        EndSize = 32,
        Spin = 700,
        Color = tone.Base,
    });

    private static Node Card(string title, Tone accent, Tone tone, int columns, out Node list, Node button)
    {
        // The list lies inside a padded column, and the height is measured on that column, so the
        // padding counts: one row gives 12 + 150 + 12 = 174.
        var content = Column(0, Cells(columns, IconSize, IconSize, IconGap).As(out list)).Padded(0, IconGap);
        // The view grows with its content up to TallestList, 2.25 * 150 + 3 * 12 = 373.5. Two rows
        // need 336 and fit; a third shows 37.5 of its icons and has to be scrolled to.
        return Column(Space.Small,
                Spacer(14),
                Scroll(content).Moving((view, _) => view.Sized(CardWidth - Space.Medium, MathF.Min(content.Size.Y, TallestList))),
                button.Sized(440, 116),
                Ribbon(title, accent, TextSize.Large).Dock(Anchors.Top, 0, -44))
            .Padded(Space.Small, 28).On(Shapes.Plate(tone, 40)).With(new 生成时动效(动效类型.开机动效));
    }
}
