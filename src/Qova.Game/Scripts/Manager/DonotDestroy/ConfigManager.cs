/*
 * Holds one GameTables and forwards each property to it on every access, keeping no copy.
 */
namespace Qova.Game;

/// <summary>How every screen and the battle reach the tables.</summary>
public sealed class ConfigManager : InstanceBase<ConfigManager>
{
    /// <summary>
    /// Assigning another set switches the properties below at once, but a table that a caller
    /// already fetched stays the old one.
    /// </summary>
    public GameTables Tables = new();

    public HeroData HeroData => Tables.HeroData;
    public 新手引导Data 新手引导Data => Tables.新手引导Data;
    public 天赋Data 天赋Data => Tables.天赋Data;
    public 奖励Data 奖励Data => Tables.奖励Data;
    public 通行证奖励Data 通行证奖励Data => Tables.通行证奖励Data;
    public 音效Data 音效配置 => Tables.音效配置;
    public 关卡列表 关卡列表 => Tables.关卡列表;
    public 战线Data 战线Data => Tables.战线Data;
    public 战场皮肤Data 战场皮肤Data => Tables.战场皮肤Data;
    public 指挥官技能Data 指挥官技能Data => Tables.指挥官技能Data;
    public 内购项目Data 内购项目Data => Tables.内购项目Data;
}
