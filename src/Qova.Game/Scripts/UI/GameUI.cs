namespace Qova.Game;

/// <summary>The battle HUD. Its other files hold the crystals, the piece queue, deploying and the battle-line cards.</summary>
public sealed partial class GameUI : UIBase<GameUI>
{
    private const string FirstBattleSetting = "教程";
    private const int TopSpeed = 3;
    private const float NewEnemySeconds = 5;

    /// <summary>The whole panel at the bottom of the screen.</summary>
    public Node Hand = null!;

    public Label 阵营血量 = null!;
    public Animator Heart = null!;
    public Label 波次进度 = null!;
    public Node 暂停按钮 = null!;
    public 自定义开关 _自定义开关 = null!;
    public Node 胜利提示 = null!;
    public Node 失败提示 = null!;
    public Node 暂停提示 = null!;
    public Node 进阶提示 = null!;
    public Node 描述背景 = null!;
    public Image 敌人头像 = null!;
    public Label 敌人描述 = null!;
    public List<主界面英雄按钮> _英雄按钮列表 = [];
    public Label 运行速度 = null!;

    private int _baseShown;
    private int _enemiesIntroduced;

    public int 游戏运行速度 { get; private set; } = 1;

    private static HeroData Heroes => ConfigManager.Instance.HeroData;

    public void 修改游戏运行速度()
    {
        Stage.Clock.Speed = 游戏运行速度 = 游戏运行速度 % TopSpeed + 1;
        运行速度.Text = $"x{游戏运行速度}";
    }

    public void 暂停() => Stage.Clock.Hold(this);

    public void 继续() => Stage.Clock.Release(this);

    public void 暂停游戏()
    {
        暂停();
        暂停提示.Active = true;
        for (int i = 0; i < _英雄按钮列表.Count; i++)
            _英雄按钮列表[i].更新信息(Heroes.获取玩家选择英雄((英雄种族)i).英雄文本数据.角色名称, (英雄种族)i);
    }

    public void 显示提示进阶()
    {
        暂停();
        进阶提示.Active = true;
    }

    public void 继续游戏()
    {
        继续();
        暂停提示.Active = 进阶提示.Active = false;
    }

    public void 退出游戏() => MainManager.Instance.切换备战场景();

    /// <summary>
    /// Opens the pause panel, as its button would, while the battle runs and the game is in the background. A tutorial step
    /// that is up holds the battle already, and would stand over the panel.
    /// </summary>
    private void PauseInBackground()
    {
        bool held = 暂停提示.Active || 胜利提示.Active || 失败提示.Active || 新手引导UI.Instance is { Node.Active: true };
        if (!held)
            暂停游戏();
    }

    public void 展示当前英雄详细信息() => 角色信息UI.Instance.展示角色信息(当前英雄数据);

    public async void 显示新敌人信息(Sprite 敌人缩略图, string _敌人描述)
    {
        // Hidden first, so that a banner that is still up makes its entrance again.
        描述背景.Active = false;
        敌人头像.Sprite = 敌人缩略图;
        // The picture keeps its authored width, takes the sprite's proportions and stands on the frame's centre.
        var (picture, width) = (敌人头像.Node, 敌人头像.Node.Size.X);
        (picture.Size, picture.Position) = (new Vector2(width, width * 敌人缩略图.Size.Y / 敌人缩略图.Size.X), Vector2.Zero);
        敌人描述.Text = _敌人描述;
        描述背景.Active = true;
        int turn = ++_enemiesIntroduced;
        await Wait.Seconds(NewEnemySeconds).While(Node);
        if (turn == _enemiesIntroduced)
            描述背景.Active = false;
    }

    public void 更新阵营血量(int i)
    {
        阵营血量.Text = $"{i}";
        if (i < _baseShown)
            Heart.Play("受伤");
        _baseShown = i;
    }

    public void 更新波次进度(string s) => 波次进度.Text = s;

    protected override void OnCreated()
    {
        base.OnCreated();
        SetUpCrystals();
        描述背景.Active = 胜利提示.Active = 失败提示.Active = 暂停提示.Active = 进阶提示.Active = false;
        if (Stage.Platform.Preferences.GetInt(FirstBattleSetting) == 0)
        {
            暂停按钮.Active = false;
            Stage.Platform.Preferences.Set(FirstBattleSetting, 1);
        }
        运行速度.Text = $"x{游戏运行速度}";
        Stage.FocusLost += PauseInBackground;
        _自定义开关.设置开关(DataManager.Settings.实时显示);
        _自定义开关.开关事件 += on =>
        {
            DataManager.Settings.实时显示 = on;
            新手引导UI.Instance.展示新手引导(引导枚举.实时显示开关);
        };
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        Stage.FocusLost -= PauseInBackground;
    }

    protected override void OnFirstFrame()
    {
        更新阵型();
        刷新阵型();
        刷新刷新花费();
    }

    protected override void Tick() => RegenerateCrystals();
}
