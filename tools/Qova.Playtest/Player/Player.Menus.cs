using Qova.Game.Authoring;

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

    /// <summary>
    /// Follows the dots and the arrows, spends diamonds on whatever it wants next that costs least, fields the best hero of each
    /// colour that it owns (again after a chest), and levels the cheapest of them up while the gold lasts.
    /// </summary>
    public void Spend()
    {
        if (Home.通行证小红点.Active)
            Visit("通行证", ClaimPassRewards);
        if (Home.天赋小红点.Active)
            Visit("天赋", BuyTalents);
        FieldTheBest();
        if (SpendDiamonds())
            FieldTheBest();
        while (game.Cards.Where(card => card.CanAffordLevelUp)
            .MinBy(card => card.升级所需碎片总数) is { } cheapest)
        {
            game.Tap(cheapest.Summary.名称.Node).Tap(cheapest.升级按钮).Tap(升级UI.Instance.升级花费.Node).Tap("close");
        }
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

    /// <summary>
    /// The next commander skill and the cheapest lesson are bought cheapest first, as they come within reach; an elite chest only
    /// with the diamonds to spare for it and for the next of those. Returns whether it opened a chest.
    /// </summary>
    private bool SpendDiamonds()
    {
        bool opened = false;
        while (true)
        {
            int? skill = NextCommanderPrice(), lesson = game.Cards.Min(Learned) is var fewest and < 技能学习UI.Enhancements ? 16 << fewest : null;
            int? wanted = skill is { } price && (lesson == null || price <= lesson) ? skill : lesson;
            if (wanted is { } cost && Profile.钻石数 >= cost)
            {
                if (wanted == skill)
                    Visit("指挥官", UnlockNextSkill);
                else
                    LearnCheapestLesson();
            }
            else if (Profile.钻石数 >= ShopStock.EliteChestPrice + (wanted ?? 0))
            {
                Visit("商店", () => TapAndDismiss(game.Shown<角色召唤宝箱>().Single(chest => chest._宝箱类型 == 宝箱类型.精英宝箱).Node));
                opened = true;
            }
            else
            {
                return opened;
            }
        }
    }

    private int? NextCommanderPrice() =>
        Home.指挥官按钮.Active
            ? ConfigManager.Instance.指挥官技能Data.指挥官技能结构
                .Where(skill => !Profile.已经解锁的指挥官技能.Contains(skill.指挥官技能名称)).Select(skill => (int?)skill.解锁花费).FirstOrDefault()
            : null;

    /// <summary>Unlocks the first locked skill, the last one listed, and equips it: a dearer skill is taken to be a better one.</summary>
    private void UnlockNextSkill()
    {
        var page = game.Shown<指挥官技能选择UI>().Single();
        game.Tap(page.所有技能按钮[^1].Node).Tap(page.交互按钮.Node);
        game.Seconds(Reading);
        if (page.交互说明.Text == "装备")
            game.Tap(page.交互按钮.Node);
    }

    private void LearnCheapestLesson()
    {
        var card = game.Cards.MinBy(Learned)!;
        game.Tap(card.Summary.名称.Node).Tap(card.技能升级按钮!);
        game.Tap(game.Shown<技能升级组件>()[Learned(card)].解锁按钮).Tap("close");
    }

    private int Learned(主界面英雄按钮 card) => Profile.角色技能等级.GetValueOrDefault(card.HeroName);

    /// <summary>
    /// Reads the details of the heroes in the team and of every other hero owned, and fields in each colour the one with the most
    /// damage a second times health.
    /// </summary>
    private void FieldTheBest()
    {
        var fielded = game.Cards.ToDictionary(card => card._英雄数据.英雄种族, Worth);
        Visit("备战", () =>
        {
            var team = Profile.当前选择出站的英雄.Values.ToHashSet();
            foreach (string name in game.Cards.Where(card => card.未解锁遮罩?.IsShown == false).Select(card => card.HeroName).Except(team).ToList())
            {
                var card = game.Card(name);
                var colour = card._英雄数据.英雄种族;
                if (Worth(card) is var worth && worth > fielded[colour])
                {
                    game.Tap(card.Node).Tap(card.出战按钮);
                    fielded[colour] = worth;
                }
            }
        });
    }

    private float Worth(主界面英雄按钮 card)
    {
        game.Tap(card.Summary.名称.Node).Tap(card.详细信息按钮);
        float[] stats = [.. 角色信息UI.Instance.角色属性.Children.Select(line => float.Parse(
            line.Need<Label>().Text.Split('\n')[^1].Replace(",", ""), System.Globalization.CultureInfo.InvariantCulture))];
        game.Tap("close");
        return stats[1] / stats[2] * stats[0];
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
