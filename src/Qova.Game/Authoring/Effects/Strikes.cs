using static Qova.Game.Authoring.Fx;

namespace Qova.Game.Authoring;

/// <summary>What shows where a blow or a shot lands, and where a hero falls.</summary>
public static class Strikes
{
    public static readonly Template Slash = new("斩击", () => Group(
        Group(
            Decal("slash", 1.25f).Tinted(Palette.Ink.Faded(0.35f)).At(0, -0.04f),
            Decal("slash", 1.2f)).At(0, -0.1f).Askew(35).Swelling(0.6f, 1.1f, 0.26f),
        Scatter("spark", Palette.Yellow.Light, 3, 0.5f, 0.3f, life: 0.3f)));

    public static readonly Template Impact = Burst("重击", Fire, 1, y: -0.12f);

    /// <summary>An enemy's blow, which comes from above.</summary>
    public static readonly Template Claw = new("爪击", () => Group(
        Group(Decal("slash", 0.75f).Tinted(Palette.Purple.Light).Turned(180)).At(0, 0.5f).Askew(40).Swelling(0.6f, 1.1f, 0.26f)));

    public static readonly Template Fall = new("英雄倒下", () => Group(
        OnGround(Ripple(Color.White, 1.5f, 0.4f)),
        Decal("smoke", 1.1f).Swelling(0.7f, 1.2f, 0.4f),
        Scatter("smoke", Color.White, 6, 0.65f, 0.55f, life: 0.6f, fall: -0.3f),
        Scatter("stun-star", Color.White, 3, 0.8f, 0.24f, life: 0.6f, fall: 0.4f)));

    /// <summary>A star of one tone with a pale heart.</summary>
    public static Template Burst(string name, Tone tone, float size, float y = 0) => new(name, () => Group(
        Group(
            Decal("impact", size).Tinted(tone.Base),
            Decal("impact", size * 0.6f)).At(0, y).Askew(180).Swelling(0.5f, 1, 0.24f),
        Scatter("spark", tone.Light, 4, size * 0.6f, 0.26f, life: 0.32f).At(0, y)));
}
