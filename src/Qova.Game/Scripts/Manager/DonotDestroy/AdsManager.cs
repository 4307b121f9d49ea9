namespace Qova.Game;

/// <summary>The gate that every reward offered for watching an advert goes through.</summary>
public sealed class AdsManager
{
    private const string SceneKey = "default";

    private Action? AdsCallBack;

    public static AdsManager Instance { get; private set; } = null!;

    private static bool IsAdvertFree
    {
        get
        {
            var profile = DataManager.Profile;
            return TimeManager.Instance.netDateTime < new DateTime(profile.广告特权结束年, profile.广告特权结束月, profile.广告特权结束日);
        }
    }

    public static void 初始化广告管理类() => Instance = new AdsManager();

    /// <summary>Grants a reward after an advert, or at once to a player who is advert-free or has seen the day's quota.</summary>
    public void ShowrewardedAds(Action CallBack)
    {
        if (DataManager.Profile.今日已看广告次数 >= StaticType.每日最多看广告次数 || IsAdvertFree)
        {
            CallBack();
            return;
        }
        AdsCallBack = CallBack;
        播放激励广告();
    }

    public void 播放激励广告()
    {
        if (!IsAdvertFree)
        {
            ShowRewardAd();
            return;
        }
        AdsCallBack?.Invoke();
        AdsCallBack = null;
    }

    public void ShowRewardAd()
    {
        var reward = AdsCallBack;
        Stage.Platform.Adverts?.Show(SceneKey, () => Stage.Post(() =>
        {
            DataManager.Profile.今日已看广告次数++;
            reward?.Invoke();
        }));
    }
}
