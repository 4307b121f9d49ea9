namespace Qova.Game;

/// <summary>The commander skills, in the order in which they are shown.</summary>
public sealed class 指挥官技能Data
{
    public List<技能结构> 指挥官技能结构 = [];

    /// <summary>The chosen skill, with an effect object that belongs to the caller.</summary>
    public (bool 找到, 技能结构 技能) 获取当前指挥官技能()
    {
        int index = 指挥官技能结构.FindIndex(row => row.指挥官技能名称 == DataManager.Profile.当前选择的指挥官技能);
        return index < 0 ? default : (true, DeepCopy.Of(指挥官技能结构[index]));
    }
}

public struct 技能结构
{
    public 指挥官技能类型 指挥官技能类型;
    public 指挥官技能刷新类型 指挥官技能刷新类型;
    public 指挥官技能 指挥官技能;
    public 检测区域 检测区域;
    public float 半径;
    public float 宽;
    public float 高;
    public Sprite 图标;

    /// <summary>In diamonds.</summary>
    public int 解锁花费;

    /// <summary>Unique, and the skill's key in the profile.</summary>
    public string 指挥官技能名称;
    public string 指挥官技能描述;
}
