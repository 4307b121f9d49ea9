/*
 * Builds an overlay template for each tutorial step from a table of headings, speakers, target
 * finders and glove gestures. Step turns a row into a veiled group that holds a card, one ring per
 * target finder and the glove. The finders are delegates that Spotlight calls once the overlay is
 * shown, so they see the nodes of that moment. Spotlight then rewrites its window list in each
 * late tick, and the rings place themselves by that list. Finders that rely on the battlefield or
 * the game UI return nothing while it does not exist, and an empty group gets no window.
 */
using static Qova.Game.引导枚举;
using static Qova.Game.英雄种族;
using Targets = System.Func<System.Collections.Generic.IEnumerable<Qova.Engine.Node>>;

namespace Qova.Game.Authoring;

/// <summary>Each step's heading and speaker, what it lights up, and what the glove does there.</summary>
public static class TutorialOverlays
{
    /// <summary>
    /// These complete the path "Heroes/" + speaker in Card, so each must match the name of a
    /// character's drawing.
    /// </summary>
    private const string Knight = "奥拉", Wizard = "卡尔";
    private const float CardWidth = 1010, CardHeight = 320;

    public static IReadOnlyList<Template> All { get; } =
    [
        Step(上阵引导, "英雄上阵", Knight, light => Glove.Drag(light, GhostPiece()), [Named("drag-area"), () => Rows(1, 3)]),
        Step(旋转引导, "旋转阵型", Knight, Glove.TapMiddle, [Named("drag-area")]),
        Step(叠加引导, "叠加与融合", Wizard, Glove.Point, [StackedTiles], Recipes),
        Step(丢弃引导, "丢弃阵型", Knight, Glove.Tap, [Named("discard")]),
        Step(天赋引导, "解锁天赋", Wizard, Glove.Tap, [Named("talent-tab")]),
        Step(升级奖励引导, "通行证奖励", Wizard, Glove.Tap, [Named("pass-tab")]),
        Step(英雄出站引导, "挑选阵容", Knight, Glove.Point, [Named("loadout-team")]),
        Step(战线天赋引导, "激活战线", Wizard, Glove.Point, [NewestLine]),
        Step(游戏信息引导, "守住防线", Knight, Glove.Point, [Named("base"), Named("wave")]),
        Step(二级战线引导, "更强的战线", Wizard, Glove.Point, [Named("wave", "cards-button")]),
        Step(实时显示开关, "实时显示", Wizard, Glove.Tap, [Named("live-preview")]),
        Step(指挥官技能解锁引导, "指挥官技能", Knight, Glove.Tap, [Named("commander-button")]),
        Step(指挥官技能释放引导, "释放技能", Knight, Cast, [Named("commander-skill"), () => SkillIsTapped ? [] : Rows(1, 3)]),
    ];

    private static bool SkillIsTapped =>
        ConfigManager.Instance.指挥官技能Data.获取当前指挥官技能().技能.指挥官技能类型 == 指挥官技能类型.点击释放;

    /// <summary>
    /// The template is named after the enum member, so renaming a member renames its template.
    /// Card, picture and light are made inside the lambda, which gives each build its own nodes.
    /// </summary>
    private static Template Step(
        引导枚举 step, string heading, string speaker, Func<Spotlight, Node> gesture, Targets[] targets, Func<Node>? picture = null) =>
        new($"{step}", () =>
        {
            var card = Card(heading, speaker, picture?.Invoke());
            var light = new Spotlight(card, targets);
            // Veil and Spotlight must share this node, because Spotlight looks for the veil on its
            // own node. The group starts at opacity 0, and Spotlight raises it over 0.25 seconds.
            var overlay = Group().Fill().Faded(0).With(new Veil { Color = Palette.Dim, CornerRadius = 30 }, light);
            return overlay.Add(targets.Select((_, index) => Ring(light, index))).Add(card, gesture(light));
        });

    private static Node Card(string heading, string speaker, Node? picture)
    {
        var plate = Box(Shapes.Plate(Palette.Panel, 40),
                Box(Shapes.Patch(Palette.Ink.Faded(0.45f), 26)).Fill(290, 30, 22, 50),
                Rays(400, Palette.Yellow.Light.Faded(0.3f)).At(-375, 20),
                Portrait(350).At(-378, 26).Set<ImageSpriterAnimation>(portrait =>
                    portrait.SetImageAndAnimation(portrait.Node.Need<Image>(), CharacterArt.Of("Heroes/" + speaker).Portrait)),
                Ribbon(heading, Palette.Yellow, 44).Dock(Anchors.Top, 134, -68))
            .Sized(CardWidth, CardHeight);
        // Spotlight reads this size to find a clear height, so it has to cover the picture too:
        // 320 + 450 = 770 with one, 320 + 150 = 470 without.
        return picture == null
            ? Group(plate).Sized(CardWidth, CardHeight + 150)
            : Group(plate, picture.At(0, -305)).Sized(CardWidth, CardHeight + 450);
    }

