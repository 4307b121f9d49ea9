namespace Qova.Game;

/// <summary>The root of the save. The public fields of every class in it are saved, by name and in this order.</summary>
public sealed class GameData
{
    /// <summary>The revision, raised once per start; a cloud copy wins only with a higher one.</summary>
    public int 存档ID;
    public 关卡存档数据 关卡存档数据 = new();
    public 玩家数据 玩家数据 = new();
    public 游戏设置 游戏设置;
}

/// <summary>The level record. Empty, since a battle is never resumed.</summary>
public sealed class 关卡存档数据;

/// <summary>The switches of the settings panel.</summary>
public struct 游戏设置
{
    /// <summary>Shows the merge preview while dragging.</summary>
    public bool 实时显示;
    public bool 关闭音乐;
    public bool 关闭音效;

    /// <summary>Hides the floating damage numbers.</summary>
    public bool 关闭瓢字;
    public bool 关闭特效;
}

/// <summary>One offer of the hero shop.</summary>
public struct 购买英雄结构体
{
    public bool 已经买了;
    public string 英雄名称;
}
