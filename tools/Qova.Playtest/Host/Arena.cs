using Qova.Game.Authoring;

namespace Qova.Playtest;

/// <summary>
/// The real battle scene with no waves, where units are put by hand with round numbers. Its level is 0 unless said, so enemies
/// take hits in full. Rows and columns count from the bottom left; the grid has five columns.
/// </summary>
public sealed class Arena : IDisposable
{
    /// <summary>An attack interval so long that a unit attacks once by itself, and after that only when told to.</summary>
    public const float Slow = 1000;

    public Arena(int level = 0, int seed = 1)
    {
        Game = TestGame.InBattle(seed: seed).WithoutWaves();
        Game.Profile.当前关卡ID = level;
        Game.Profile.已经出现过的敌人.AddRange(EnemyTemplates.All.Select(kind => kind.Name));
        Game.Field.强化倍数 = 0;
        Game.Field.天赋增加的属性 = default;
    }

    public TestGame Game { get; }

    public static Vector2 At(float row, float column) => 战场.Instance.战场瓦片[0][0].Node.WorldPosition + new Vector2(column, row);

    /// <summary>A hero just as its row has it. No frame runs.</summary>
    public static HeroBase Place(英雄数据 data, int row, int column)
    {
        var hero = data.英雄预设.Create(worldPosition: At(row, column)).Need<HeroBase>();
        hero.赋值初始属性(data);
        战场.Instance.战场瓦片[row][column].添加新的棋子(hero, false);
        return hero;
    }

    /// <summary>An enemy just as the pool hands it out. No frame runs.</summary>
    public static EnemyBase Spawn(Template kind, float row, float column)
    {
        var node = PoolManager.GetPoolObject(kind.Name, kind, 战场.Instance.所有怪物生成点[0].Node, At(row, column), 0, 1);
        战场.Instance.所有的敌人.Add(node);
        return node.Need<EnemyBase>();
    }

    /// <summary>
    /// A hero, settled: linked, past its battlecry and at its maximum. Its base stats are as given, and a tier adds to them as in
    /// play. It grants no passives unless asked to, and attacks only when told to unless it is given an interval.
    /// </summary>
    public HeroBase Hero(
        string name, int row = 2, int column = 2, int skill = 0, int tier = 1, float health = 1000, float damage = 100,
        int range = 1, float? interval = null, 英雄种族? colour = null, 伤害类型 kind = 伤害类型.物理伤害, bool passives = false)
    {
        var data = ConfigManager.Instance.HeroData.All.Single(data => data.英雄文本数据.角色名称 == name);
        data.角色基础属性 = new() { 最大生命值 = health, 伤害值 = damage, 攻击范围 = range, 攻击间隔 = interval ?? Slow };
        (data.英雄种族, data.伤害类型) = (colour ?? data.英雄种族, kind);
        Game.Profile.角色技能等级[name] = skill;

        var hero = Place(data, row, column);
        if (!passives)
            hero.被动技能列表.Clear();
        hero.攻击冷却 = interval == null ? Slow : 0;
        Game.Frames(8);
        while (hero.Level < tier)
            hero.LevelUp();
        hero.更新品阶条();
        hero.剩余血量 = hero.MaxHealth;
        return hero;
    }

    /// <summary>An enemy from the pool, already seen by the heroes. It stands still and harms nobody unless told to.</summary>
    public EnemyBase Enemy(
        float row = 2.9f, float column = 2, float health = 10000, float damage = 0, float speed = 0, float? interval = null,
        string kind = "普通小黑")
    {
        var enemy = Spawn(EnemyTemplates.All.Single(template => template.Name == kind), row, column);
        enemy.角色基础属性 = enemy.角色基础属性 with { 最大生命值 = health, 伤害值 = damage, 移动速度 = speed, 攻击间隔 = interval ?? Slow };
        enemy.剩余血量 = enemy.MaxHealth;
        enemy.攻击冷却 = interval == null ? Slow : 0;
        Game.Frames(1);
        return enemy;
    }

    /// <summary>How many crystals the player gets out of doing something.</summary>
    public int CrystalsFrom(Action action, int times = 1)
    {
        (Game.Hud.每秒晶石恢复速度, Game.Hud.剩余晶石数量) = (0, 0);
        for (int i = 0; i < times; i++)
            action();
        return (int)Game.Seconds(1.5).Hud.剩余晶石数量;
    }

    /// <summary>Has a hero attack, and waits each time for its shots to land.</summary>
    public void Attack(HeroBase hero, int times = 1)
    {
        for (int i = 0; i < times; i++)
        {
            hero.AttackNow();
            Game.Seconds(hero is RangedHero ? 1 : TestGame.FrameTime);
        }
    }

    /// <summary>Plays on for as long as something holds, and returns how long that was.</summary>
    public double SecondsWhile(Func<bool> holds)
    {
        long start = Stage.Clock.Frame;
        Game.Until(() => !holds());
        return (Stage.Clock.Frame - start) * TestGame.FrameTime;
    }

    public void Dispose() => Game.Dispose();
}

public static class ArenaUnits
{
    /// <summary>The hit points that a unit is missing.</summary>
    public static float Lost(this CharacterBase unit) => unit.MaxHealth - unit.剩余血量;

    /// <summary>Whether a unit can neither move nor attack.</summary>
    public static bool IsHeld(this CharacterBase unit) => !unit.能力状态[能状态.能移动] && !unit.能力状态[能状态.能攻击];

    /// <summary>A hit that goes through the unit's own hooks only.</summary>
    public static void Take(this CharacterBase unit, float amount, CharacterBase? from = null, 伤害类型 kind = 伤害类型.物理伤害) =>
        unit.被角色施加伤害(from, new 伤害类(amount, kind));

    /// <summary>Fills with the magic hits that a unit takes from now on.</summary>
    public static List<float> MagicTaken(this CharacterBase unit)
    {
        List<float> hits = [];
        unit.受击附带效果 += (_, hit) =>
        {
            if (hit.伤害类型 == 伤害类型.魔法伤害)
                hits.Add(hit.伤害值);
        };
        return hits;
    }
}
