namespace Qova.Playtest;

// What a sensible player does between battles. Each errand starts and ends on the main screen.
public sealed partial class Player
{
    private static readonly TimeSpan Break = TimeSpan.FromHours(12);

    private static 开始UI Home => 开始UI.Instance;

    private 玩家数据 Profile => game.Profile;

    /// <summary>With too little stamina for a battle, quits and comes back after half a day. Returns whether it did.</summary>
    public bool RestIfTired()
    {
        if (Profile.体力数 >= 开始UI.StaminaCost)
            return false;
        game.Restart(Break).Seconds(Reading);
        Dismiss();
        return true;
    }

    public void Sweep()
    {
        game.Tap("扫荡");
        Dismiss();
    }

    /// <summary>Watches the adverts for diamonds and for the free chest, and buys any of the day's heroes that is in the team.</summary>
    public void VisitShop() => Visit("商店", () =>
    {
        Watch(game.Shown<广告商店按钮>().Single(row => row._资源类型 == 资源类型.钻石).Node);
        Watch(game.Shown<看广告回调组件>().Single().Node);
        foreach (var offer in game.Shown<购买随机英雄>().Where(offer => Profile.当前选择出站的英雄.ContainsValue(offer.名称.Text)))
        {
            if (!offer.已售罄.Active && Profile.钻石数 >= offer.花费)
                TapAndDismiss(offer.价格文本.Node);
        }

        void Watch(Node button)
        {
            game.Tap(button.Need<Button>().Node).Until(() => TipsUI.Instance.奖励背景.Active);
            Dismiss();
        }
    });

    /// <summary>Follows the dots and the arrows, and spends diamonds on the first commander skill and then on the cheapest lessons.</summary>
    public void Spend()
    {
        if (Home.通行证小红点.Active)
            Visit("通行证", ClaimPassRewards);
        if (Home.天赋小红点.Active)
            Visit("天赋", BuyTalents);
        while (game.Cards.Where(card => card.CanAffordLevelUp)
            .MinBy(card => card.升级所需碎片总数) is { } cheapest)
        {
            game.Tap(cheapest.Summary.名称.Node).Tap(cheapest.升级按钮).Tap(升级UI.Instance.升级花费.Node).Tap("close");
        }
        if (Profile.当前选择的指挥官技能 == null)
            HireCommander();
        else
            LearnSkills();
    }

    private void ClaimPassRewards()
    {
        foreach (var row in game.Shown<通行证Item>().Where(row => row.解锁未领取.Active))
            TapAndDismiss(row.奖励图标.Node);
    }

    private void BuyTalents()
    {
        var page = 天赋UI.Instance;
        for (int next = Profile.天赋已解锁等级 + 1; next <= Profile.血矿数 && next < page.天赋按钮列表.Count; next++)
        {
            game.Tap(page.天赋按钮列表[next].Node).Tap(page.解锁按钮);
            // A press beside the details puts them away, or they might cover the next talent.
            game.Press(TestGame.PlaceOf(page.剩余血矿数量.Node)).Release();
        }
    }

    private void HireCommander()
    {
        if (Home.指挥官按钮.Active && Profile.钻石数 >= ConfigManager.Instance.指挥官技能Data.指挥官技能结构[0].解锁花费)
            Visit("指挥官", () => game.Tap(game.Shown<指挥官技能选择UI>().Single().交互说明.Node));
    }

    private void LearnSkills()
    {
        while (game.Cards.MinBy(Learned) is { } card && Learned(card) < 4 && Profile.钻石数 >= 16 << Learned(card))
        {
            game.Tap(card.Summary.名称.Node).Tap(card.技能升级按钮!);
            game.Tap(game.Shown<技能升级组件>()[Learned(card)].解锁按钮).Tap("close");
        }

        int Learned(主界面英雄按钮 card) => Profile.角色技能等级.GetValueOrDefault(card.HeroName);
    }

    private void Visit(string page, Action errand)
    {
        game.Tap(page);
        Dismiss();
        errand();
        game.Tap("战斗");
        Dismiss();
    }

    private void TapAndDismiss(Node node)
    {
        game.Tap(node);
        Dismiss();
    }
}
