namespace Qova.Game;

// UNFINISHED
public sealed class 新手引导UI : UIBase<新手引导UI>
{
    public void 展示新手引导(引导枚举 _引导枚举) { }

    public void 展示新手引导(引导枚举 _引导枚举, float delayTime) { }
}
