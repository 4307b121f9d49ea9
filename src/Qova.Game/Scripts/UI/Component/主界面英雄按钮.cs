namespace Qova.Game;

/// <summary>A hero's card: portrait, level and fragments, with sub-buttons that a tap opens.</summary>
public sealed class 主界面英雄按钮 : Component
{
    public HeroSummary Summary = null!;
    public Node 升级按钮 = null!;
    public Node 详细信息按钮 = null!;
    public Node 出战按钮 = null!;
    public Node? 转职按钮;
    public Node? 技能升级按钮;

    /// <summary>Set on the battle's cards, which never offer a level-up.</summary>
    public bool 游戏中;
    public 英雄数据 _英雄数据;
    public int 当前碎片总数;
    public float 升级所需碎片总数;
    public bool 是否解锁;
    public Node? 未解锁遮罩;

    /// <summary>The grey of a hero not owned.</summary>
    public Color Locked;

    /// <summary>Runs after the sub-buttons have opened.</summary>
    public Action? 点击事件;

    /// <summary>Sways the card's parent instead of the card.</summary>
    public bool HasParent;

    private readonly float autoTiltAmount = 15;
    private float tiltSpeed = 20;
    private int index;
    private Node tempTransform = null!;

    public string HeroName => _英雄数据.英雄文本数据.角色名称;

    public bool CanLevelUp => 是否解锁 && !游戏中 && 升级所需碎片总数 <= 当前碎片总数;

    /// <summary>Whether the gold covers a level-up too, as it must for the card to call the player to one.</summary>
    public bool CanAffordLevelUp => CanLevelUp && DataManager.Profile.金币数 >= 升级UI.GoldPerFragment * 升级所需碎片总数;

    /// <param name="种族">The colour that the card shows the hero in, when not its own: one that it has changed to.</param>
    public void 更新信息(string? 英雄名, 英雄种族? 种族 = null)
    {
        var profile = DataManager.Profile;
        var heroes = ConfigManager.Instance.HeroData;
        _英雄数据 = heroes.通过名称获取英雄数据(英雄名 ?? "");
        _英雄数据 = heroes.以种族出战(_英雄数据, 种族 ?? _英雄数据.英雄种族);
        Summary.Show(_英雄数据);
        当前碎片总数 = profile.获取当前拥有角色碎片数(HeroName);
        升级所需碎片总数 = profile.获取升级到下一级所需碎片数(HeroName);
        是否解锁 = profile.Owns(_英雄数据);
        未解锁遮罩?.Active = !是否解锁;
        Node.Graphic!.Color = 是否解锁 ? Color.White : Locked;
        关闭其他按钮();
    }

    public void 显示其他按钮(bool 显示出战)
    {
        if (是否解锁)
        {
            升级按钮.Active = CanLevelUp;
            出战按钮.Active = 显示出战;
            技能升级按钮?.Active = true;
            转职按钮?.Active = true;
        }
        详细信息按钮.Active = true;
        点击事件?.Invoke();
    }

    public void 关闭其他按钮()
    {
        升级按钮.Active = 详细信息按钮.Active = 出战按钮.Active = false;
        转职按钮?.Active = false;
        技能升级按钮?.Active = false;
    }

    public void 升级() => 升级UI.Instance.Init(this);

    public void 技能升级() => 技能学习UI.Instance.Init(this);

    public void 转职() => 转职UI.Instance.展示转职界面(HeroName);

    public void 显示详细信息()
    {
        角色信息UI.Instance.展示角色信息(_英雄数据);
        关闭其他按钮();
    }

    public void 出站()
    {
        DataManager.Profile.当前选择出站的英雄[_英雄数据.英雄种族] = HeroName;
        备战UI.Instance.出站后刷新();
        关闭其他按钮();
        DataManager.Instance.保存云存档();
    }

    protected override void OnShown() => 关闭其他按钮();

    protected override void OnFirstFrame()
    {
        tempTransform = HasParent ? Node.Parent! : Node;
        index = tempTransform.Index + tempTransform.Parent!.Index;
        tiltSpeed *= 0.016f;
    }

    protected override void Tick()
    {
        var (sin, cos) = Math.SinCos(Stage.Clock.RealTime + index);
        var target = 详细信息按钮.Active ? Vector2.Zero : new Vector2((float)sin, (float)cos) * autoTiltAmount;
        tempTransform.Tilt = Vector2.Lerp(tempTransform.Tilt, target, tiltSpeed);
    }

    // A sub-button counts as the card, or its press would close it before the tap could land.
    protected override void LateTick()
    {
        if (Stage.Pointer.WasPressed && 详细信息按钮.Active && Stage.Pointer.PressTarget?.IsWithin(Node) != true)
            关闭其他按钮();
    }
}
