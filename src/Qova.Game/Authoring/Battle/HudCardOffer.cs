namespace Qova.Game.Authoring;

/// <summary>
/// The three cards offered for a finished row. Nothing to press lies over the hand, where a finger may be busy, and nothing
/// over the wall, where the newcomer's notice may be showing.
/// </summary>
public static class HudCardOffer
{
    private const float Width = 332, Height = 660, Pitch = 348;
    private const int Tiers = 5;

    public static Node Build(GameUI hud) => Blocker(Palette.Dim).Fill().Named("card-offer").With(new UnbiddenPanel()).Add(
        Rays(1500, Palette.Yellow.Base.Faded(0.2f)).At(0, 260),
        Sparkles(1000, 1000, 16).At(0, 260),
        Ribbon("战线激活", Palette.Yellow, TextSize.Huge).At(0, 790).With(new 生成时动效(动效类型.缩小动效)),
        Title("选择一项强化", 36).At(0, 660),
        Group(Enumerable.Range(0, 3).Select(Card)).Sized(3 * Pitch, Height).At(0, 250).Named("cards").As(out hud.战线技能选择根节点),
        PushButton(Palette.Blue, hud.刷新战线, Amount("refresh", "刷新")).At(0, -210).Named("reroll").As(out hud.刷新按钮),
        Title("", TextSize.Body).At(0, -310).As(out hud.剩余刷新次数));

    /// <summary>A row of stars, of which the card shows as many as its tier.</summary>
    public static Node Stars(CardFace face, float size)
    {
        var row = Row(2, Enumerable.Range(0, Tiers).Select(_ => Picture(Sprite.Get("Effects/star"), size).Tinted(Palette.Yellow.Base)));
        face.Stars = row.Children;
        return row;
    }

    private static Node Card(int place) => Scripted((CardFace face) =>
    {
        face.TierColour = Palette.Tier;
        var card = Box(Shapes.Chip(Color.White, 36),
                Box(Shapes.Frame(Color.White.Faded(0.4f), 28, 4)).Fill(9),
                Rays(330, Color.White.Faded(0.3f)).At(0, 165),
                Picture(Sprite.Get("Effects/glow"), 330).Faded(0.45f).At(0, 165),
                Picture(null, 204).As(out face.图标).Moving((icon, t) => icon.At(0, 170 + 6 * MathF.Sin(t * 2.4f + place))),
                Box(Shapes.Patch(Palette.Ink.Faded(0.62f), 22),
                        Text("", 30).Within(Width - 64, 244).At(0, -14).As(out face.描述))
                    .Sized(Width - 36, 300).Dock(Anchors.Bottom, 0, 18),
                Box(Shapes.Face(Palette.Plain, 22), Title("", 38).Within(Width - 24, 56).As(out face.名称))
                    .Sized(Width + 8, 84).At(0, -4).As(out Image band),
                Stars(face, 38).Padded(14, 8).On(Shapes.Chip(Palette.Panel.Shade, 26)).Dock(Anchors.Top, 0, -22))
            .Sized(Width, Height).As(out Image back).Solid();
        face.Tinted = [back, band];
        return card.With(new Button()).Moving((node, t) => Deal(node, place, t));
    }).Named("card");

    /// <summary>The cards rise and flip over, one after another.</summary>
    private static void Deal(Node card, int place, float seconds)
    {
        float t = Math.Clamp((seconds - 0.08f * place) / 0.32f, 0, 1);
        card.Scale = new Vector2(Ease.Back(t), 0.8f + 0.2f * Ease.Back(t));
        card.At((place - 1) * Pitch, -140 * (1 - Ease.Out(t)));
    }
}
