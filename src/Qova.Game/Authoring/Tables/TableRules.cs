/*
 * Checks tables that are already in memory for what their types alone cannot express, such as
 * ranges, unique names and fields that depend on each other. A public method takes a table with
 * the Place of its file, walks the rows and narrows the Place to the field at hand, so a failed
 * Require points at the entry to correct. The private helpers at the end hold the tests that
 * several tables share. Nothing is returned or changed, apart from the sets that collect names.
 */
namespace Qova.Game.Authoring;

/// <summary>What the game relies on in each table, checked on loading so that no player has to find the mistake.</summary>
internal static class TableRules
{
    private const int SkillLevels = 4;
    private const int CardsOffered = 3;

    public static void EveryKey<TKey, TValue>(Dictionary<TKey, TValue> map, Place at) where TKey : struct, Enum
    {
        foreach (var key in Enum.GetValues<TKey>())
            at[key].Require(map.ContainsKey(key), "this is missing");
    }

    /// <summary>
    /// The set of names belongs to the caller: passing the same one for several colours makes hero
    /// names unique across all of them.
    /// </summary>
    public static void Heroes(List<英雄数据> rows, 英雄种族 colour, HashSet<string> names, Place file)
    {
        file.Require(rows.Count > 0, "a colour needs at least one hero");
        foreach (var (row, at) in file.Rows(rows))
        {
            at["英雄种族"].Require(row.英雄种族 == colour, $"this file is for {colour}");
            Among(HeroTemplates.All, row.英雄预设, "a hero", at["英雄预设"]);
            Among(ShotTemplates.All, row.子弹, "a shot", at["子弹"]);

            var stats = at["角色基础属性"];
            Positive(row.角色基础属性.最大生命值, stats["最大生命值"]);
            Positive(row.角色基础属性.攻击间隔, stats["攻击间隔"]);
            Positive(row.角色基础属性.攻击范围, stats["攻击范围"]);

            var texts = at["英雄文本数据"];
            Unique(names, row.英雄文本数据.角色名称, texts["角色名称"]);
            texts["技能强化描述"].Require(row.英雄文本数据.技能强化描述.Count == SkillLevels, $"there are {SkillLevels} skill levels");
        }
    }

    /// <summary>
    /// A start time or an interval of 0 is allowed, but a group must spawn something.
    /// </summary>
    public static void Waves(List<List<敌人生成结构体>> waves, Place file)
    {
        file.Require(waves.Count > 0, "a level needs at least one wave");
        foreach (var (wave, waveAt) in file.Rows(waves))
        {
            waveAt.Require(wave.Count > 0, "a wave needs at least one group");
            foreach (var (group, at) in waveAt.Rows(wave))
            {
                Among(EnemyTemplates.All, group.敌人预设, "an enemy", at["敌人预设"]);
                NotNegative(group.开始时间, at["开始时间"]);
                Positive(group.生成数量, at["生成数量"]);
                NotNegative(group.生成间隔, at["生成间隔"]);
            }
        }
    }

    public static void Talents(List<运行时角色属性> rows, Place file)
    {
        foreach (var (row, at) in file.Rows(rows))
        {
            float[] gains = [row.最大生命值, row.伤害值, row.攻速];
            // Exactly one gain may differ from zero: 0, 5, 0 passes, while 10, 5, 0 and a row of
            // zeros fail.
            at.Require(gains.Count(gain => gain != 0) == 1, "a talent raises one of 最大生命值, 伤害值 and 攻速");
        }
    }

    public static void Pass(List<(新通行证奖励结构体 Free, 新通行证奖励结构体 Gold)> rows, Place file)
    {
        foreach (var (row, at) in file.Rows(rows))
        {
            // A pair is written as a list of two, so its places are named by position, as the
            // reader names them, and not Free and Gold.
            Chest(row.Free, at["item 1"]["奖励列表"]);
            Chest(row.Gold, at["item 2"]["奖励列表"]);
        }
    }

