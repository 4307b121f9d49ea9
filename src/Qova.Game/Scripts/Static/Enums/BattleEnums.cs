namespace Qova.Game;

/// <summary>The seven piece shapes: L, I, J, T, Z, O, S.</summary>
public enum 阵型种类
{
    橘色瑞克,
    英雄,
    蓝色瑞克,
    小T,
    克利夫兰Z,
    粉碎男孩,
    罗德岛Z,
}

/// <summary>Only the first two are ever set; any mode but endless plays as the normal one.</summary>
public enum 游戏模式
{
    普通模式,
    无尽模式,
    乱斗模式,
    建造模式,
    掉落模式,
    无悔模式,
    格子上有棋子就只能升星和进阶,
}

/// <summary>What a battle-line card gives: stats, a passive, or an effect at once.</summary>
public enum 战线技能类型
{
    角色属性强化,
    角色技能强化,
    立刻执行强化,
}

/// <summary>The outline drawn while a commander skill is aimed.</summary>
public enum 检测区域
{
    None,
    圆形,
    方形,
}

/// <summary>How a commander skill is cast: by a tap, or dragged to a point, a hero or a tile.</summary>
public enum 指挥官技能类型
{
    点击释放,
    拖拽到任意位置,
    拖拽到目标英雄,
    拖拽到目标格子,
}

/// <summary>Once a battle, or once a wave.</summary>
public enum 指挥官技能刷新类型
{
    一局一次,
    每波刷新,
}

/// <summary>Where a combat number drifts.</summary>
public enum 飘字方向
{
    上,
    左上,
    右上,
}
