/*
 * Stages crowded battles to see that heroes of different kits can fight, be replaced and die side
 * by side without a logged error or a number that stops being finite. Brawl is the common path: it
 * deploys one lot of heroes, fights with them at full health, deploys a second lot on the same
 * tiles, fights on at low health, then kills whoever is left. Play advances the game and checks
 * the units after each frame. The remaining test checks a ranged hero that has no projectile.
 */
using Qova.Game.Authoring;

namespace Qova.Game.Tests;

// Whole boards of heroes with their own passives, and hit points enough to last. The game fails a test by itself on any logged error.
public class RosterTests
{
    private const int Columns = 5, LowestRow = 3;
    private const double CoarseFrame = 1 / 20.0;

    /// <summary>
    /// Counts through skills 0 to 4 and tiers 1 to 3: i = 0 gives (0, 1), i = 5 gives (1, 3) and i
    /// = 14 gives (4, 3).
    /// </summary>
    public static IEnumerable<object[]> SkillsAndTiers => Enumerable.Range(0, 15).Select(i => new object[] { i / 3, i % 3 + 1 });

    [Theory]
    [MemberData(nameof(SkillsAndTiers))]
    public void EveryHeroFightsEveryEnemyKindIsReplacedAndDies(int skill, int tier)
    {
        int seed = 10 * skill + tier;
        using var arena = new Arena(level: 2, seed);
        var everyone = HeroTemplates.All.Select(hero => hero.Name).ToArray();
        // With as many rounds as there are enemy kinds, each hero of the first lot meets each kind
        // once.
        Brawl(arena, new Random(seed), everyone, skill, tier, EnemyTemplates.All.Count, repaint: false);
    }

    [Theory]
    [InlineData("三三得九")]
    [InlineData("卡斯楠 卡西奥")]
    [InlineData("阿克门罗 沃克")]
    [InlineData("三三得九 卡斯楠 艾翁德鲁 阿克门罗 达尼尔 本德蒙 科罗迪 索拉 沃克 奥安娜")]
    public void KitsThatReplayEachOtherComeToRest(string kits)
    {
        using var arena = new Arena(level: 2);
        var names = kits.Split(' ');
        Brawl(arena, new Random(1), [.. Enumerable.Range(0, 30).Select(i => names[i % names.Length])], 4, 3, rounds: 4, repaint: true);
    }

    /// <summary>
    /// Finds the kits by reflection, so a new subclass is tested without being listed here. Its
    /// class name doubles as the hero's name.
    /// </summary>
    public static IEnumerable<object[]> Marksmen =>
        typeof(RangedHero).Assembly.GetTypes().Where(kit => kit.IsSubclassOf(typeof(RangedHero))).Select(kit => new object[] { kit.Name });

    // Fully trained and at the top tier, where the kits fire the most: fans, volleys, splits and returns.
    [Theory]
    [MemberData(nameof(Marksmen))]
    public void AHeroWhoseRowHasNoProjectileGoesThroughTheMotionsAndHarmsNobody(string name)
    {
        using var arena = new Arena();
        var hero = arena.Hero(name, skill: 4, tier: 3, range: 4);
        hero.子弹 = null;
        var enemy = arena.Enemy(4);
        hero.AttackNow();
        Assert.Equal(StaticType.攻击动画状态机名称, hero.动画状态机.Current?.Name);
        arena.Game.Seconds(1);
        Assert.Equal(0, enemy.Lost());
    }

    /// <param name="repaint">Gives each hero a colour at random, since most replays pass only between different colours.</param>
    private static void Brawl(Arena arena, Random random, string[] names, int skill, int tier, int rounds, bool repaint)
    {
        arena.Game.Field.强化倍数 = 1;
        var first = Deploy();
        for (int round = 0; round < rounds; round++)
            Fight(first, round, health: () => 1);
        Assert.DoesNotContain(first, hero => hero.bDead);

        // The second lot has the same number of heroes and so fills the same tiles, which must
        // kill the whole first lot.
        var second = Deploy();
        Assert.All(first, hero => Assert.True(hero.bDead));
        Fight(second, rounds, health: () => 0.3f * random.NextSingle());

        var killer = arena.Enemy(9);
        killer.剩余血量 = 0.05f * killer.MaxHealth;
        foreach (var hero in second.Where(hero => !hero.bDead))
            hero.死亡(killer);
        Play(arena, first.Concat(second), frames: 20);
        Assert.All(arena.Game.Field.战场瓦片.Values.SelectMany(row => row), tile => Assert.Null(tile.当前棋子));

        List<HeroBase> Deploy()
        {
            random.Shuffle(names);
            // The list is built at once, because a lazy query would place the heroes anew at each
            // enumeration.
            var heroes = names.Select(Place).ToList();
            Play(arena, heroes, frames: 8);
            foreach (var hero in heroes)
            {
                while (hero.Level < tier)
                    hero.LevelUp();
            }
            return heroes;
        }

        HeroBase Place(string name, int index)
        {
            arena.Game.Profile.角色技能等级[name] = skill;
            var row = ConfigManager.Instance.HeroData.通过名称获取英雄数据(name);
            row.角色基础属性.最大生命值 = 5000;
            if (repaint)
                row.英雄种族 = (英雄种族)random.Next(6);
            // Fills rows of five from row 3 upwards: index 7 lands on row 4, column 2.
            return Arena.Place(row, LowestRow + index / Columns, index % Columns);
        }

        // Each hero gets an enemy of its own, of another kind in each round.
        void Fight(List<HeroBase> heroes, int round, Func<float> health)
        {
            foreach (var (i, hero) in heroes.Index())
            {
                hero.剩余血量 = health() * hero.MaxHealth;
                // Moves on one kind per round, and the remainder wraps round the end of the list.
                // The second lot's fight is passed the next round number.
                var kind = EnemyTemplates.All[(i + round) % EnemyTemplates.All.Count];
                Arena.Spawn(kind, LowestRow + i / Columns + 0.9f, i % Columns);
            }
            Play(arena, heroes, frames: 24);
            // Works on a copy, since a death may change the list being walked. Clearing the field
            // keeps survivors out of the next round.
            foreach (var survivor in arena.Game.Field.所有的敌人.ToList())
                survivor.Need<EnemyBase>().直接死亡();
        }
    }

    private static void Play(Arena arena, IEnumerable<CharacterBase> heroes, int frames)
    {
        for (int frame = 0; frame < frames; frame++)
        {
            arena.Game.Frames(1, CoarseFrame);
            // On a stopped clock the remaining frames would pass without testing anything.
            Assert.True(Stage.Clock.Delta > 0, "The battle has stopped.");
            foreach (var unit in heroes.Concat(arena.Game.Field.所有的敌人.Select(node => node.Need<EnemyBase>())))
            {
                var stats = unit.获取当前角色属性();
                // A sum is finite only if every term is.
                float all = stats.最大生命值 + stats.伤害值 + stats.攻速 + stats.移动速度 + stats.治疗加成百分比 + stats.吸血
                    + unit.剩余血量 + unit.AttackPeriod + unit.攻击冷却 + unit.Position.Length();
                Assert.True(float.IsFinite(all), unit.GetType().Name);
            }
        }
    }
}
