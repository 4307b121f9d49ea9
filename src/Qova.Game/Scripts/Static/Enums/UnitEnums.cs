namespace Qova.Game;

/// <summary>A hero's colour: red, blue, green, then the mixed yellow, purple and cyan. Saves store the numbers.</summary>
public enum 英雄种族
{
    瑞德,
    布鲁,
    格润,
    耶娄,
    佩咅,
    塞恩,
}

/// <summary>Warrior, archer, mage, priest.</summary>
public enum 英雄职业
{
    战士,
    射手,
    法师,
    牧师,
}

/// <summary>Melee or ranged.</summary>
public enum 攻击方式
{
    近战,
    远程,
}

/// <summary>Hero or enemy.</summary>
public enum 角色类型
{
    英雄,
    敌人,
}

/// <summary>What a unit is able to do: move, be found, be hurt, attack.</summary>
public enum 能状态
{
    能移动,
    能被发现,
    能被伤害,
    能攻击,
}

/// <summary>Physical or magic.</summary>
public enum 伤害类型
{
    物理伤害,
    魔法伤害,
}

/// <summary>The side on which a neighbour stands.</summary>
public enum 方位
{
    上,
    下,
    左,
    右,
}

/// <summary>Whether a buff's logic is permanent or timed.</summary>
public enum Logic存在类型
{
    永久,
    计时,
}

/// <summary>Whether a second application runs beside the first or refreshes it.</summary>
public enum Logic叠加类型
{
    共存,
    刷新,
}
