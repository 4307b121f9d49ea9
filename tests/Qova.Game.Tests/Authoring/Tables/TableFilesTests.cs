/*
 * Checks how the JSON tables are read and how their mistakes are reported. The constructor copies
 * the shipped tables into a temporary folder, so a test can spoil or replace one file while the
 * rest stay loadable, and Dispose deletes the folder again. Write puts a fixture into that copy,
 * and then TableFiles.Load reads the whole folder or TableReader.Read a single file. The last test
 * reads the shipped tables themselves.
 */
using Qova.Game.Authoring;

namespace Qova.Game.Tests;

/// <summary>A designer edits a copy of the shipped tables. The fixtures use ' for ".</summary>
public sealed class TableFilesTests : IDisposable
{
    private const string Group = "{ '敌人预设': '普通小黑', '生成数量': 1 }";
    private const string Chest = "{ '宝箱图标': 'Icons/gift', '奖励列表': [['金币', 1]] }";
    /// <summary>
    /// Ends right after the key, so whoever appends it must add the name and close both the texts
    /// and the card, as in "'a' } }".
    /// </summary>
    private const string Texts = "'战线技能文本描述': { '图标': 'Icons/gift', '描述': '', '名称': ";
    private const string StatCard = "{ '生效种族': ['瑞德'], '角色强化属性': { '伤害值': 1 }, " + Texts;
    /// <summary>
    /// Three cards, the fewest that tier 1 may hold, so that a case about a later tier is not
    /// stopped by the first tier's own check.
    /// </summary>
    private const string FirstTier = "'1': [" + StatCard + "'a' } }, " + StatCard + "'b' } }, " + StatCard + "'c' } }]";
    /// <summary>
    /// Leaves the row, the list and the root object open: a case adds a skill or nothing, then "}]
    /// }".
    /// </summary>
    private const string SkillCard = "{ " + FirstTier + ", '2': [{ '战线技能类型': '立刻执行强化', " + Texts + "'d' }, ";
    /// <summary>
    /// Opens a list and a row that HeroTexts closes. Fields can be slipped in between the two, and
    /// "}]" alone gives a hero without texts.
    /// </summary>
    private const string Hero = """
        [{ '英雄预设': '奥拉', 'UI动画': 'Heroes/奥拉', '角色基础属性': { '最大生命值': 1, '攻击间隔': 1, '攻击范围': 1 },
        """;
    private const string HeroTexts = """
        '英雄文本数据': { '角色名称': '奥拉', '角色描述': '', '主动技能描述': '', '全力模式描述': '', '技能强化描述': ['', '', '', ''] } }]
        """;

    private readonly string _folder = Directory.CreateTempSubdirectory("qova-tables").FullName;

