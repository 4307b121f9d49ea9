namespace Qova.Game;

// UNFINISHED
public sealed partial class 战场 : Component
{
    public readonly Dictionary<int, List<瓦片>> 战场瓦片 = [];
    public readonly List<Node> 所有的敌人 = [];
    public readonly List<int> 已经解锁的战线 = [];
    public readonly Dictionary<英雄种族, (角色属性 Stats, List<被动技能> Passives)> 战线属性 = [];
    public 运行时角色属性 天赋增加的属性;
    public int 修正后列数值;
    public 属性百分比修改 敌人属性修改;
    public Action? 波次开始技能;
    public int 当前敌人波次;
    public int 无尽模式关卡Id;
    public int 强化倍数;

    public static 战场 Instance { get; private set; } = null!;
}
