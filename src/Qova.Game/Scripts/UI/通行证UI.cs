/*
 * Shows the season pass, sells its gold half for diamonds and explains rewards in a popup. Rows
 * are children of 奖励根, matched by index to the reward list; BuildAhead can create them one at a
 * time beforehand, and ShowRows creates whatever is still lacking when the page opens. LateTick
 * keeps the countdown going and closes the popup after a press, using the frame numbers that
 * 显示奖励描述 records.
 */
namespace Qova.Game;

/// <summary>The season pass: a monthly ladder with a free and a gold reward on every rung.</summary>
public sealed class 通行证UI : UIBase<通行证UI>, IBuildsAhead
{
    public Label 重置时间 = null!;
    public Label 当前等级 = null!;
    public Label 经验 = null!;
    public Image 经验进度 = null!;
    public Node 激活通行证按钮 = null!;
    public Label 激活花费 = null!;
    public Node 奖励描述文本根 = null!;
    public Label 奖励描述文本 = null!;
    public Node 奖励根 = null!;
    public Template 奖励预设 = null!;
    public ScrollView Scroll = null!;

    private readonly SeasonCountdown _countdown = new();
    private DateTime 通行证重置时间;
    private long _descriptionFrame;

    private static 玩家数据 Profile => DataManager.Profile;

    private static List<(新通行证奖励结构体 普通, 新通行证奖励结构体 黄金)> Rewards => ConfigManager.Instance.通行证奖励Data.新通行证奖励列表;

    private Node ActivationArea => 激活通行证按钮.Parent!;

    /// <summary>
    /// Both messages need enough diamonds; with too few, the call falls through to TryPay, and a
    /// refusal there changes nothing here.
    /// </summary>
    public void 激活黄金奖励()
    {
        if (Profile.是否已经购买通行证 && Profile.钻石数 >= StaticType.通行证钻石花费)
            TipsUI.Instance.ShowTips("已经激活过了");
        else if (Profile.钻石数 >= StaticType.通行证钻石花费 && Profile.SeasonEndAwaited)
            TipsUI.Instance.ShowTips("本期通行证已结束，联网后可激活新一期");
        else if (Diamonds.TryPay(StaticType.通行证钻石花费))
        {
            // Set before the rows refresh and before the save, so both see the pass as bought.
            Profile.是否已经购买通行证 = true;
            ActivationArea.Active = false;
            foreach (var (i, row) in 奖励根.Children.Take(Rewards.Count).Index())
                row.Need<通行证Item>().刷新(i);
            DataManager.Instance.保存云存档();
        }
    }

    public void 显示奖励描述(List<(资源类型 类型, int 数量)> 奖励列表)
    {
        var kinds = ConfigManager.Instance.奖励Data.奖励字典;
        奖励描述文本.Text = string.Concat(奖励列表.Select(reward => $"{kinds[reward.类型].名称}X{reward.数量}【{kinds[reward.类型].描述}】\n"));
        奖励描述文本根.Active = true;
        _descriptionFrame = Stage.Clock.Frame;
    }

    /// <summary>
    /// Each step of the iterator makes one row. It stops once the page is shown, as ShowRows has
    /// then made the rest.
    /// </summary>
    public IEnumerable<Node> BuildAhead()
    {
        for (int i = 0; i < Rewards.Count && !Node.IsShown; i++)
            yield return 奖励预设.ChildAt(奖励根, i);
    }

    protected override void OnShown()
    {
        激活花费.Text = $"{StaticType.通行证钻石花费}钻石";
        ActivationArea.Active = !Profile.是否已经购买通行证;
        // A float, so that the division keeps its fraction: 30 of 120 fills 0.25 of the bar.
        float needed = Profile.获取升级所需总经验();
        经验进度.Fill = Profile.当前经验 / needed;
        经验.Text = $"{Profile.当前经验}/{(int)needed}";
        当前等级.Text = $"{Profile.玩家等级}";
        通行证重置时间 = Profile.SeasonEnd();
        奖励描述文本根.Active = false;
        ShowRows();
    }

    protected override void LateTick()
    {
        _countdown.Show(重置时间, 通行证重置时间);
        if (Stage.Pointer.WasPressed && 奖励描述文本根.Active)
            HideDescriptionSoon();
    }

    private void ShowRows()
    {
        // The list is made at once, so that the loop and the search below don't look up or create
        // the rows again.
        var rows = Rewards.Select((_, i) => 奖励预设.ChildAt(奖励根, i).Need<通行证Item>()).ToList();
        foreach (var (i, row) in rows.Index())
        {
            row.Node.Active = true;
            row.刷新(i);
        }
        // Goes to the first claimable row, or else to the one at the player's level, capped at the
        // last: with 30 rows, level 40 gives index 29.
        if (rows.Count > 0)
            Scroll.ScrollTo((rows.Find(row => row.CanClaim) ?? rows[Math.Min(Profile.玩家等级, rows.Count - 1)]).Node);
    }

    /// <summary>
    /// Example: a press at frame 100 closes a popup filled at frame 90, but if the same tap fills
    /// it again at frame 103, 103 is not below 100 and it stays.
    /// </summary>
    private async void HideDescriptionSoon()
    {
        long pressed = Stage.Clock.Frame;
        await Wait.Seconds(0.1).While(Node);
        // If the press was a quick tap on a locked chest, the popup now belongs to that chest and stays.
        if (_descriptionFrame < pressed)
            奖励描述文本根.Active = false;
    }
}
