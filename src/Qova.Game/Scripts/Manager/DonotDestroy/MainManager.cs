namespace Qova.Game;

/// <summary>The root that lives for the whole run. It boots the game and switches between the menus and the battle.</summary>
public sealed class MainManager : Component
{
    public const string LoadingScreenAddress = "Assets/Prefabs/UI/LoadUI";
    public const string RootAddress = "Assets/Prefabs/Main";
    public const string BattleSceneAddress = "Assets/Scenes/Main";
    public const string PreparationSceneAddress = "Assets/Scenes/Start";

    private const int QueryBufferLength = 100;

    public readonly Camera mCamera = new();
    public readonly Camera uiCamera = new();

    /// <summary>Shared by area queries: what it holds is only good until the next one.</summary>
    public readonly Collider[] temp = new Collider[QueryBufferLength];

    /// <summary>Shared by ray casts: what it holds is only good until the next one.</summary>
    public readonly RayHit[] tempRay = new RayHit[QueryBufferLength];

    public Template 被动触发器 = null!;
    public Template EnemySearchTrigger = null!;
    public Template HeroSearchTrigger = null!;
    public 游戏模式 游戏模式;
    public Label 版本号 = null!;
    public bool 加载中;
    public Node 主界面相关UI = null!;
    public Animator 场景切换动画 = null!;

    /// <summary>The parent of the root's panels. It is authored hidden, because they need the root when they are created.</summary>
    public Node Panels = null!;

    /// <summary>Null before the root is created.</summary>
    public static MainManager Instance { get; private set; } = null!;

    public static string Version => typeof(MainManager).Assembly.GetName().Version!.ToString(3);

    public bool IsInBattle { get; private set; }

    public static async void 初始化游戏()
    {
        AdsManager.初始化广告管理类();
        await Wait.Frames(1);
        加载游戏();
    }

    public static void 加载游戏() => Stage.Assets.Load(LoadingScreenAddress, screen => screen.Create());

    public void 切换游戏场景() => SwitchTo(BattleSceneAddress, () =>
    {
        战斗场景相关初始化();
        Uncover();
    });

    public void 切换备战场景(Action? callBack = null) => SwitchTo(PreparationSceneAddress, () =>
    {
        Stage.Clock.Reset();
        主界面相关逻辑初始化();
        Uncover();
        游戏模式 = 游戏模式.普通模式;
        callBack?.Invoke();
    });

    /// <summary>Covers or uncovers the screen, and returns how many seconds that takes.</summary>
    public float 切换场景(bool 开始)
    {
        // Both run on real time: a panel that stopped the clock under a half-open cover could never be reached.
        场景切换动画.OnRealTime = true;
        场景切换动画.Play(开始 ? "开始切换场景" : "结束切换场景");
        return 场景切换动画.Current!.Length;
    }

    public void 战斗场景相关初始化()
    {
        IsInBattle = true;
        主界面相关UI.Active = false;
    }

    public void 主界面相关逻辑初始化()
    {
        IsInBattle = false;
        主界面相关UI.Active = true;
        var profile = DataManager.Profile;
        if (!profile.已经解锁战场皮肤ID.Contains(profile.当前选择战场皮肤))
            profile.当前选择战场皮肤 = 0;
    }

    public void 退出游戏() => DataManager.Instance.st();

    public async void 退出登录()
    {
        await DataManager.Instance.上传云存档();
        await Wait.Frames(5);
        Stage.Quit();
    }

    protected override void OnCreated()
    {
        Notifications.Init();
        mCamera.Size = uiCamera.Size = StaticType.cameraSize * 0.5625f / ((float)Screen.Width / Screen.Height);
        Stage.Camera = mCamera;
        Instance?.Node.Destroy();
        Instance = this;
        Node.KeepAcrossScenes();
        版本号.Text = Version;
        Panels.Active = true;
    }

    protected override void OnDestroyed()
    {
        if (Instance == this)
            Instance = null!;
    }

    private async void SwitchTo(string address, Action loaded)
    {
        if (加载中)
            return;
        加载中 = true;
        await Wait.RealSeconds(切换场景(true));
        Stage.Assets.Load(address, scene =>
        {
            Stage.SwitchScene(scene);
            // What the last queries found would keep the old scene alive.
            Array.Clear(temp);
            Array.Clear(tempRay);
            Units.Forget();
            loaded();
        });
    }

    private void Uncover()
    {
        切换场景(false);
        加载中 = false;
    }
}
