/*
 * Lays the talents out as a snake of five columns and sells them in order. A talent's number is
 * its place in the chain, its price in ore and the level that 天赋已解锁等级 reaches with it. OnCreated
 * builds, winds and connects the cells once; OnShown only refreshes their states. A button opens
 * the details with 显示详情界面, which selects the talent that 解锁天赋 then tries to buy.
 */
namespace Qova.Game;

/// <summary>The talent page: one long winding chain, bought in order with blood ore.</summary>
public sealed class 天赋UI : UIBase<天赋UI>, IBuildsAhead
{
    public const int Columns = 5;

    private const int TwoRows = 2 * Columns;
    private const float TurnLength = 300;

    public Template 天赋按钮预设 = null!;
    public Node 天赋根节点 = null!;
    public readonly List<天赋按钮> 天赋按钮列表 = [];
    public Node 连线根节点 = null!;
    public Label 天赋名称 = null!;
    public Label 天赋描述 = null!;
    public Label 解锁花费 = null!;
    public Node 解锁按钮 = null!;
    public Node 详情界面 = null!;
    public Label 剩余血矿数量 = null!;
    public ScrollView Scroll = null!;
    public Image DetailIcon = null!;

    private 天赋按钮 _当前选中的天赋按钮 = null!;
    /// <summary>
    /// Null until the first LateTick, so that even an amount of 0 gets written.
    /// </summary>
    private int? _shownOre;
    private long _detailFrame;

    private static 玩家数据 Profile => DataManager.Profile;
    private static 天赋Data Table => ConfigManager.Instance.天赋Data;

    /// <summary>
    /// The first bonus that is not zero gives the texts, so 0.05 attack speed reads as 5%; a talent
    /// with none of the three leaves the previous texts standing.
    /// </summary>
    public void 显示详情界面(天赋按钮 _天赋按钮)
    {
        _当前选中的天赋按钮 = _天赋按钮;
        int talent = _天赋按钮._天赋等级;
        解锁按钮.Active = Profile.天赋已解锁等级 < talent;
        (天赋名称.Text, 天赋描述.Text) = Table.获取当前等级的天赋(talent) switch
        {
            { 最大生命值: not 0 and var health } => ("生命天赋", $"增加{health}生命值"),
            { 伤害值: not 0 and var damage } => ("伤害天赋", $"增加{damage}伤害值"),
            { 攻速: not 0 and var speed } => ("攻速天赋", $"攻速增加{speed * 100:0.###}%"),
            _ => (天赋名称.Text, 天赋描述.Text),
        };
        DetailIcon.Sprite = _天赋按钮.天赋图标.Sprite;
        解锁花费.Text = $"血矿-{talent}";
        详情界面.Active = true;
        _detailFrame = Stage.Clock.Frame;
    }

    public void 解锁天赋()
    {
        int talent = _当前选中的天赋按钮._天赋等级;
        // With level 3 unlocked, only talent 4 passes, and it costs 4 ore.
        if (talent != Profile.天赋已解锁等级 + 1)
        {
            TipsUI.Instance.ShowTips("请按顺序解锁天赋");
            return;
        }
        if (Profile.血矿数 < talent)
            TipsUI.Instance.ShowTips("血矿不足");
        else
            Buy(talent);
        DataManager.Instance.保存云存档();
    }

    public IEnumerable<Node> BuildAhead()
    {
        // Stops as soon as the page is shown. OnCreated asks for the same places by index.
        for (int i = 0; i < Table.天赋列表new.Count && !Node.IsShown; i++)
            yield return 天赋按钮预设.ChildAt(天赋根节点, i);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        int count = Table.天赋列表new.Count;
        for (int i = 0; i < count; i++)
        {
            天赋按钮列表.Add(天赋按钮预设.ChildAt(天赋根节点, i).Need<天赋按钮>());
            天赋按钮列表[i].Init(i);
        }
        // A short last row that runs backwards needs blanks, or it would not start under the end of the row above.
        while (天赋根节点.Children.Count % TwoRows > Columns)
            天赋根节点.Add(new Node());
        foreach (var button in 天赋按钮列表)
            Wind(button);
        // The last talent leads nowhere. This follows the winding, which may have lengthened its
        // connector.
        天赋按钮列表.LastOrDefault()?.连线.Node.Size = Vector2.Zero;

        // The connectors scroll with the cells, so they are placed only once.
        Node.Arrange();
        foreach (var button in 天赋按钮列表)
            button.连线根.WorldPosition = button.Cell.WorldPosition;
    }

    protected override void OnShown()
    {
        详情界面.Active = false;
        foreach (var button in 天赋按钮列表)
            button.刷新天赋状态();
        // Scrolls to the next talent to buy, or to the last one when the chain is complete.
        if (天赋按钮列表.Count > 0)
            Scroll.ScrollTo(天赋按钮列表[Math.Min(Profile.天赋已解锁等级 + 1, 天赋按钮列表.Count - 1)].Cell);
    }

    protected override void LateTick()
    {
        var pointer = Stage.Pointer;
        // A touchpad's tap comes and goes within one frame, and must not close what it has just opened.
        bool pressed = pointer.WasPressed && _detailFrame != Stage.Clock.Frame;
        if (pressed && 详情界面.Active && !pointer.AllAt(pointer.PressPosition).Contains(详情界面))
            详情界面.Active = false;
        if (_shownOre != Profile.血矿数)
            剩余血矿数量.Text = $"血矿剩余：{_shownOre = Profile.血矿数}";
    }

    private void Buy(int talent)
    {
        Profile.血矿数 -= talent;
        Profile.天赋已解锁等级++;
        _当前选中的天赋按钮.刷新天赋状态();
        // The next talent's state depends on the level just raised; after the last talent there is
        // no button.
        天赋按钮列表.ElementAtOrDefault(talent + 1)?.刷新天赋状态();
        FunctionLibrary.弹出动效(_当前选中的天赋按钮.Cell, 1.4f);
        SoundManager.Instance.PlaySoundEffect(SoundType.升级音效);
        // Shows the details again, now without the unlock button.
        显示详情界面(_当前选中的天赋按钮);
    }

    /// <summary>Reverses every second row, and turns the connector towards the next talent.</summary>
    private void Wind(天赋按钮 button)
    {
        int i = button._天赋等级, column = i % Columns;
        if (i % TwoRows >= Columns)
        {
            // Mirrors the place within its row: talent 5 goes to place 9, and talent 6 to 8. The
            // row must be full for these places to exist.
            button.Cell.Index = i - column + (Columns - 1 - column);
            button.连线根.Rotation = 180;
        }
        // At a row's end the chain goes on in the row below, so this overrides the half turn of a
        // reversed row.
        if (column == Columns - 1)
        {
            button.连线根.Rotation = -90;
            button.连线.Node.Size = button.连线.Node.Size with { X = TurnLength };
        }
        button.连线根.SetParent(连线根节点);
    }
}
