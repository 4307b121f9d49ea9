/*
 * Brings the main screen up to date whenever it is shown and starts battles or sweeps from it.
 * Both go through PayStamina, which refuses with a tip or takes the cost, so nothing is started or
 * granted unpaid. What the screen shows is derived afresh from the profile and the tables, so code
 * that changes either must call the matching refresh.
 */
namespace Qova.Game;

/// <summary>The main screen: the chosen heroes, the ways into a battle, and the sweep.</summary>
public sealed partial class 开始UI : UIBase<开始UI>
{
    public const int StaminaCost = 5;
    public const int EndlessFromLevel = 10;

    private const int SweepFromLevel = 6;
    private const int CommanderFromLevel = 4;
    private const int SweepGoldPerWave = 10;

    public readonly List<主界面英雄按钮> _英雄按钮列表 = [];
    public Label 第几关 = null!;
    public Node 模式选择UI = null!;
    public Image 徽章图标 = null!;
    public Node 通行证小红点 = null!;
    public Node 天赋小红点 = null!;
    public Node 扫荡按钮 = null!;
    public Node 指挥官按钮 = null!;

    private static 玩家数据 Profile => DataManager.Profile;
    private static ConfigManager Tables => ConfigManager.Instance;

    public void 开始游戏() => Start(游戏模式.普通模式);

    public void 无尽模式()
    {
        if (Profile.当前关卡ID < EndlessFromLevel)
            TipsUI.Instance.ShowTips($"第{EndlessFromLevel}关解锁无尽模式");
        else
            Start(游戏模式.无尽模式);
    }

    /// <summary>Pays out the last cleared level without playing it.</summary>
    public void 扫荡()
    {
        if (!PayStamina("体力不够"))
            return;
        // The current level is not cleared yet, so the one before it counts. Twelve waves there
        // give 12 pass experience and 120 gold.
        int waves = Tables.关卡列表.获取关卡数据(Profile.当前关卡ID - 1).Count;
        TipsUI.Instance.展示奖励(
        [
            .. Profile.Grant(资源类型.通行证经验, waves),
            .. Profile.Grant(资源类型.金币, waves * SweepGoldPerWave),
            Profile.GrantFragments(Profile.RandomOwnedHero()),
        ]);
        RefreshCards();
        RefreshDots();
    }

    public void 刷新徽章图标()
    {
        // Without an equipped skill the pattern fails and the old icon stays.
        if (Tables.指挥官技能Data.获取当前指挥官技能() is (true, var skill))
            徽章图标.Sprite = skill.图标;
    }

    public void RefreshDots()
    {
        // Rewards are claimed by index from 0, so player level 3 has reached indexes 0 to 3,
        // limited by the length of the table.
        int reached = Math.Min(Profile.玩家等级 + 1, Tables.通行证奖励Data.新通行证奖励列表.Count);
        // Missing gold rewards count only once the pass has been bought.
        通行证小红点.Active = Misses(Profile.已经获得的普通奖励) || (Profile.是否已经购买通行证 && Misses(Profile.已经获得的黄金奖励));
        // Talent i costs i ore; once the last is bought there is nothing left to mark.
        int nextTalent = Profile.天赋已解锁等级 + 1;
        // With talent 3 unlocked, 4 ore light the dot.
        天赋小红点.Active = nextTalent < Tables.天赋Data.天赋列表new.Count && Profile.血矿数 >= nextTalent;

        bool Misses(List<int> claimed) => Enumerable.Range(0, reached).Except(claimed).Any();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        公告板.Active = false;
        // Neither fetch is awaited, so the screen opens without the server's answer.
        获取签到连接();
        获取公告();
    }

    protected override void OnShown()
    {
        int level = Profile.当前关卡ID;
        RefreshCards();
        第几关.Text = $"第{level}关";
        ShowAnnouncementIfDue();
        RefreshDots();
        扫荡按钮.Active = level >= SweepFromLevel;
        if (level >= CommanderFromLevel)
            展示新手引导();
        // An unlocked skill keeps the button visible even below the required level.
        指挥官按钮.Active = Profile.已经解锁的指挥官技能.Count > 0 || level >= CommanderFromLevel;
        刷新徽章图标();
    }

    protected override void OnHidden()
    {
        foreach (var card in _英雄按钮列表)
            card.关闭其他按钮();
    }

    private static bool PayStamina(string refusal)
    {
        // Exactly 5 stamina is enough.
        if (Profile.体力数 < StaminaCost)
        {
            TipsUI.Instance.ShowTips(refusal);
            return false;
        }
        顶部资源信息UI.Instance.消耗体力(StaminaCost);
        return true;
    }

    private void Start(游戏模式 mode)
    {
        var main = MainManager.Instance;
        // A switch that is running would refuse this one, so nothing is charged for it.
        if (main.加载中 || !PayStamina("体力不足，等待体力恢复或者前往商店获取"))
            return;
        // Set before the switch starts, and only after payment, so a refused start leaves the mode
        // unchanged.
        main.游戏模式 = mode;
        模式选择UI.Active = false;
        main.切换游戏场景();
    }

    private void RefreshCards()
    {
        for (int i = 0; i < _英雄按钮列表.Count; i++)
            _英雄按钮列表[i].更新信息(Profile.当前选择出站的英雄.GetValueOrDefault((英雄种族)i), (英雄种族)i);
    }

    private async void 展示新手引导()
    {
        // The guide may not exist yet when this screen is first shown.
        await Wait.Until(() => 新手引导UI.Instance.Exists()).While(Node);
        新手引导UI.Instance.展示新手引导(引导枚举.指挥官技能解锁引导);
    }
}
