/*
 * Pictures four commander skills in a running battle. Every tour asks Battle for a game of its own
 * with one skill chosen by name, then presses, aims or casts and snaps after a short, fixed time.
 * Battle returns only when an enemy is near the two heroes, so targeted skills have something to
 * hit. Foremost is worked out afresh on each call, because enemies move between steps.
 */
using static Qova.Game.英雄种族;

namespace Qova.Playtest;

public static class CommanderTours
{
    [Tour]
    public static void Thunder(Snap snap)
    {
        using var game = Battle("雷霆一击");
        snap(game.PressSkill().Seconds(1.4), "commander-description");
        game.Release().Seconds(0.3);
        snap(game.AimSkill(Foremost(game)).Seconds(0.2), "commander-aiming");
        snap(game.Release().Seconds(0.12), "commander-thunder");
    }

    [Tour]
    public static void Stasis(Snap snap)
    {
        using var game = Battle("静止领域");
        snap(game.CastSkill(Foremost(game)).Seconds(1.5), "commander-stasis");
    }

    [Tour]
    public static void Fortify(Snap snap)
    {
        using var game = Battle("坚不可摧");
        snap(game.Tap("commander-skill").Seconds(0.5), "commander-fortify");
    }

    [Tour]
    public static void Promote(Snap snap)
    {
        using var game = Battle("王者加冕");
        snap(game.AimSkill(Arena.At(4, 1)).Seconds(0.2), "commander-no-target");
        snap(game.CastSkill(Arena.At(1, 1)).Seconds(0.2), "commander-promote");
    }

    private static TestGame Battle(string skill)
    {
        var game = TestGame.InBattle(profile => (profile.当前关卡ID, profile.当前选择的指挥官技能) = (10, skill));
        game.WithPiece(瑞德).DropPiece(0, 0).WithPiece(布鲁).DropPiece(0, 4);
        // The count is tested first because MinBy gives null for an empty list, which Foremost
        // would then dereference.
        return game.Until(() => game.Field.所有的敌人.Count > 0 && Foremost(game).Y < 2, 60);
    }

    private static Vector2 Foremost(TestGame game) => game.Field.所有的敌人.MinBy(enemy => enemy.WorldPosition.Y)!.WorldPosition;
}
