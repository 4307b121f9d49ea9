namespace Qova.Game;

/// <summary>One complete set of design data. It outlives the stage, and the game never changes it.</summary>
public sealed class GameTables
{
    public HeroData HeroData = new();
    public 新手引导Data 新手引导Data = new();
    public 天赋Data 天赋Data = new();
    public 奖励Data 奖励Data = new();
    public 通行证奖励Data 通行证奖励Data = new();
    public 音效Data 音效配置 = new();
    public 关卡列表 关卡列表 = new();
    public 战线Data 战线Data = new();
    public 战场皮肤Data 战场皮肤Data = new();
    public 指挥官技能Data 指挥官技能Data = new();
    public 内购项目Data 内购项目Data = new();
}
