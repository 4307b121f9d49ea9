/*
 * Shows one pass level and pays out its two rewards. 刷新 loads the level's pair of chests and sets
 * each track to claimed, locked or waiting, from the player's level, the claim lists and, for
 * gold, the purchased pass. Both claim methods go through Claim, which repeats those checks,
 * grants the chest, refreshes the row and saves.
 */
namespace Qova.Game;

/// <summary>One level of the season pass, with its free and its gold reward.</summary>
public sealed class 通行证Item : Component
{
    public Label 等级 = null!;
    public Image 奖励图标 = null!;
    public Image 黄金奖励图标 = null!;
    public Node 解锁并领取 = null!;
    public Node 未解锁 = null!;
    public Node 解锁未领取 = null!;
    public Node 黄金解锁并领取 = null!;
    public Node 黄金未解锁 = null!;
    public Node 黄金解锁未领取 = null!;

    /// <summary>Lights the row's stretch of the ladder.</summary>
    public Node ReachedMark = null!;

    private int 奖励等级;
    private 新通行证奖励结构体 普通奖励列表;
    private 新通行证奖励结构体 黄金奖励列表;

    /// <summary>
    /// Reads the nodes that 刷新 last set, so it is only as fresh as that call.
    /// </summary>
    public bool CanClaim => 解锁未领取.Active || 黄金解锁未领取.Active;

    private static 玩家数据 Profile => DataManager.Profile;

    private bool IsReached => Profile.玩家等级 >= 奖励等级;

    /// <summary>
    /// The level is used directly as the index into 新通行证奖励列表, so it must have an entry there.
    /// </summary>
    public void 刷新(int _奖励等级)
    {
        奖励等级 = _奖励等级;
        等级.Text = $"解锁等级：{奖励等级}";
        (普通奖励列表, 黄金奖励列表) = ConfigManager.Instance.通行证奖励Data.新通行证奖励列表[奖励等级];
        奖励图标.Sprite = 普通奖励列表.宝箱图标;
        黄金奖励图标.Sprite = 黄金奖励列表.宝箱图标;
        ReachedMark.Active = IsReached;
        ShowState(Profile.已经获得的普通奖励, 解锁并领取, 未解锁, 解锁未领取, IsReached);
        // While the gold track is locked, no gold reward can be claimed, and none looks as if it could.
        ShowState(Profile.已经获得的黄金奖励, 黄金解锁并领取, 黄金未解锁, 黄金解锁未领取, IsReached && Profile.是否已经购买通行证);
    }

    public void 获取免费奖励() => Claim(普通奖励列表, Profile.已经获得的普通奖励, trackIsOpen: true);

    public void 获取黄金奖励() => Claim(黄金奖励列表, Profile.已经获得的黄金奖励, Profile.是否已经购买通行证);

    /// <summary>
    /// Leaves exactly one of the three nodes active. A claim outranks the rest: a claimed level
    /// shows as claimed even when open is false.
    /// </summary>
    private void ShowState(List<int> claims, Node claimed, Node locked, Node waiting, bool open)
    {
        claimed.Active = claims.Contains(奖励等级);
        locked.Active = !claimed.Active && !open;
        waiting.Active = !claimed.Active && open;
    }

    private void Claim(新通行证奖励结构体 chest, List<int> claims, bool trackIsOpen)
    {
        // The order decides the answer: below the level, a tap on either track only describes the
        // chest, whether or not the pass was bought.
        if (!IsReached)
            通行证UI.Instance.显示奖励描述(chest.奖励列表);
        else if (!trackIsOpen)
            TipsUI.Instance.ShowTips("需要解锁黄金奖励才能领取");
        else if (claims.Contains(奖励等级))
            TipsUI.Instance.ShowTips("奖励已经领取过了");
        else
        {
            claims.Add(奖励等级);
            TipsUI.Instance.展示奖励([.. chest.奖励列表.SelectMany(Grant)]);
            // Follows the claim, so that the waiting node gives way to the claimed one. The save
            // comes last and holds both the claim and what was granted.
            刷新(奖励等级);
            DataManager.Instance.保存云存档();
        }
    }

    private static List<Reward> Grant((资源类型 类型, int 数量) reward) => reward.类型 == 资源类型.通行证经验
        ? throw new ArgumentOutOfRangeException(nameof(reward), reward.类型, "The pass cannot pay its own experience.")
        : Profile.Grant(reward.类型, reward.数量);
}
