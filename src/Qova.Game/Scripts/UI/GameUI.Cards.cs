namespace Qova.Game;

public sealed partial class GameUI
{
    private const double OfferDelay = 0.05;

    /// <summary>A heading, and then the slot of each row's chosen card from the top row down.</summary>
    public Node 战线技能根节点 = null!;

    /// <summary>The offered cards. Its parent is the card panel.</summary>
    public Node 战线技能选择根节点 = null!;

    public int 本局剩余刷新次数 = 10;
    public Label 剩余刷新次数 = null!;
    public Node 刷新按钮 = null!;

    private int _行数;
    private int _当前波次;

    public Node CardPanel => 战线技能选择根节点.Parent!;

    /// <summary>Stops the clock and offers three cards for a row that has become a battle line.</summary>
    public async void 添加战线(int 行数, int 当前波次数)
    {
        刷新次数显示更新();
        新手引导UI.Instance.展示新手引导(引导枚举.战线天赋引导);
        // A piece dropped as an offer opens can finish another row, whose offer must wait for its turn.
        do
            await Wait.Seconds(OfferDelay).While(Node);
        while (CardPanel.Active);
        // The battle may have ended while the offer waited for its turn; an offer now would stop the clock under the end panel.
        if (战场.Instance.HasEnded)
            return;
        (_行数, _当前波次) = (行数, 当前波次数);
        Stage.Clock.Hold(CardPanel);
        CardPanel.Active = true;
        DealCards();
    }

    public void 刷新战线()
    {
        本局剩余刷新次数--;
        刷新次数显示更新();
        DealCards();
        foreach (var card in 战线技能选择根节点.Children)
        {
            card.Active = false;
            FunctionLibrary.WaitFrameToDo(() => card.Active = true, 2, card);
        }
    }

    public void 刷新次数显示更新()
    {
        剩余刷新次数.Text = $"剩余刷新次数：<color=yellow>{本局剩余刷新次数}</color>";
        if (本局剩余刷新次数 > 0 || !刷新按钮.Active)
            return;
        TipsUI.Instance.ShowTips("本局刷新次数已用完");
        刷新按钮.Active = false;
    }

    /// <summary>Gives the battle what a card promises: to the heroes on the field now, and to all that come later.</summary>
    public static void ApplyCard(战线技能结构体 card)
    {
        switch (card.战线技能类型)
        {
            case 战线技能类型.角色属性强化:
                foreach (var colour in card.生效种族)
                {
                    var (stats, passives) = BonusOf(colour);
                    战场.Instance.战线属性[colour] = (stats + card.角色强化属性, passives);
                }
                foreach (var hero in HeroesUnder(card))
                    hero.角色修正属性 += card.角色强化属性;
                break;
            case 战线技能类型.角色技能强化:
                foreach (var colour in card.生效种族)
                    BonusOf(colour).Passives.Add(card.被动技能!);
                foreach (var hero in HeroesUnder(card))
                    card.被动技能!.添加被动技能(hero, hero);
                break;
            case 战线技能类型.立刻执行强化:
                card.战场技能!.战场技能效果();
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(card), card.战线技能类型, null);
        }
    }

    private static (角色属性 Stats, List<被动技能> Passives) BonusOf(英雄种族 colour)
    {
        战场.Instance.战线属性.TryAdd(colour, (default, []));
        return 战场.Instance.战线属性[colour];
    }

    private static IEnumerable<HeroBase> HeroesUnder(战线技能结构体 card) => 战场.Instance.战场瓦片.Values
        .SelectMany(row => row).Select(tile => tile.当前棋子!)
        .Where(hero => hero.Exists() && !hero.bDead && card.生效种族.Contains(hero._英雄种族));

    private void DealCards()
    {
        var names = new HashSet<string>();
        while (names.Count < 战线技能选择根节点.Children.Count)
        {
            var (card, tier) = ConfigManager.Instance.战线Data.获取战线技能结构体(_当前波次, ShareOfWaves(_当前波次));
            if (!names.Add(card.战线技能文本描述.名称))
                continue;
            var offered = 战线技能选择根节点.Children[names.Count - 1];
            offered.Need<CardFace>().Show(card, tier);
            offered.Need<Button>().Clicked = () => Choose(card, tier);
        }
    }

    private void Choose(战线技能结构体 card, int tier)
    {
        战线技能根节点.Children[StaticType.战场行数 - _行数].Need<CardFace>().Show(card, tier);
        SoundManager.Instance.PlaySoundEffect(SoundType.UI点击音效);
        ApplyCard(card);
        Stage.Clock.Release(CardPanel);
        CardPanel.Active = false;
    }
}
