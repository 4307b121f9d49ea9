namespace Qova.Game;

// UNFINISHED
public sealed class 伤害详情UI : Component
{
    public static 伤害详情UI? Instance { get; private set; }

    public void 添加伤害(英雄种族 英雄种族, 伤害类型 伤害类型, float 伤害值) { }
}
