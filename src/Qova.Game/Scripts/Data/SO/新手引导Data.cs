namespace Qova.Game;

/// <summary>The overlay and the text of each tutorial step.</summary>
public sealed class 新手引导Data
{
    public Dictionary<引导枚举, 引导结构> 新手引导字典 = [];
}

public struct 引导结构
{
    public Template 引导预设;
    public string 引导文本;
}
