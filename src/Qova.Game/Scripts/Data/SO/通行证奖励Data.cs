namespace Qova.Game;

/// <summary>The season pass: the free and the gold reward of each pass level.</summary>
public sealed class 通行证奖励Data
{
    public List<(新通行证奖励结构体 普通, 新通行证奖励结构体 黄金)> 新通行证奖励列表 = [];
}

public struct 新通行证奖励结构体
{
    public Sprite 宝箱图标;
    public List<(资源类型 类型, int 数量)> 奖励列表;
}
