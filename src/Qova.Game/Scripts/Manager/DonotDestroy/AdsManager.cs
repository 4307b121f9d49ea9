namespace Qova.Game;

// UNFINISHED
public sealed class AdsManager
{
    public static AdsManager Instance { get; private set; } = null!;

    public static void 初始化广告管理类() => Instance = new AdsManager();

    public void ShowrewardedAds(Action CallBack) => CallBack();
}
