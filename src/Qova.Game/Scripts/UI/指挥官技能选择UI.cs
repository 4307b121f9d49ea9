namespace Qova.Game;

/// <summary>Unlocks the commander skills one after another, and equips one of them.</summary>
public sealed class 指挥官技能选择UI : Component
{
    public Label 当前技能名称 = null!;
    public Label 当前技能描述 = null!;
    public Image 当前技能图标 = null!;
    public Node 技能按钮根 = null!;
    public Template 技能按钮预设 = null!;
    public Button 交互按钮 = null!;
    public Label 交互说明 = null!;

    /// <summary>Shown and hidden with its parent, which also holds the diamond.</summary>
    public Label 钻石花费 = null!;
    public readonly List<指挥官技能选择按钮> 所有技能按钮 = [];

    // An unlock turns the button into "装备" under the pointer, where the second tap of a double tap must not equip.
    private const double SecondsAfterUnlock = 0.5;

    private double _unlockedAt = double.NegativeInfinity;

    private static 玩家数据 Profile => DataManager.Profile;

    /// <summary>Lists the skills up to the first locked one, and selects the equipped one.</summary>
    public void Init()
    {
        所有技能按钮.Clear();
        foreach (var (i, skill) in ConfigManager.Instance.指挥官技能Data.指挥官技能结构.Index())
        {
            var button = 技能按钮预设.ChildAt(技能按钮根, i).Need<指挥官技能选择按钮>();
            button.Init(skill, this);
            所有技能按钮.Add(button);
            if (!button.IsUnlocked)
                break;
        }
        (所有技能按钮.Find(button => button.IsEquipped) ?? 所有技能按钮.FirstOrDefault())?.选择技能不播放音效();
    }

    public void 选择技能(指挥官技能选择按钮 _指挥官技能选择按钮)
    {
        var chosen = _指挥官技能选择按钮;
        foreach (var button in 所有技能按钮)
            button.被选中.Active = button == chosen;
        当前技能名称.Text = chosen.技能结构.指挥官技能名称;
        当前技能描述.Text = chosen.技能结构.指挥官技能描述;
        当前技能图标.Sprite = chosen.技能结构.图标;

        if (chosen.IsEquipped)
            Offer("进阶", () => TipsUI.Instance.ShowTips("功能暂未开放"));
        else if (chosen.IsUnlocked)
            Offer("装备", () => Equip(chosen));
        else
            Offer("解锁", () => Unlock(chosen), chosen.技能结构.解锁花费);
        开始UI.Instance.刷新徽章图标();
    }

    protected override void OnShown() => Init();

    private void Offer(string caption, Action action, int? price = null)
    {
        交互说明.Text = caption;
        交互按钮.Clicked = () =>
        {
            if (Stage.Clock.RealTime >= _unlockedAt + SecondsAfterUnlock)
                action();
        };
        钻石花费.Text = $"-{price}";
        钻石花费.Node.Parent!.Active = price != null;
    }

    private void Equip(指挥官技能选择按钮 button)
    {
        Profile.当前选择的指挥官技能 = button.技能结构.指挥官技能名称;
        ShowAndSave(button);
    }

    private void Unlock(指挥官技能选择按钮 button)
    {
        var skill = button.技能结构;
        if (!Diamonds.TryPay(skill.解锁花费))
            return;
        Profile.已经解锁的指挥官技能.Add(skill.指挥官技能名称);
        if (Profile.已经解锁的指挥官技能.Count == 1)
            Profile.当前选择的指挥官技能 = skill.指挥官技能名称;
        _unlockedAt = Stage.Clock.RealTime;
        ShowAndSave(button);
    }

    private void ShowAndSave(指挥官技能选择按钮 button)
    {
        Init();
        button.选择技能不播放音效();
        FunctionLibrary.弹出动效(当前技能图标.Node, 1.25f);
        DataManager.Instance.保存云存档();
    }
}
