/*
 * Builds the node trees of the commander's strike and field, and lists them as templates beside
 * the one that the shield buff carries. Strike and Field each join pictures and a sound to the
 * script component that acts. Each sizes its main pictures as multiples of one radius constant and
 * hands the same constant to the script or the collider, so a change to it moves both together.
 */
using static Qova.Game.Authoring.Fx;
using static Qova.Game.Authoring.Props;

namespace Qova.Game.Authoring;

/// <summary>What the commander table may name. The radii here are the ones that its rows outline while aiming.</summary>
public static class CommanderEffects
{
    private const float StrikeRadius = 1.6f, FieldRadius = 2.2f;

    public static IReadOnlyList<Template> All { get; } =
    [
        new("点击疗法", Strike),
        new("静止领域", Field),
        Buffs.Shield(0).effect.effectObject!,
    ];

    /// <summary>
    /// The bolts go out one after another, after 0.3, 0.38 and 0.55 seconds, the widest, in the
    /// centre, last.
    /// </summary>
    private static Node Strike() => Group(
            Decal("shockwave", 2 * StrikeRadius, WorldOrder.UnderUnits).Tinted(Palette.Blue.Base).Lasting(0.8f),
            Ripple(Palette.Yellow.Light, 2.2f * StrikeRadius, 0.45f),
            Bolt(-0.9f, 0.5f, 0.8f, 0.3f),
            Bolt(0.95f, 0.3f, 0.9f, 0.38f),
            Bolt(0, 0, 1.7f, 0.55f),
            Optional(
                Flash(Palette.Blue.Base, 3 * StrikeRadius, 0.3f),
                Scatter("spark", Palette.Yellow.Base, 14, StrikeRadius * 1.2f, 0.55f, life: 0.7f)))
        .With(new 点击疗法 { 半径 = StrikeRadius, 眩晕buff = Buffs.Stun(2) }, new EntranceSound(AudioClip.Get("命中/爆炸")));

    // The picture is four times as high as it is wide, and strikes with its lower end.
    private static Node Bolt(float x, float y, float width, float seconds) =>
        Decal("lightning", width).At(x, y + 1.8f * width).Lasting(seconds);

    /// <summary>
    /// The inner group fades over the last 0.4 seconds of 静止领域.Seconds: with 0.2 left, its opacity
    /// is 0.5. The ripple stands outside that group, so neither the fade nor the pop touches it.
    /// </summary>
    private static Node Field() => Group(
            Group(
                    Decal("shockwave", 2 * FieldRadius, WorldOrder.UnderUnits).Tinted(Palette.Cyan.Light),
                    Decal("stasis", 2.06f * FieldRadius, WorldOrder.UnderUnits),
                    Optional(Rising("snowflake", Color.White, 9, 0.11f, stream: true).At(0, -0.9f).Scaled(3.4f)))
                .Popping(0.3f).With(new Motion((field, time) => field.Opacity = Math.Clamp((静止领域.Seconds - time) / 0.4f, 0, 1))),
            Ripple(Palette.Cyan.Light, 2.4f * FieldRadius, 0.5f))
        .With(new CircleCollider { Layer = Layers.HitsEnemies, Radius = FieldRadius }, new 静止领域 { 眩晕buff = Buffs.Stun(0) })
        .With(new EntranceSound(AudioClip.Get("命中/冰")));
}
