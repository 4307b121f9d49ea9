namespace Qova.Game;

public sealed partial class 战场
{
    private const float SecondsToRewards = 2;

    public bool 通关了;
    public bool 失败了;

    /// <summary>The base's hit points.</summary>
    public int 阵营血量 = 5;

    /// <summary>
    /// Heard whenever the base loses a hit point that it survives, in place of the cry of the enemy that took it. The last one
    /// is the loss, which is silent.
    /// </summary>
    public AudioClip? 受伤音效;

    public Node 奖励界面 = null!;
    public Template 奖励Item预设 = null!;
    public Node 领取根节点 = null!;
    public Node 加倍领取根节点 = null!;
    public Button 领取按钮 = null!;
    public Button 加倍领取按钮 = null!;

    /// <summary>The parts of the reward panel that belong to a win, and to a loss.</summary>
    public Node Celebration = null!, Consolation = null!;

    private bool _paid;
    private Func<(Offer Normal, Offer Doubled)>? _drawOffers;
    private (Offer Normal, Offer Doubled)? _offers;

    /// <summary>The battle is won or lost: the clock stays stopped, and nothing may be deployed or cast.</summary>
    public bool HasEnded => 通关了 || 失败了;

    /// <summary>There is no leaderboard to upload to.</summary>
    public static Task 上传分数(string rankName, double score) => Task.CompletedTask;

    /// <summary>Changes the base's hit points, with no upper limit and without losing the battle.</summary>
    public void 修改血量(int delta)
    {
        阵营血量 += delta;
        GameUI.Instance.更新阵营血量(阵营血量);
    }

    public void 阵营受伤()
    {
        if (阵营血量 > 1)
            SoundManager.Instance.PlaySoundEffect(受伤音效, 1, true);
        DeathSounds.Instance.Hush();
        修改血量(-1);
        if (阵营血量 <= 0 && !HasEnded)
            关卡失败();
    }

    public void 关卡胜利()
    {
        通关了 = true;
        var profile = DataManager.Profile;
        上传分数(StaticType.排行榜名称, profile.当前关卡ID);
        上传分数(StaticType.排行榜历史最强名称, profile.当前关卡ID);
        profile.当前关卡ID++;
        SoundManager.Instance.PlaySoundEffect(SoundType.胜利音效);
        End(GameUI.Instance.胜利提示, () => Offer.ForWin(profile.当前关卡ID, 当前敌人波次));
    }

    public void 关卡失败()
    {
        失败了 = true;
        End(GameUI.Instance.失败提示, () => IsEndless ? Offer.ForEndless(无尽模式关卡Id) : Offer.ForLoss(当前敌人波次));
    }

    /// <summary>
    /// Pays the normal reward of a win that the player has yet to claim, so that the save made on quitting holds the raised
    /// level together with its reward.
    /// </summary>
    public void 退出前领取胜利奖励()
    {
        if (!通关了 || _paid)
            return;
        _paid = true;
        Offers.Normal.Pay();
    }

    private (Offer Normal, Offer Doubled) Offers => _offers ??= _drawOffers!();

    private async void End(Node banner, Func<(Offer Normal, Offer Doubled)> drawOffers)
    {
        _drawOffers = drawOffers;
        // Never released: the return to the menus resets the clock.
        Stage.Clock.Hold(this);
        banner.Active = true;
        await Wait.RealSeconds(SecondsToRewards).While(Node);

        var (normal, doubled) = Offers;
        Celebration.Active = 通关了;
        Consolation.Active = !通关了;
        奖励界面.Active = true;
        Show(normal, 领取根节点);
        Show(doubled, 加倍领取根节点);
        领取按钮.Clicked = () => Claim(normal);
        加倍领取按钮.Clicked = () => AdsManager.Instance.ShowrewardedAds(() => Claim(doubled));
    }

    private void Show(Offer offer, Node root)
    {
        foreach (var (icon, amount, isFragments) in offer.奖励列表)
            奖励Item预设.Create(root).Need<奖励预设>().Init(icon, amount, isFragments);
    }

    private void Claim(Offer offer)
    {
        // An advert may report long after the other offer was taken.
        if (_paid)
            return;
        _paid = true;
        领取按钮.Clicked = 加倍领取按钮.Clicked = null;
        offer.Pay();
        MainManager.Instance.切换备战场景(() =>
        {
            if (通关了)
                新手引导UI.Instance.展示新手引导(引导枚举.天赋引导);
            TipsUI.Instance.展示奖励(offer.奖励列表);
        });
    }
}
