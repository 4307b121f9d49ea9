/*
 * Computes the shift, turn and stretch of each named part of a character at a time from 0 to 1;
 * negative Y lifts a part. CharacterArt hands these functions to Figure.Frames to make its
 * standing, walking and attacking frames. Stand and Walk rest on Wave, which ends where it starts,
 * so they loop without a jump. A part without an arm of its own stays still in Stand but moves
 * with the body in Walk and Attack.
 */
namespace Qova.Game.Authoring;

/// <summary>How the named parts of a character move. Time runs from 0 to 1 over the movement.</summary>
public static class Poses
{
    public static Pose Stand(string part, float t)
    {
        // The lag trails the breath by 0.12 of a cycle, so loose parts follow the body instead of
        // moving in step with it.
        float breath = Wave(t), lag = Wave(t - 0.12f);
        return part switch
        {
            "body" => new(Stretch: 0.03f * breath),
            "head" => new(Y: -3 * breath, Turn: 1.2f * lag),
            "weapon" => new(Y: -2 * breath, Turn: 4 * lag),
            "offhand" => new(Y: -2 * breath, Turn: -3 * lag),
            "back" => new(Y: -2 * breath, Turn: 2.5f * lag),
            "float" => new(Y: -7 * lag, Turn: 5 * breath),
            _ => default,
        };
    }

    public static Pose Walk(string part, float t)
    {
        // The absolute value gives two bounces per cycle, one for each foot: step is 1 at t = 0.25
        // and -1 at 0.75, and bounce is -7 at both.
        float step = Wave(t), bounce = -7 * MathF.Abs(step);
        return part switch
        {
            "shadow" => default,
            "footL" => new(Y: -13 * MathF.Max(0, step), Turn: 8 * step),
            "footR" => new(Y: -13 * MathF.Max(0, -step), Turn: 8 * step),
            "weapon" or "offhand" => new(Y: bounce, Turn: 11 * step),
            "back" or "float" => new(Y: bounce, Turn: -7 * step),
            "head" => new(4 * step, bounce, 3 * step),
            _ => new(Y: bounce, Turn: 3 * step),
        };
    }

    /// <summary>The blow is dealt as the movement starts, so it strikes at once and spends its time recovering.</summary>
    public static Pose Attack(string? style, string part, float t)
    {
        // The blow climbs from 0 to 1 by t = 0.25 and eases back to 0 at the end, while windUp
        // falls from 1 to 0 by t = 0.2. The two overlap, so the weapon swings straight out of its
        // raised position.
        float blow = t < 0.25f ? Ease.Out(t / 0.25f) : 1 - Ease.InOut((t - 0.25f) / 0.75f);
        float windUp = MathF.Max(0, 1 - t / 0.2f);
        // Weapons sweep outwards, so that they never cover the face.
        var (weapon, lift) = style switch
        {
            "swing" => (new Pose(4 * blow, -26 * windUp - 14 * blow, -22 * windUp + 70 * blow), 14f),
            "smash" => (new Pose(4 * blow, -38 * windUp + 4 * blow, -16 * windUp + 50 * blow), -8f),
            "thrust" => (new Pose(-4 * blow, 10 * windUp - 48 * blow, -8 * blow), 16f),
            "shoot" => (new Pose(4 * blow, -26 * windUp - 16 * blow, -14 * windUp + 12 * blow), -7f),
            "throw" => (new Pose(4 * blow, -38 * blow, 38 * windUp - 16 * blow), 10f),
            _ => (new Pose(0, -30 * blow, -12 * blow), 9f),
        };
        // A negative lift presses down: "smash" at full blow gives a rise of 8, so the feet stay
        // put through Min(0, 8) and the body is squashed by 8 / 220. "swing" gives -14, which
        // lifts the feet by 9.8.
        float rise = -lift * blow;
        return part switch
        {
            "shadow" => default,
            "weapon" => weapon with { Y = weapon.Y + rise },
            "footL" or "footR" => new(Y: MathF.Min(0, rise) * 0.7f),
            "body" => new(Y: rise * 0.7f, Stretch: -rise / 220),
            "head" => new(Y: rise, Turn: -4 * blow),
            "offhand" => new(Y: rise, Turn: 14 * blow),
            _ => new(Y: rise * 0.8f, Turn: 7 * blow),
        };
    }

    private static float Wave(float t) => MathF.Sin(t * MathF.Tau);
}
