namespace Qova.Game.Authoring;

// UNFINISHED
public static class TutorialOverlays
{
    public static IReadOnlyList<Template> All { get; } = [.. new[]
    {
        "上阵引导", "旋转引导", "叠加引导", "丢弃引导", "天赋引导", "升级奖励引导", "英雄出站引导", "战线天赋引导", "游戏信息引导",
        "二级战线引导", "实时显示开关", "指挥官技能解锁引导", "指挥官技能释放引导",
    }.Select(name => new Template(name, () => new Node()))];
}
