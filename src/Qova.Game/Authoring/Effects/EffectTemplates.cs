/*
 * Composes named battle effects from the pieces in Fx and Props, and puts them in the asset
 * catalog. All pairs each name with a builder that runs when the template is built, and Register
 * files the templates under the folder that scripts load from. Timing lives in the motions on the
 * nodes, so each builder sets how long its parts stay visible.
 */
using static Qova.Game.Authoring.Fx;
using static Qova.Game.Authoring.Props;

namespace Qova.Game.Authoring;

/// <summary>The effects that the scripts load by address. They are bright and brief, so the grid stays readable.</summary>
public static class EffectTemplates
{
    private static readonly Color White = Color.White;

    public static IReadOnlyList<Template> All { get; } =
    [
        new("血量增加", () => StatGain("up-health")),
        new("攻速增加", () => StatGain("up-speed")),
        new("伤害增加", () => StatGain("up-damage")),
        new("爆的金币", Crystal),
        new("升星特效", NewStar),
        new("进阶特效", NewTier),
        new("英雄特效/治疗", Heal),
        new("英雄特效/爆炸治疗", HealingBlast),
        new("爆炸艺术", () => Explosion(1.5f, smoke: 4)),
        new("爆破小黑爆炸特效", () => Explosion(2.2f, smoke: 8).With(new EntranceSound(AudioClip.Get("命中/爆炸")))),
        new("死亡绽放", Bloom),
        new("幸运之至", Luck),
        new("召唤特效", Summoning),
        new("死亡鬼魂", Ghost),
    ];

    /// <summary>
    /// Has to run before a script loads one of these addresses. The names in All complete the
    /// address, slashes included, so renaming an entry changes where it is found.
    /// </summary>
    public static void Register(Catalog assets)
    {
        foreach (var effect in All)
            assets.Add(FunctionLibrary.ParticlesFolder + effect.Name, effect);
    }

    /// <summary>
    /// Popping writes only scale and Lasting only opacity, so one node can carry both. The icon is
    /// fully opaque until 0.475 seconds and gone at 0.95.
    /// </summary>
    private static Node StatGain(string icon) => Group(Decal(icon, 0.32f).Popping().Lasting(0.95f));

    /// <summary>
    /// The gem and its streaming sparks have no Lasting, so nothing here fades them out.
    /// </summary>
    private static Node Crystal() => Group(
        Shine("glow", Palette.Cyan.Light, 1.1f),
        Prop("Icons/crystal", WorldOrder.Effects).Set<SpriteRenderer>(gem => gem.Size = new(0.5f)).Popping(),
        Rising("spark", White, 3, 0.26f, stream: true).Scaled(0.7f));

    private static Node NewStar() => Group(
        OnGround(Ripple(Palette.Yellow.Base, 1.6f, 0.5f)),
        Flash(Palette.Yellow.Base, 1.6f, 0.4f),
        Scatter("stun-star", White, 6, 0.8f, 0.3f, life: 0.6f, fall: 0.2f),
        Decal("stun-star", 0.5f).At(0, Crown).Popping(0.3f).Lasting(0.8f));

    /// <summary>
    /// The sparks stream for as long as they are shown, so Lasting is what ends them: they fade
    /// from 0.9 to 1.8 seconds, outliving the rays.
    /// </summary>
    private static Node NewTier() => Group(
        Decal("rays", 2.8f, WorldOrder.UnderUnits).Tinted(Fire.Base).Spinning(50).Popping(0.3f).Lasting(1.5f),
        Decal("beam", 1.2f).Tinted(Palette.Yellow.Light).At(0, 0.6f).Swelling(0.7f, 1.2f, 0.55f),
        Ripple(Palette.Yellow.Base, 2.6f, 0.55f),
        Scatter("stun-star", White, 10, 1.4f, 0.4f, life: 0.9f, fall: 0.4f),
        Rising("spark", White, 6, 0.36f, stream: true).Lasting(1.8f));

    private static Node Heal() => Group(
        OnGround(Ripple(Palette.Green.Base, 1.3f, 0.6f)),
        Rising("plus", Palette.Green.Base, 3, 0.3f),
        Rising("plus", Palette.Green.Light, 2, 0.22f));

    /// <summary>One tile in radius at scale 1.</summary>
    private static Node HealingBlast() => Group(
        Decal("shockwave", 2, WorldOrder.UnderUnits).Tinted(Palette.Green.Base).Swelling(0.3f, 1, 0.6f),
        Ripple(Palette.Green.Light, 2, 0.4f),
        Scatter("leaf", Palette.Green.Base, 7, 0.95f, 0.28f, life: 0.6f),
        Scatter("plus", White, 4, 0.6f, 0.2f, life: 0.7f, fall: -0.3f));

    /// <summary>
    /// Smoke, picture and sparks follow the size, but the ring does not: at 1.5 the sparks fly 1.05
    /// tiles, at 2.2 they fly 1.54, and the ring still runs out to 2.3.
    /// </summary>
    private static Node Explosion(float size, int smoke) => Group(
        Scatter("smoke", White, smoke, size * 0.45f, size * 0.32f, life: 0.7f, fall: -0.3f),
        Ripple(Fire.Base, 2.3f, 0.35f),
        Decal("explosion", size).Askew(180).Swelling(0.4f, 1, 0.4f),
        Scatter("spark", Fire.Light, 8, size * 0.7f, 0.36f));

    /// <summary>
    /// The flower reaches full size at 0.25 seconds and starts to fade at 0.275, so it is hardly
    /// ever still at full strength.
    /// </summary>
    private static Node Bloom() => Group(
        Decal("bloom", 1.9f).Spinning(70).Popping(0.25f).Lasting(0.55f),
        Ripple(Palette.Red.Light, 2.3f, 0.45f),
        Scatter("petal", Color.Parse("#f2559b"), 12, 1.4f, 0.34f, life: 0.9f));

    private static Node Luck() => Group(
        Decal("rays", 1.9f).Tinted(Palette.Yellow.Base).Spinning(120).Swelling(0.5f, 1, 0.6f),
        Scatter("stun-star", White, 6, 0.9f, 0.26f),
        Decal("clover", 0.7f).At(0, 0.2f).Popping(0.25f).Lasting(0.8f));

    /// <summary>
    /// OnGround halves the height of a parent node, so the circle turns within a fixed ellipse.
    /// Squashing the decal itself would fail, since Popping overwrites its scale.
    /// </summary>
    private static Node Summoning() => Group(
        OnGround(Decal("summon", 1.5f).Spinning(-240).Popping().Lasting(0.95f)),
        Flash(Palette.Purple.Base, 1.6f, 0.4f),
        Rising("spark", Palette.Purple.Base, 6, 0.36f));

    // The script leaves the ghost half visible; the node takes it the rest of the way, so that it does not blink out.
    private static Node Ghost() => Scripted((死亡鬼魂 ghost) => Group(
        Optional(Scatter("puff", Palette.Panel.Base, 5, 0.55f, 0.42f, life: 0.35f)),
        Prop("Enemies/死亡鬼魂", WorldOrder.Shots).Scaled(0.85f).Lasting(1).As(out ghost.spriteRenderer)));
}