    /// <summary>
    /// The index counts windows, not targets, since Spotlight leaves empty groups out. If the first
    /// of two groups is empty, ring 0 surrounds the second group and ring 1 stays hidden.
    /// </summary>
    private static Node Ring(Spotlight light, int index) =>
        Box(Shapes.Frame(Palette.Yellow.Base, 32, 8), Box(Shapes.Frame(Palette.Yellow.Light, 40, 6)).As(out Node echo))
        .Moving((ring, time) =>
        {
            ring.Opacity = index < light.Windows.Count ? 1 : 0;
            // Reading the list past its end would throw, and the list can shrink or be refilled
            // between frames.
            if (index >= light.Windows.Count)
                return;
            // Restarts the echo at every whole unit of time: at 2.25, t is 0.25 and the echo's
            // opacity is 0.75.
            float t = time % 1;
            (ring.Position, ring.Size) = (light.Windows[index].Centre, light.Windows[index].Size + new Vector2(6));
            (echo.Size, echo.Opacity) = (ring.Size + new Vector2(56 * Ease.Out(t)), 1 - t);
        });

    /// <summary>
    /// Must agree with the step's second target, which SkillIsTapped also decides: a tapped skill
    /// has no window over the rows. The gesture is chosen when the overlay is built, the target
    /// when it is shown.
    /// </summary>
    private static Node Cast(Spotlight light) =>
        SkillIsTapped ? Glove.Tap(light) : Glove.Drag(light, Picture(Sprite.Get("Effects/ring"), 240).Tinted(Palette.Blue.Base));

    /// <summary>The piece in hand, in its own shape and colour, where the glove drops it.</summary>
    private static Node GhostPiece()
    {
        var hud = GameUI.Instance;
        var (shape, colour) = hud.Exists() ? (hud.当前阵型, hud.当前种族) : (阵型种类.小T, 布鲁);
        var cells = StaticType.所有阵型[shape];
        // Cells lie half a tile off the piece's centre on some axes; the glove's target is a tile's centre.
        var onTiles = cells[0] - new Vector2(MathF.Floor(cells[0].X), MathF.Floor(cells[0].Y));
        // Adding the first cell's fraction brings half positions onto whole tiles: -0.5 has the
        // fraction 0.5 and becomes 0, and 0.5 becomes 1. This relies on all cells of a shape
        // having the same fraction on an axis.
        return Group(cells.Select(cell => cell + onTiles).Select(cell =>
            Box(Shapes.Target).Sized(116, 116).Tinted(Palette.Of(colour).Base).At(120 * cell.X, 120 * cell.Y)));
    }

    private static Node Recipes() => Row(14, new[] { (瑞德, 格润), (瑞德, 布鲁), (布鲁, 格润) }.Select(pair =>
            Panel(HudHint.Recipe(pair.Item1, pair.Item2).Set<Stack>(row => row.Gap = 2).Scaled(0.58f)).Sized(327, 124)));

    /// <summary>
    /// Several names in one call form one group and so one joined window; separate calls give
    /// separate windows. Every node on the stage that bears a name matches.
    /// </summary>
    private static Targets Named(params string[] names) => () => Stage.Root.Descendants().Where(node => names.Contains(node.Name));

    private static IEnumerable<Node> Rows(int first, int last) => Tiles(tile => tile.行数 >= first && tile.行数 <= last);

    /// <summary>
    /// Takes the last entry of the unlocked lines, or -1 if there are none. The lambda runs only
    /// after Tiles has found that the battlefield exists.
    /// </summary>
    private static IEnumerable<Node> NewestLine() => Tiles(tile => tile.行数 == 战场.Instance.已经解锁的战线.LastOrDefault(-1));

    /// <summary>The step follows a drop onto heroes, and lights the tiles where it met them.</summary>
    private static IEnumerable<Node> StackedTiles() => GameUI.Instance.Exists() ? GameUI.Instance.LastStacked.Select(tile => tile.Node) : [];

    private static IEnumerable<Node> Tiles(Func<瓦片, bool> wanted) =>
        战场.Instance.Exists() ? 战场.Instance.战场瓦片.Values.SelectMany(row => row).Where(wanted).Select(tile => tile.Node) : [];
}