    public static void Cards(Dictionary<int, List<战线技能结构体>> tiers, Place file)
    {
        // Early offers draw from the first tier alone, until they have three different cards.
        file[1].Require(tiers.GetValueOrDefault(1)?.Count >= CardsOffered, $"the first tier needs at least {CardsOffered} cards");
        // Lives outside the loop, so a card's name is unique over all tiers and not just within
        // its own.
        var names = new HashSet<string>();
        // Counting up to the number of tiers is enough to find a gap or a stray key. With tiers 1,
        // 2 and 4 the count is 3, and tier 3 is missing.
        for (int tier = 1; tier <= tiers.Count; tier++)
        {
            // Has to come before the indexer below, which would throw an error without a place for
            // a missing tier.
            file[tier].Require(tiers.GetValueOrDefault(tier)?.Count > 0, "tiers count from 1 without gaps, and each needs a card");
            foreach (var (card, at) in file[tier].Rows(tiers[tier]))
            {
                Unique(names, card.战线技能文本描述.名称, at["战线技能文本描述"]["名称"]);
                var type = card.战线技能类型;
                OnlyIf(type != 战线技能类型.立刻执行强化, card.生效种族.Count > 0, type, at["生效种族"]);
                // A gain counts as present once it differs from a new 角色属性, which is what the
                // field equals when left out.
                OnlyIf(type == 战线技能类型.角色属性强化, !card.角色强化属性.Equals(new 角色属性()), type, at["角色强化属性"]);
                OnlyIf(type == 战线技能类型.角色技能强化, card.被动技能 != null, type, at["被动技能"]);
                OnlyIf(type == 战线技能类型.立刻执行强化, card.战场技能 != null, type, at["战场技能"]);
            }
        }
    }

    public static void Skins(List<战场皮肤Struct> rows, Place file)
    {
        file.Require(rows.Count > 0, "there must be a first skin, which every player owns");
        foreach (var (row, at) in file.Rows(rows))
        {
            NotNegative(row.解锁花费, at["解锁花费"]);
            Among(SkinTemplates.All, row.战场, "part of a skin", at["战场"]);
            Among(SkinTemplates.All, row.动态缩略图, "part of a skin", at["动态缩略图"]);
            Among(SkinTemplates.All, row.瓦片, "part of a skin", at["瓦片"]);
        }
    }

    public static void CommanderSkills(List<技能结构> rows, Place file)
    {
        var names = new HashSet<string>();
        foreach (var (row, at) in file.Rows(rows))
        {
            Unique(names, row.指挥官技能名称, at["指挥官技能名称"]);
            NotNegative(row.解锁花费, at["解锁花费"]);
            // Together these three tie the sizes to the area: a circle has a radius alone, a
            // square has width and height alone, and any other area has none of them.
            OnlyIf(row.检测区域 == 检测区域.圆形, row.半径 > 0, row.检测区域, at["半径"]);
            OnlyIf(row.检测区域 == 检测区域.方形, row.宽 > 0, row.检测区域, at["宽"]);
            OnlyIf(row.检测区域 == 检测区域.方形, row.高 > 0, row.检测区域, at["高"]);
        }
    }

    /// <summary>
    /// Looks only at the steps that are there; whether each step has a row is a question for
    /// EveryKey.
    /// </summary>
    public static void Tutorial(Dictionary<引导枚举, 引导结构> steps, Place file)
    {
        foreach (var (step, row) in steps)
            Among(TutorialOverlays.All, row.引导预设, "a tutorial overlay", file[step]["引导预设"]);
    }

    public static void Products(List<内购项目> rows, Place file)
    {
        var ids = new HashSet<string>();
        foreach (var (row, at) in file.Rows(rows))
        {
            Unique(ids, row.商品Id, at["商品Id"]);
            Positive(row.商品价格, at["商品价格"]);
            Positive(row.钻石数量, at["钻石数量"]);
        }
    }

    /// <summary>
    /// An empty chest is reported at the list, a wrong kind or amount at its own row.
    /// </summary>
    private static void Chest(新通行证奖励结构体 chest, Place list)
    {
        list.Require(chest.奖励列表.Count > 0, "a chest needs at least one reward");
        foreach (var ((kind, amount), at) in list.Rows(chest.奖励列表))
        {
            at.Require(kind is not (资源类型.通行证经验 or 资源类型.技能书), $"the pass cannot give {kind}");
            Positive(amount, at);
        }
    }

    /// <summary>
    /// Works both ways: a missing value that is needed fails, and so does a value that would have
    /// no effect. A radius of 3 on a 方形 area gives "方形 does not use this".
    /// </summary>
    private static void OnlyIf(bool needed, bool present, Enum reason, Place at) =>
        at.Require(needed == present, needed ? $"{reason} needs this" : $"{reason} does not use this");

    /// <summary>
    /// The reader finds a template by name among all lists at once, so a shot named in a hero's
    /// field reads without error and is caught here. Null passes, because the reader has already
    /// refused it where the field may not be null.
    /// </summary>
    private static void Among(IEnumerable<Template> templates, Template? template, string what, Place at) =>
        at.Require(template == null || templates.Any(each => each.Name == template.Name), $"'{template?.Name}' is not {what}");

    /// <summary>
    /// Adds the name as it tests it, so call it once for each row.
    /// </summary>
    private static void Unique(HashSet<string> seen, string name, Place at) => at.Require(seen.Add(name), $"'{name}' is used twice");

    private static void Positive(float value, Place at) => at.Require(value > 0, "this must be more than 0");

    private static void NotNegative(float value, Place at) => at.Require(value >= 0, "this must not be negative");
}
