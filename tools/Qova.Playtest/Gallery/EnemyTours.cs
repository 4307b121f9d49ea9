/*
 * Pictures enemies in an Arena, where units are placed by hand and no waves interfere. Tricks
 * lines up the kinds after the first in two ranks and wounds chosen ones at set moments, so that
 * their special behaviour falls into the next picture. FirstMeeting shows the notice that greets a
 * kind not met before.
 */
using Qova.Game.Authoring;

namespace Qova.Playtest;

public static class EnemyTours
{
    /// <summary>Two ranks of five kinds, each walking into a hero of its own.</summary>
    [Tour]
    public static void Tricks(Snap snap)
    {
        using var arena = new Arena();
        // Index 2 stands in row 5, column 2, and index 7 in row 1, column 2. Ten kinds fit; an
        // eleventh would share the cell of index 5.
        var kinds = EnemyTemplates.All.Skip(1).Select((kind, i) => (kind.Name, Row: i < 5 ? 5 : 1, Column: i % 5)).ToList();
        foreach (var (_, row, column) in kinds)
            arena.Hero("阿克门罗", row, column, damage: 30, interval: 0.8f);
        // Enemies come after the heroes because each Hero call runs eight frames, in which enemies
        // already present would walk on.
        var enemies = kinds.ToDictionary(
            kind => kind.Name,
            kind => arena.Enemy(kind.Row + 2.8f, kind.Column, health: 600, damage: 20, speed: 1, interval: 2, kind: kind.Name));
        snap(arena.Game.Seconds(0.2), "enemies-approach");
        enemies["易怒小黑"].Take(300);
        enemies["冲锋小黑"].Take(600);
        snap(arena.Game.Seconds(0.8), "enemies-rage-corpse-summons");
        arena.Game.Seconds(0.8);
        enemies["爆破小黑"].Take(600);
        snap(arena.Game.Seconds(0.15), "enemies-blast-leap");
        snap(arena.Game.Seconds(0.75), "enemies-landed");
    }

    /// <summary>The notice of the kind with the longest story.</summary>
    [Tour]
    public static void FirstMeeting(Snap snap)
    {
        using var arena = new Arena();
        // Arena's constructor lists each kind as already met, so the list must be emptied before
        // the enemy spawns.
        arena.Game.Profile.已经出现过的敌人.Clear();
        arena.Enemy(kind: EnemyTemplates.All.MaxBy(kind => kind.Sample.Need<EnemyBase>().敌人故事描述.Length)!.Name);
        snap(arena.Game.Seconds(1), "enemies-first-meeting");
    }
}
