namespace Qova.Game;

/// <summary>One talent of the chain.</summary>
public sealed class 天赋按钮 : Component
{
    /// <summary>The talent's place in the chain, which is also its cost.</summary>
    public int _天赋等级;
    public Image 天赋图标 = null!;
    public Image 连线 = null!;
    public Node 连线根 = null!;
    public Label 花费 = null!;

    /// <summary>Health, damage and attack speed.</summary>
    public List<Sprite> 天赋图标列表 = [];

    /// <summary>Shown on the one talent that can be bought next.</summary>
    public Node NextMark = null!;

    /// <summary>The link to a talent bought, and the grey of one not bought.</summary>
    public Color OpenLink, Locked;

    public Node Cell => Node.Parent!;

    public void Init(int 天赋等级)
    {
        _天赋等级 = 天赋等级;
        刷新天赋状态();
    }

    public void 刷新天赋状态()
    {
        int reached = DataManager.Profile.天赋已解锁等级;
        bool unlocked = reached >= _天赋等级;
        连线.Color = unlocked ? OpenLink : Color.Black;
        Node.Graphic!.Color = Cell.Graphic!.Color = unlocked ? Color.White : Locked;
        NextMark.Active = _天赋等级 == reached + 1;
        天赋图标.Node.Opacity = unlocked || NextMark.Active ? 1 : 0.7f;
        天赋图标.Sprite = ConfigManager.Instance.天赋Data.获取当前等级的天赋(_天赋等级) switch
        {
            { 最大生命值: not 0 } => 天赋图标列表[0],
            { 伤害值: not 0 } => 天赋图标列表[1],
            { 攻速: not 0 } => 天赋图标列表[2],
            _ => 天赋图标.Sprite,
        };
        花费.Text = $"{_天赋等级}";
    }

    public void 显示详情界面() => 天赋UI.Instance.显示详情界面(this);
}
