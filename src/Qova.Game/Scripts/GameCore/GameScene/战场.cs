namespace Qova.Game;

/// <summary>The battle's controller. It builds the grid and holds what the HUD, the units and the skills share.</summary>
public sealed partial class 战场 : Component
{
    private const int MostColumns = 9;
    private const int LevelsPerColumn = 5;
    private const int SpawnRow = StaticType.战场行数 + 5;
    private const int GuardRow = -1;

    public Template 瓦片预制体 = null!;
    public Template 怪物生成点预设 = null!;
    public Template 家园守卫 = null!;

    /// <summary>The tiles of each row, from the left. Row 0 is next to the guards.</summary>
    public readonly Dictionary<int, List<瓦片>> 战场瓦片 = [];
    public readonly List<敌人生成点> 所有怪物生成点 = [];
    public readonly List<Node> 所有的敌人 = [];

    /// <summary>What every hero gets when it is set up.</summary>
    public 运行时角色属性 天赋增加的属性;
    public readonly List<int> 已经解锁的战线 = [];

    /// <summary>What the chosen battle-line cards give the heroes of each colour.</summary>
    public readonly Dictionary<英雄种族, (角色属性 Stats, List<被动技能> Passives)> 战线属性 = [];

    /// <summary>The number of columns.</summary>
    public int 修正后列数值;
    public 属性百分比修改 敌人属性修改;
    public int 强化倍数;

    /// <summary>Null outside a battle: whoever may run then asks <c>Instance.Exists()</c>.</summary>
    public static 战场 Instance { get; private set; } = null!;

    private static bool IsEndless => MainManager.Instance.游戏模式 == 游戏模式.无尽模式;

    public 瓦片? 获取瓦片(int 行数, int 列数) => 战场瓦片.GetValueOrDefault(行数)?[列数];

    /// <summary>The heroes on the grid, row by row. The list is the caller's own, so it may kill or place heroes meanwhile.</summary>
    public List<HeroBase> LivingHeroes() =>
        [.. 战场瓦片.Values.SelectMany(row => row).Select(tile => tile.当前棋子!).Where(hero => hero.IsAlive())];

    /// <summary>Turns every full row into a battle line, and offers its cards.</summary>
    public async void 战线解锁()
    {
        await Wait.Frames(10).While(Node);
        foreach (var (row, tiles) in 战场瓦片)
        {
            // A row filled as the battle ends becomes no line: its offer would stop the clock under the end panel.
            if (HasEnded || 已经解锁的战线.Contains(row) || !tiles.TrueForAll(tile => tile.当前棋子.Exists()))
                continue;
            已经解锁的战线.Add(row);
            foreach (var tile in tiles)
            {
                tile.战线激活特效.Active = true;
                tile.瓦片格子.Visible = false;
            }
            GameUI.Instance.添加战线(row, 当前敌人波次);
            // The offer stops the clock before this is over, so the next row waits for the choice.
            await Wait.Seconds(0.3).While(Node);
        }
    }

    protected override void OnCreated()
    {
        Instance = this;
        奖励界面.Active = false;
        天赋增加的属性 = ConfigManager.Instance.天赋Data.获取累积的天赋();
        瓦片预制体 = ConfigManager.Instance.战场皮肤Data.获取当前选择战场皮肤().瓦片;
        强化倍数 = ConfigManager.Instance.关卡列表.获取强化倍数();
        修正后列数值 = IsEndless
            ? MostColumns
            : Math.Min(StaticType.战场基础列数 + DataManager.Profile.当前关卡ID / LevelsPerColumn, MostColumns);
        BuildGrid();
        开始生成敌人();
    }

    protected override void OnFirstFrame()
    {
        GameUI.Instance.更新阵营血量(阵营血量);
        新手引导UI.Instance.展示新手引导(引导枚举.游戏信息引导, 5);
    }

    protected override void Tick()
    {
        if (!Stage.Pointer.WasPressed || Stage.Clock.Scale == 0 || FunctionLibrary.IsPointerOverUI())
            return;
        var main = MainManager.Instance;
        var point = main.mCamera.ScreenToWorld(Stage.Pointer.PressPosition);
        if (Stage.Contacts.Raycast(point, Vector2.UnitY, 0, StaticType.HeroLayer, main.tempRay) > 0)
            main.tempRay[0].Collider.Node.Get<HeroBase>()?.展示当前角色信息();
    }

    protected override void OnDestroyed()
    {
        CancelAllCts();
        if (Instance == this)
            Instance = null!;
    }

    private void BuildGrid()
    {
        var columns = Enumerable.Range(0, 修正后列数值);
        for (int row = 0; row < StaticType.战场行数; row++)
            战场瓦片[row] = [.. columns.Select(column => AddTile(row, column))];
        所有怪物生成点.AddRange(columns.Select(column => Place(怪物生成点预设.Build(), SpawnRow, column).Need<敌人生成点>()));
        foreach (int column in columns)
            Place(家园守卫.Build().Scaled(0), GuardRow, column).ScaleTo(1, 2);
    }

    private 瓦片 AddTile(int row, int column)
    {
        var tile = 瓦片预制体.Build().Need<瓦片>();
        (tile.行数, tile.列数) = (row, column);
        Place(tile.Node, row, column);
        return tile;
    }

    private Node Place(Node node, int row, int column)
    {
        node.Position = new Vector2(column - (修正后列数值 - 1) / 2f, row - (StaticType.战场行数 - 1) / 2f) * StaticType.格子间距;
        node.SetParent(Node);
        return node;
    }
}
