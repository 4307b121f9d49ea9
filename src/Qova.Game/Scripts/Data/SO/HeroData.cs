namespace Qova.Game;

/// <summary>Every hero by colour. The first row of a colour is its default hero.</summary>
public sealed class HeroData
{
    private const int PrimaryColours = 3;
    private const int AllColours = 6;

    public Dictionary<英雄种族, List<英雄数据>> 英雄数据字典 = [];
    public Dictionary<英雄职业, Sprite> 英雄职业图标字典 = [];
    public Dictionary<英雄种族, Color> 种族颜色字典 = [];

    /// <summary>
    /// Dresses a hero for a colour other than its own, as it fights once it has changed to it; set by whoever draws the
    /// heroes. Only the colour changes unless it is.
    /// </summary>
    public static Func<英雄数据, 英雄种族, 英雄数据> 转职外观 { get; set; } = (row, colour) => row with { 英雄种族 = colour };

    /// <summary>Every row as authored, colour by colour.</summary>
    public IEnumerable<英雄数据> All => 英雄数据字典.Values.SelectMany(rows => rows);

    public 英雄数据 获取随机英雄数据(英雄种族 种族) =>
        英雄数据字典.TryGetValue(种族, out var rows) ? Stage.Random.Pick(rows) : 获取默认英雄数据(英雄种族.瑞德);

    public 英雄数据 获得随机英雄() => OfRandomColour(0, AllColours);

    public 英雄数据 获得随机一级英雄() => OfRandomColour(0, PrimaryColours);

    public 英雄数据 获得随机二级英雄() => OfRandomColour(PrimaryColours, AllColours);

    public 英雄数据 获取默认英雄数据(英雄种族 种族) => 英雄数据字典[种族][0];

    /// <summary>The hero chosen for a colour, at its level. With none chosen, the default hero becomes the choice.</summary>
    public 英雄数据 获取玩家选择英雄(英雄种族 种族)
    {
        var chosen = DataManager.Profile.当前选择出站的英雄;
        if (chosen.TryGetValue(种族, out var name))
            return 以种族出战(通过名称获取英雄数据(name), 种族);

        var row = 获取默认英雄数据(种族);
        chosen[种族] = row.英雄文本数据.角色名称;
        return row;
    }

    /// <summary>A hero at the player's level of it. An unknown name gives the default red hero, as authored.</summary>
    public 英雄数据 通过名称获取英雄数据(string 英雄名) =>
        Find(英雄名) is { } row ? 根据英雄数据获取等级修正后的(row) : 获取默认英雄数据(英雄种族.瑞德);

    public bool Has(string 英雄名) => Find(英雄名) != null;

    /// <summary>A hero as it fights for a colour: its own, or one that it has changed to.</summary>
    public 英雄数据 以种族出战(英雄数据 英雄数据, 英雄种族 种族) => 英雄数据.英雄种族 == 种族 ? 英雄数据 : 转职外观(英雄数据, 种族);

    /// <summary>The heroes of other colours that have changed to this one, in the order in which they did.</summary>
    public IEnumerable<string> 转入的英雄(英雄种族 种族) =>
        DataManager.Profile.已经获得的英雄.GetValueOrDefault(种族, []).Where(name => Find(name) is { } row && row.英雄种族 != 种族);

    /// <summary>A hero at level 0. An unknown name gives the default red hero.</summary>
    public 英雄数据 获取基础数据(string 英雄名) => Find(英雄名) ?? 获取默认英雄数据(英雄种族.瑞德);

    public 英雄数据 根据英雄数据获取等级修正后的(英雄数据 英雄数据)
    {
        if (DataManager.Profile.当前所有英雄等级.TryGetValue(英雄数据.英雄文本数据.角色名称, out int level))
            英雄数据.角色基础属性.等级修正(level);
        return 英雄数据;
    }

    private 英雄数据 OfRandomColour(int first, int end) => 获取随机英雄数据((英雄种族)Stage.Random.Int(first, end));

    private 英雄数据? Find(string name)
    {
        foreach (var rows in 英雄数据字典.Values)
        {
            foreach (var row in rows)
            {
                if (row.英雄文本数据.角色名称 == name)
                    return row;
            }
        }
        return null;
    }
}

public struct 英雄数据
{
    public Template 英雄预设;

    /// <summary>The portrait. Its first frame is the hero's icon.</summary>
    public ImageAnimation UI动画;
    public 英雄种族 英雄种族;
    public 攻击方式 攻击方式;
    public 英雄职业 英雄职业;

    /// <summary>Null for a hero that fires nothing.</summary>
    public Template? 子弹;
    public 伤害类型 伤害类型;
    public 角色属性 角色基础属性;
    public 英雄文本数据 英雄文本数据;
}

public struct 英雄文本数据
{
    /// <summary>Unique, and the hero's key in the profile.</summary>
    public string 角色名称;
    public string 角色描述;
    public string 主动技能描述;
    public string 全力模式描述;

    /// <summary>One text for each skill level.</summary>
    public List<string> 技能强化描述;
}
