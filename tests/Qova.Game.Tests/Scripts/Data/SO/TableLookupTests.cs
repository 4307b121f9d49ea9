/*
 * Checks the lookups that turn table rows and the player's profile into what the game uses: heroes
 * at their level, waves, talents, cards, commander skills and skins. A fresh game at the main
 * screen serves each test, because the lookups read its profile. Tests set a profile value, ask
 * the table and compare the answer with the authored row. Some use the game's tables, others small
 * ones made by hand.
 */
using Qova.Game.Authoring;

namespace Qova.Game.Tests;

public sealed class TableLookupTests : IDisposable
{
    /// <summary>
    /// Powers of ten make a sum show which talents went into it: 11 is the first two, 111 all
    /// three.
    /// </summary>
    private readonly TestGame _game = TestGame.AtMainScreen(tables: tables => tables.天赋Data.天赋列表new =
        [new() { 伤害值 = 1 }, new() { 伤害值 = 10 }, new() { 伤害值 = 100 }]);

    /// <summary>Three levels. A group is known by its count.</summary>
    private readonly 关卡列表 _levels = new() { 关卡数据列表 = [Level(1), Level(2, 3, 4), Level(8, 9)] };

    private static HeroData Heroes => ConfigManager.Instance.HeroData;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AHeroIsFoundAtItsLevelAndTheTableStaysAsAuthored()
    {
        var authored = Heroes.英雄数据字典[英雄种族.塞恩][2];
        string name = authored.英雄文本数据.角色名称;
        _game.Profile.当前所有英雄等级[name] = 2;

        Assert.Equal(1.9727, Heroes.通过名称获取英雄数据(name).角色基础属性.最大生命值 / authored.角色基础属性.最大生命值, 3);
        // The level must be applied to a copy. Raising the shared row would make it stronger with
        // each lookup.
        Assert.Equal(authored, Heroes.获取基础数据(name));
    }

    [Fact]
    public void AnUnknownNameGivesTheFirstRedHeroWithoutItsLevel()
    {
        var first = Heroes.英雄数据字典[英雄种族.瑞德][0];
        // The fallback hero is given a level on purpose: the answer must still equal the authored
        // row.
        _game.Profile.当前所有英雄等级[first.英雄文本数据.角色名称] = 3;

        Assert.Equal(first, Heroes.通过名称获取英雄数据("无名氏"));
    }

    [Fact]
    public void AColourWithoutAChoiceAdoptsItsFirstHero()
    {
        var first = Heroes.英雄数据字典[英雄种族.布鲁][0];
        _game.Profile.当前选择出站的英雄.Remove(英雄种族.布鲁);
        _game.Profile.当前所有英雄等级[first.英雄文本数据.角色名称] = 1;

        // The order of these two calls matters. The first finds no choice, adopts the first hero
        // and gives its row as authored. The second finds the choice and applies level 1, which
        // makes the damage 1.5 times as high.
        Assert.Equal(first, Heroes.获取玩家选择英雄(英雄种族.布鲁));
        Assert.Equal(first.角色基础属性.伤害值 * 1.5f, Heroes.获取玩家选择英雄(英雄种族.布鲁).角色基础属性.伤害值, 0.01f);
    }

    [Fact]
    public void RandomHeroesCoverTheirColoursAndNoOthers()
    {
        Assert.Equal([0, 1, 2], Drawn(() => (int)Heroes.获得随机一级英雄().英雄种族));
        Assert.Equal([3, 4, 5], Drawn(() => (int)Heroes.获得随机二级英雄().英雄种族));
        Assert.Equal(Heroes.All.Count(), Drawn(() => Heroes.获得随机英雄().英雄预设.Name).Length);
    }

    /// <summary>
    /// With three levels, id 8 is level (8 - 1) % 3 + 1 = 2 after (8 - 1) / 3 = 2 full passes. The
    /// last level's waves join its own one by one, and their interval of 6 is divided by the
    /// passes: 8@3 and 9@3. The third wave has no partner and stays 4@6. Id 10 has three passes
    /// behind it, hence 8@2.
    /// </summary>
    [Theory]
    [InlineData(1, "1@6")]
    [InlineData(3, "8@6 | 9@6")]
    [InlineData(4, "1@6 8@6 | 9@6")]
    [InlineData(6, "8@6 8@6 | 9@6 9@6")]
    [InlineData(8, "2@6 8@3 | 3@6 9@3 | 4@6")]
    [InlineData(10, "1@6 8@2 | 9@2")]
    public void PastTheLastLevelTheListWrapsRoundWithTheLastLevelMergedIn(int id, string expected)
    {
        // What one caller does to its waves, the next must not see.
        _levels.获取关卡数据(id).ForEach(wave => wave.Clear());

        var waves = _levels.获取关卡数据(id).Select(wave => string.Join(" ", wave.Select(group => $"{group.生成数量}@{group.生成间隔}")));

        Assert.Equal(expected, string.Join(" | ", waves));
    }

