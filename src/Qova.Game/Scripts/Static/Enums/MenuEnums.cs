namespace Qova.Game;

/// <summary>The kinds of rewards and costs.</summary>
public enum 资源类型
{
    金币,
    体力,
    任意角色,
    钻石,
    血矿,
    通行证经验,
    一级角色,
    二级角色,
    技能书,
}

/// <summary>The tutorial steps. Saves store the numbers.</summary>
public enum 引导枚举
{
    上阵引导,
    旋转引导,
    叠加引导,
    丢弃引导,
    天赋引导,
    升级奖励引导,
    英雄出站引导,
    战线天赋引导,
    游戏信息引导,
    二级战线引导,
    实时显示开关,
    指挥官技能解锁引导,
    指挥官技能释放引导,
}

/// <summary>The sound effects that the sound table maps to clips.</summary>
public enum SoundType
{
    UI点击音效,
    阵型旋转,
    上阵音效,
    丢弃音效,
    合成音效,
    升级音效,
    获得奖励,
    胜利音效,
    升星音效,
    进阶音效,
}

/// <summary>How a panel appears: unfolding, popping or settling.</summary>
public enum 动效类型
{
    开机动效,
    弹出动效,
    缩小动效,
}

/// <summary>The normal and the elite summon chest.</summary>
public enum 宝箱类型
{
    普通宝箱,
    精英宝箱,
}
