/*
 * Shows the time left of the advert-free month and the adverts watched today. OnShown rebuilds the
 * end date from the profile before it calls Tick, which needs it. A purchase moves that same date,
 * so the countdown follows on the next tick.
 */
namespace Qova.Game;

/// <summary>Shows the day's advert count, and sells a month without adverts.</summary>
public sealed class 去除广告组件 : Component
{
    public const int Price = 100;

    private const int Quota = StaticType.每日最多看广告次数;

    public Node 去广告按钮 = null!;
    public Label 广告倒计时 = null!;
    public Image 广告进度条 = null!;
    public Label 广告提示 = null!;
    public Label 广告进度 = null!;

    private DateTime 广告结束时间;
    private ShownSecond _shown;
    private int? _watchedShown;

    private static 玩家数据 Profile => DataManager.Profile;
    private static DateTime Now => TimeManager.Instance.netDateTime;

    public void 解锁特权()
    {
        if (Diamonds.TryPay(Price))
        {
            // Counts from now, and the profile keeps only the date, so the next showing reads
            // midnight: bought on 10 March, it ends as 10 April begins.
            广告结束时间 = Now.AddMonths(1);
            (Profile.广告特权结束年, Profile.广告特权结束月, Profile.广告特权结束日) = 广告结束时间;
            去广告按钮.Active = false;
        }
        DataManager.Instance.保存云存档();
    }

    protected override void OnShown()
    {
        广告结束时间 = new DateTime(Profile.广告特权结束年, Profile.广告特权结束月, Profile.广告特权结束日);
        广告提示.Text = $"每日最多看广告{Quota}次，看满{Quota}次后解锁当日免广告特权";
        Tick();
    }

    // The adverts are watched on the same page, so the count cannot wait for the next showing.
    protected override void Tick()
    {
        var left = 广告结束时间 - Now;
        去广告按钮.Active = left < TimeSpan.Zero;
        if (left > TimeSpan.Zero && _shown.ChangesTo(left))
            广告倒计时.Text = left.AsDaysCountdown();

        int watched = Profile.今日已看广告次数;
        // The remembered count is null before the first tick, so even zero is written once.
        if (watched == _watchedShown)
            return;
        _watchedShown = watched;
        广告进度.Text = watched < Quota ? $"今日进度：{watched}/{Quota}" : "已获得今日免广告特权";
        广告进度条.Fill = (float)watched / Quota;
    }
}
