namespace Qova.Game;

/// <summary>The battle-line cards by tier, counted from 1.</summary>
public sealed class 战线Data
{
    public Dictionary<int, List<战线技能结构体>> 战线技能字典 = [];

    /// <summary>Draws a card. The battle's progress, <paramref name="percent"/> from 0 to 1, opens the higher tiers.</summary>
    public (战线技能结构体 技能, int 等级) 获取战线技能结构体(int level, float percent)
    {
        int tier = Stage.Random.Int(1, (int)(战线技能字典.Count * percent) + 1);
        // A passive remembers the heroes that carry it, so the table's own must never be handed out.
        return (DeepCopy.Of(Stage.Random.Pick(战线技能字典[tier])), tier);
    }
}

/// <summary>A card. Its type says which of the stats, the passive and the skill it gives.</summary>
public struct 战线技能结构体
{
    public 战线技能类型 战线技能类型;
    public List<英雄种族> 生效种族;
    public 角色属性 角色强化属性;
    public 被动技能? 被动技能;
    public 战场技能? 战场技能;
    public 战线技能文本描述 战线技能文本描述;
}

public struct 战线技能文本描述
{
    public Sprite 图标;
    public string 名称;
    public string 描述;
}