    public TableFilesTests()
    {
        foreach (string file in Directory.GetFiles(TableFiles.ShippedFolder, "*", SearchOption.AllDirectories))
        {
            // The relative path keeps the subfolders, since tables such as Heroes/蓝.json and
            // Levels/02.json are found by folder and name.
            string copy = Path.Combine(_folder, Path.GetRelativePath(TableFiles.ShippedFolder, file));
            // File.Copy does not create folders, and creating one that already exists does
            // nothing.
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [InlineData("Talents.json", "[\n{ '伤害值' 1 }]", ", line 2: this is not valid JSON")]
    [InlineData("Talents.json", "[{ '伤害值': 1 }, { '伤害': 1 }]", ", row 2, 伤害: 运行时角色属性 has no such field")]
    [InlineData("Talents.json", "[{ '伤害值': 1, '伤害值': 2 }]", ", row 1, 伤害值: this is written twice")]
    [InlineData("Talents.json", "[{ '伤害值': '1' }]", ", row 1, 伤害值: this must be a number")]
    [InlineData("Talents.json", "[{ '攻击范围': 1.5 }]", ", row 1, 攻击范围: this must be a whole number")]
    [InlineData("Talents.json", "[{ '吸血': 1 }]", ", row 1: a talent raises one of")]
    [InlineData("Talents.json", "null", ": this must be a list")]
    [InlineData("Colours.json", "{ '瑞德': 'red' }", ", 瑞德: 'red' is not a colour")]
    [InlineData("Colours.json", "{ '0': '#ff0000' }", ", 0: '0' is not one of 瑞德, 布鲁")]
    [InlineData("Classes.json", "{ '战士': 'Icons/nothing' }", ", 战士: 'Icons/nothing' is not a picture")]
    [InlineData("Sounds.json", "{ '上阵音效': 'nothing' }", ", 上阵音效: 'nothing' is not a clip")]
    [InlineData("Rewards.json", "{}", ", 金币: this is missing")]
    [InlineData("Rewards.json", "{ '金币': { '名称': '', '描述': '' } }", ", 金币, 图标: this is missing")]
    [InlineData("Skins.json", "[]", ": there must be a first skin")]
    [InlineData("Heroes/蓝.json", "[]", ": a colour needs at least one hero")]
    [InlineData("Heroes/蓝.json", Hero + "}]", ", row 1, 英雄文本数据, 角色名称: this is missing")]
    [InlineData("Heroes/蓝.json", Hero + HeroTexts, ", row 1, 英雄种族: this file is for 布鲁")]
    [InlineData("Heroes/蓝.json", Hero + "'英雄种族': '布鲁', " + HeroTexts, ", row 1, 英雄文本数据, 角色名称: '奥拉' is used twice")]
    [InlineData("Levels/02.json", null, ": the file is missing")]
    [InlineData("Levels/02.json", "[]", ": a level needs at least one wave")]
    [InlineData("Levels/02.json", "[[" + Group + "], [{ '敌人预设': '小白' }]]", ", row 2, row 1, 敌人预设: '小白' is not a template")]
    [InlineData("Levels/02.json", "[[" + Group + ", { '敌人预设': '奥拉' }]]", ", row 1, row 2, 敌人预设: '奥拉' is not an enemy")]
    [InlineData("Pass.json", "[[" + Chest + "]]", ", row 1: this must be a list of 2")]
    [InlineData("Pass.json", "[[" + Chest + ", { '宝箱图标': 'Icons/gift', '奖励列表': [['技能书', 1]] }]]",
        ", row 1, item 2, 奖励列表, row 1: the pass cannot give 技能书")]
    [InlineData("Cards.json", "{ '1': [" + StatCard + "'a' } }] }", ", 1: the first tier needs at least 3 cards")]
    [InlineData("Cards.json", "{ " + FirstTier + ", '3': [" + StatCard + "'d' } }] }", ", 2: tiers count from 1 without gaps")]
    [InlineData("Cards.json", SkillCard + "}] }", ", 2, row 1, 战场技能: 立刻执行强化 needs this")]
    [InlineData("Cards.json", SkillCard + "'战场技能': {} }] }", ", 2, row 1, 战场技能, kind: this is missing")]
    [InlineData("Cards.json", SkillCard + "'战场技能': { 'kind': 'HeroData' } }] }", ", 2, row 1, 战场技能, kind: 'HeroData' is not one of")]
    public void AMistakeIsReportedWithItsFileRowAndField(string file, string? json, string complaint)
    {
        string path = Write(file, json);

        // Only the start is compared, so a case may stop before the list of allowed values that a
        // message goes on to give.
        Assert.StartsWith(path + complaint, Assert.Throws<StartupException>(() => TableFiles.Load(_folder)).Message);
    }

    [Fact]
    public void ASkillIsBuiltFromItsKindAndItsFields()
    {
        // The kind stands after another field on purpose, as the reader must find it wherever it
        // is written. The leading comment must be skipped, and the colours that the card leaves
        // out must come back as an empty list, not null.
        Write("Cards.json", "// A comment.\n" + SkillCard + "'战场技能': { '作用种族': ['布鲁', '塞恩'], 'kind': '特定种族升星' } }] }");

        var card = Assert.Single(TableFiles.Load(_folder).战线Data.战线技能字典[2]);

        Assert.Equal([英雄种族.布鲁, 英雄种族.塞恩], Assert.IsType<特定种族升星>(card.战场技能).作用种族);
        Assert.Empty(card.生效种族);
    }

    [Fact]
    public void ABuffIsReadAndCopiedWithItsLogicAndItsEffect()
    {
        // Reads one object straight from its path, without the checks that Load makes across the
        // tables.
        var read = TableReader.Read<Buff>(Write("Buff.json", """
            { 'logicBase': { 'kind': '减速', '持续时间': 3, '减速百分比': -30 },
              'effect': { 'effectName': '慢', 'effectObject': '静止领域', '剩余时间': 2 } }
            """));

        var copy = DeepCopy.Of(read);

        var logic = Assert.IsType<减速>(copy.logicBase);
        Assert.NotSame(read.logicBase, logic);
        // The fixture does not write Logic类型: 计时 has to come from the kind 减速 itself and survive
        // the copy.
        Assert.Equal((Logic存在类型.计时, 3f, -30f), (logic.Logic类型, logic.持续时间, logic.减速百分比));
        Assert.Equal(new Effect("慢", Templates.Find("静止领域"), 2), copy.effect);
    }

    [Fact]
    public void EveryHeroHasARowUnderItsOwnName()
    {
        var rows = TableFiles.Shipped.HeroData.All.ToList();

        // Both sides are sorted, so the order of rows is free, but a missing, extra or repeated
        // hero makes the lists differ.
        Assert.Equal(HeroTemplates.All.Select(hero => hero.Name).Order(), rows.Select(row => row.英雄预设.Name).Order());
        Assert.All(rows, row => Assert.Equal(row.英雄预设.Name, row.英雄文本数据.角色名称));
    }

    /// <summary>
    /// Turns each ' into ", so a fixture cannot hold an apostrophe in its text. The path comes back
    /// even when the file was deleted, because the complaint about a missing file starts with it
    /// too.
    /// </summary>
    private string Write(string file, string? json)
    {
        string path = Path.Combine(_folder, file);
        if (json == null)
            File.Delete(path);
        else
            File.WriteAllText(path, json.Replace('\'', '"'));
        return path;
    }
}
