namespace Qova.Game;

/// <summary>How each kind of reward is shown.</summary>
public sealed class 奖励Data
{
    public Dictionary<资源类型, 奖励结构体> 奖励字典 = [];
}

public struct 奖励结构体
{
    public string 名称;
    public string 描述;
    public Sprite 图标;
}
