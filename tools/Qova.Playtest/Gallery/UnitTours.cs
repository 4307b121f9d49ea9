/*
 * Pictures units, effects, buffs, shots and animation frames in an Arena, whose units have round,
 * chosen stats. The fighting tours place heroes before enemies, let the fight develop and then
 * take three pictures in quick succession. The other tours spread one of each thing over a grid by
 * index, where integer division picks the row and the remainder the column.
 */
using Qova.Game.Authoring;

namespace Qova.Playtest;

public static class UnitTours
{
    [Tour]
    public static void RedHeroesFighting(Snap snap)
    {
        using var arena = new Arena();
        foreach (var (column, hero) in RedHeroes.All.Index())
        {
            // Tiers repeat along the row: columns 0 to 4 get 1, 2, 3, 1, 2.
            arena.Hero(hero.Name, 1, column, tier: column % 3 + 1, range: 6, interval: 0.9f, damage: 20).AddExp();
            // A hero whose sample has no RangedHero component fights hand to hand, so it gets
            // range 1 instead of 4.
            arena.Hero(hero.Name, 4, column, range: hero.Sample.Get<RangedHero>() == null ? 1 : 4, interval: 0.7f);
        }
        // Each column gets three enemies, 1.25 rows apart, so they arrive one after another:
        // indices 2, 7 and 12 start in column 2 at rows 6.5, 7.75 and 9.
        for (int i = 0; i < 15; i++)
            arena.Enemy(6 + i * 0.25f, i % 5, health: 900, damage: 160, speed: 0.8f, interval: 1);
        arena.Game.Seconds(2.5);
        for (int i = 1; i <= 3; i++)
            snap(arena.Game.Seconds(0.25), $"units-fight-{i}");
    }

    /// <summary>Each colour fully trained, behind a wounded wall unless it fights hand to hand.</summary>
    [Tour]
    public static void ColoursFighting(Snap snap)
    {
        (string, Template[], int)[] teams =
        [
            ("blue", BlueHeroes.All, 1), ("green", GreenHeroes.All, 1), ("yellow", YellowHeroes.All, 1),
            ("purple", PurpleHeroes.All, 1), ("purple-top", PurpleHeroes.All, 3), ("cyan", CyanHeroes.All, 1), ("cyan-top", CyanHeroes.All, 3),
        ];
        // Each team needs a fresh arena, since all of them use the same cells. Purple and cyan
        // appear twice, at tiers 1 and 3, under different picture names.
        foreach (var (colour, heroes, tier) in teams)
        {
            using var arena = new Arena();
            foreach (var (column, template) in heroes.Index())
            {
                // The attack type decides the layout: melee heroes stand in row 4 themselves,
                // others in row 2 behind a wall hero in row 4. That one drops to 600 of its 1000
                // health, which gives healing something to restore.
                bool inFront = ConfigManager.Instance.HeroData.通过名称获取英雄数据(template.Name).攻击方式 == 攻击方式.近战;
                if (!inFront)
                    arena.Hero("斯托克", 4, column).剩余血量 = 600;
                arena.Hero(template.Name, inFront ? 4 : 2, column, skill: 4, tier, damage: 20, range: inFront ? 2 : 5, interval: 0.8f);
            }
            // The integer division comes before the factor, so there are two straight ranks: index
            // 7 gives 7 / 5 = 1, hence row 6.1, column 2.
            for (int i = 0; i < 10; i++)
                arena.Enemy(5 + i / 5 * 1.1f, i % 5, damage: 150, interval: 1);
            arena.Game.Seconds(1);
            for (int i = 1; i <= 3; i++)
                snap(arena.Game.Seconds(0.2), $"units-{colour}-{i}");
        }
    }

    [Tour]
    public static void Effects(Snap snap)
    {
        using var arena = new Arena(level: 1);
        Template[] effects = [.. EffectTemplates.All, Strikes.Slash, Strikes.Impact, Strikes.Claw, Strikes.Fall];
        // Index 5 stands in row 2, column 1. ToList places all hosts before any effect starts;
        // each Enemy call plays a frame, so without it the effects would start at different times
        // and be out of step in the pictures.
        var hosts = effects.Select((_, i) => arena.Enemy(i / 4 * 2, i % 4 * 2 - 1)).ToList();
        foreach (var (effect, host) in effects.Zip(hosts))
            PoolManager.GetPoolObject(effect, host.Position);
        snap(arena.Game.Seconds(0.12), "units-effects-early");
        snap(arena.Game.Seconds(0.25), "units-effects-late");
    }

    [Tour]
    public static void BuffsAndShots(Snap snap)
    {
        using var arena = new Arena();
        Buff[] buffs =
        [
            Buffs.Burn(9), Buffs.Slow(9, -30), Buffs.Root(9), Buffs.Stun(9),
            Buffs.Petrify(9), Buffs.Haste(9, 10), Buffs.Regeneration(9, 0), Buffs.Shield(9),
        ];
        var owner = arena.Hero("奥拉", 8, 4);
        // Two rows of four: index 5 stands at row 7.3, column 0.3. The time played below lets the
        // buffs take hold before the shots are added.
        foreach (var (i, buff) in buffs.Index())
            buff.ApplyTo(arena.Enemy(8.6f - i / 4 * 1.3f, i % 4 * 1.3f - 1));
        arena.Game.Seconds(1.5);
        // Index 7 starts at row 4.2, column 2. Init is skipped for a shot without a 投射物 component,
        // which then just stays as the pool placed it.
        foreach (var (i, shot) in ShotTemplates.All.Index())
            PoolManager.GetPoolObject(shot, Arena.At(6 - i / 5 * 1.8f, i % 5)).Get<投射物>()?.Init(owner, 0, 1, Vector2.UnitY, 5);
        snap(arena.Game.Seconds(0.16), "units-buffs-and-shots");
    }

    /// <summary>The frames of every way of attacking, and of a walk.</summary>
    [Tour]
    public static void Poses(Snap snap)
    {
        using var arena = new Arena();
        IReadOnlyList<Sprite>[] strips =
        [
            .. "奥拉 厄加克 赛特维 崔斯 埃尔文 卡尔".Split(' ').Select(hero => CharacterArt.Of("Heroes/" + hero).Attacking),
            CharacterArt.Of("Enemies/普通小黑").Attacking,
            CharacterArt.Of("Enemies/普通小黑").Walking,
        ];
        foreach (var (row, strip) in strips.Index())
        {
            // At most six frames fit across; a shorter strip just leaves its row unfinished.
            foreach (var (column, frame) in strip.Take(6).Index())
            {
                var picture = new Node().With(new SpriteRenderer(frame) { Order = WorldOrder.Effects }).Scaled(1.5f);
                // Row 2, column 3 lands at 5.9 and 2.7 in arena units. Eight strips run from 8.4
                // down to -0.35, so another would go lower still.
                picture.Position = Arena.At(8.4f - row * 1.25f, column * 1.4f - 1.5f);
                Stage.Scene.Add(picture);
            }
        }
        snap(arena.Game.Seconds(2), "units-poses");
    }
}
