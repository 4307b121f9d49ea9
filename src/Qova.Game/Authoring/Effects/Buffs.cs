/*
 * Pairs a new buff script, which holds the duration and any strength, with a look that is made
 * once and shared. Script and look vary separately: Shackle, Stun and Petrify run the same script
 * under different pictures, while Root and Shackle share the chains but not the script.
 */
using static Qova.Game.Authoring.Fx;

namespace Qova.Game.Authoring;

/// <summary>The buffs that kits share. Each call makes a new one, since kits write their own numbers into it.</summary>
public static class Buffs
{
    private static readonly Effect Burning = Look("点燃", () => Rising("flame", Color.White, 4, 0.34f, stream: true));

    private static readonly Effect Chilled = Look("减速", () => Group(
        Decal("ice", 0.95f).At(0, Feet + 0.08f).Popping(),
        Rising("snowflake", Palette.Blue.Light, 2, 0.22f, stream: true)));

    private static readonly Effect Rooted = Look("禁锢", () => Decal("chains", 1).At(0, -0.2f).Popping());
    private static readonly Effect Stunned = Look("眩晕", () => Group(Enumerable.Range(0, 3).Select(OrbitingStar)).At(0, Crown));
    private static readonly Effect Petrified = Look("石化", () => Decal("stone", 1.25f).At(0, 0.1f).Popping(0.12f));
    private static readonly Effect Mending = Look("持续回血", () => Rising("leaf", Palette.Green.Base, 3, 0.24f, stream: true));
    private static readonly Effect Hastened = Look("加速", () => Rising("haste", Color.White, 2, 0.28f, stream: true));
    private static readonly Effect Shielded = Look("护盾", () => Decal("shield", 1.35f).At(0, 0.1f).Popping());

    public static Buff Burn(float seconds) => new(new 点燃 { 持续时间 = seconds }, Burning);

    /// <param name="percent">Negative to slow.</param>
    public static Buff Slow(float seconds, float percent) => new(new 减速 { 持续时间 = seconds, 减速百分比 = percent }, Chilled);

    public static Buff Root(float seconds) => new(new 不能移动 { 持续时间 = seconds }, Rooted);

    /// <summary>
    /// Looks like Root but acts like Stun, so a change to the 眩晕 script reaches this one too.
    /// </summary>
    public static Buff Shackle(float seconds) => new(new 眩晕 { 持续时间 = seconds }, Rooted);

    public static Buff Stun(float seconds) => new(new 眩晕 { 持续时间 = seconds }, Stunned);

    public static Buff Petrify(float seconds) => new(new 眩晕 { 持续时间 = seconds }, Petrified);

    public static Buff Regeneration(float seconds, float percentPerSecond) =>
        new(new 时间内持续回血 { 持续时间 = seconds, 每秒回复百分比 = percentPerSecond }, Mending);

    public static Buff Haste(float seconds, float percent) => new(new 按百分比修改攻击间隔 { 持续时间 = seconds, 修正百分比 = percent }, Hastened);

    public static Buff Shield(float seconds) => new(new 不能能被伤害 { 持续时间 = seconds }, Shielded);

    /// <summary>
    /// The name also forms the template's address, as in "Buff/点燃". The outer group keeps motions
    /// such as Popping, which overwrite scale, off the root node.
    /// </summary>
    private static Effect Look(string name, Func<Node> build) => new(name, new Template("Buff/" + name, () => Group(build())), 0);

    private static Node OrbitingStar(int index) => Decal("stun-star", 0.26f).With(new Motion((star, time) =>
    {
        // The three stars stay a third of a turn apart, and at 6 radians a second one lap takes
        // about 1.05 seconds.
        var (sin, cos) = MathF.SinCos(6 * time + index * MathF.Tau / 3);
        // The path is a flat ellipse. A star shrinks to 0.8 at the top and grows to 1.2 at the
        // bottom, so the lower ones seem nearer.
        star.At(0.32f * cos, 0.09f * sin).Scaled(1 - 0.2f * sin);
    }));
}
