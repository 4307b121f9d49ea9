/*
 * Builds the dialog that explains stacking, with one section for mixed colours and one for equal
 * ones. Recipe and Tier both draw through Hero, which takes the player's chosen hero for a colour
 * from ConfigManager, so its HeroData must be there by the time the portraits are set.
 */
using static Qova.Game.英雄种族;

namespace Qova.Game.Authoring;

/// <summary>A picture of what stacking does, drawn with the player's own heroes.</summary>
public static class HudHint
{
    public static Node Build(GameUI hud) => Modal("融合与进阶", hud.继续游戏,
        Section("异色叠加：融合出更强的英雄", Recipe(瑞德, 格润), Recipe(瑞德, 布鲁), Recipe(布鲁, 格润),
            Note("融合色棋子会顶替别的英雄，基础色棋子会治疗融合英雄")),
        Section("同色叠加：升星，星满再叠一次就进阶",
            Spacer(4),
            Row(Space.Small, Tier(1, "一阶", Color.Clear), Step("再叠2次"), Tier(2, "二阶", Color.White), Step("再叠3次"), Tier(3, "三阶", Palette.Yellow.Base)),
            Note("升星会恢复生命，进阶会提升生命和伤害")),
        TextButton("知道了", Palette.Green, hud.继续游戏));

    private static Node Section(string heading, params Node[] content) =>
        Column(Space.Small, [Title(heading, 36).Tinted(Palette.Yellow.Light), .. content])
            .Padded(0, Space.Medium).Set<Stack>(stack => stack.MinSize = new(DialogWidth, 0)).On(Shapes.Patch(Palette.Ink.Faded(0.5f)));

    private static Node Note(string text) => Text(text, 28).Tinted(Palette.Muted);

    /// <summary>
    /// The result comes from FunctionLibrary.获取融合的种族, so the picture follows that rule and needs no
    /// edit when the rule changes.
    /// </summary>
    public static Node Recipe(英雄种族 first, 英雄种族 second) => Row(Space.Large,
        Hero(first), Title("+", TextSize.Huge), Hero(second), Title("=", TextSize.Huge), Hero(FunctionLibrary.获取融合的种族(first, second)));

    private static Node Hero(英雄种族 colour) => HudHand.HeroCell(132).Tinted(Palette.Of(colour).Base)
        .Set<ImageSpriterAnimation>(portrait => portrait.SetImageAndAnimation(
            portrait.Node.Need<Image>(), ConfigManager.Instance.HeroData.获取玩家选择英雄(colour).UI动画));

    /// <summary>
    /// Rays of Color.Clear leave the first tier without a glow but in the same layout. The fixed
    /// square of 132 keeps the rays of 210 from widening the column.
    /// </summary>
    private static Node Tier(int tier, string name, Color glow) => Column(6,
        Group(Rays(210, glow), Hero(瑞德)).Sized(132, 132),
        Row(0, Enumerable.Range(0, tier).Select(_ => Picture(Sprite.Get("Battle/pip-on"), 36))),
        Title(name, TextSize.Body));

    private static Node Step(string text) =>
        Column(0, Picture(Sprite.Get("Battle/arrow-head"), 60).Turned(-90).Tinted(Palette.Green.Light), Text(text, 28), Spacer(70))
            .Padded(Space.Medium, 0);
}