    /// <summary>
    /// The cases fit id / 3 + 1 in whole numbers, so level 3 itself is already at 2, although the
    /// list wraps only from id 4.
    /// </summary>
    [Theory]
    [InlineData(2, 1)]
    [InlineData(3, 2)]
    [InlineData(6, 3)]
    public void EnemiesGrowStrongerFromTheLastLevelOfEachPass(int id, int multiplier)
    {
        _game.Profile.当前关卡ID = id;

        Assert.Equal(multiplier, _levels.获取强化倍数());
    }

    /// <summary>
    /// The unlocked level is the index of the last talent that counts, so 0 already gives the
    /// first. A level past the end, such as 50, gives them all.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 11)]
    [InlineData(50, 111)]
    public void TalentsAddUpToTheOneUnlockedLast(int unlocked, float damage)
    {
        _game.Profile.天赋已解锁等级 = unlocked;

        Assert.Equal(damage, ConfigManager.Instance.天赋Data.获取累积的天赋().伤害值);
        // The talents set up for this game must not have reached the shipped tables, which other
        // tests read.
        Assert.NotSame(TableFiles.Shipped.天赋Data, ConfigManager.Instance.天赋Data);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(0.5f, 2)]
    [InlineData(1, 5)]
    public void CardTiersOpenAsTheBattleGoesOn(float progress, int highest)
    {
        var cards = new 战线Data { 战线技能字典 = Enumerable.Range(1, 5).ToDictionary(tier => tier, _ => new List<战线技能结构体> { new() }) };

        // Every tier up to the highest must turn up, and none above it.
        Assert.Equal(Enumerable.Range(1, highest), Drawn(() => cards.获取战线技能结构体(0, progress).等级));
    }

    [Fact]
    public void ADrawnCardSharesNothingChangeableWithTheTable()
    {
        var authored = new 特定种族升星 { 作用种族 = [英雄种族.格润] };
        var cards = new 战线Data { 战线技能字典 = { [1] = [new() { 战场技能 = authored }] } };

        var drawn = Assert.IsType<特定种族升星>(cards.获取战线技能结构体(0, 0).技能.战场技能);

        Assert.Equal(authored.作用种族, drawn.作用种族);
        Assert.NotSame(authored.作用种族, drawn.作用种族);
    }

    [Fact]
    public void TheChosenCommanderSkillIsTheCallersOwn()
    {
        var authored = new Strike { Damage = 7 };
        var skills = new 指挥官技能Data { 指挥官技能结构 = [new() { 指挥官技能名称 = "甲" }, new() { 指挥官技能名称 = "乙", 指挥官技能 = authored }] };
        // Asked before a skill is chosen: the answer must be "not found", not the first row.
        Assert.False(skills.获取当前指挥官技能().找到);

        _game.Profile.当前选择的指挥官技能 = "乙";
        var (found, row) = skills.获取当前指挥官技能();

        Assert.True(found);
        Assert.NotSame(authored, row.指挥官技能);
        Assert.Equal(7, Assert.IsType<Strike>(row.指挥官技能).Damage);
    }

    /// <summary>
    /// An index past the end or below zero gives the first skin.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 0)]
    [InlineData(-1, 0)]
    public void ASkinThatDoesNotExistFallsBackToTheFirst(int chosen, int shown)
    {
        var skins = new 战场皮肤Data { 战场皮肤Structs = [new() { 战场皮肤名称 = "甲" }, new() { 战场皮肤名称 = "乙" }] };
        _game.Profile.当前选择战场皮肤 = chosen;

        Assert.Equal(skins.战场皮肤Structs[shown], skins.获取当前选择战场皮肤());
    }

    /// <summary>
    /// Makes one wave for each count, with a single group in it. Level(2, 3, 4) is a level of three
    /// waves.
    /// </summary>
    private static LevelData Level(params int[] counts) =>
        new() { 敌人波次列表 = [.. counts.Select(count => new List<敌人生成结构体> { new() { 生成数量 = count, 生成间隔 = 6 } })] };

    /// <summary>
    /// A thousand draws make it very unlikely that a possible result is missed. The results come
    /// back sorted and without repeats.
    /// </summary>
    private static T[] Drawn<T>(Func<T> draw) => [.. Enumerable.Range(0, 1000).Select(_ => draw()).Distinct().Order()];

    /// <summary>
    /// A skill that the game itself does not know, to show that the copy keeps the real type and
    /// its fields.
    /// </summary>
    private sealed class Strike : 指挥官技能
    {
        public int Damage;
    }
}
