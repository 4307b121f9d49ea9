namespace Qova.Game;

public sealed partial class 战场
{
    private const int SecondsAfterWave = 5;
    private const int EndlessLevelsPerExtraEnemy = 3;
    private static readonly 属性百分比修改 EndlessGrowth = new() { 血量百分比 = 50, 伤害百分比 = 20 };

    /// <summary>Raised as each wave starts, when it has been counted.</summary>
    public Action? 波次开始技能;

    /// <summary>The spawners that are running or about to.</summary>
    public int 当前波次敌人剩余生成次数;
    public List<List<敌人生成结构体>> 敌人波次列表 = [];

    /// <summary>The waves started so far.</summary>
    public int 当前敌人波次;
    public int 无尽模式关卡Id;

    private readonly List<CancellationTokenSource> cts = [];
    private bool 已经有战场了;

    /// <summary>Loads the level's waves, or those of the next endless level, and starts on them.</summary>
    public void 开始生成敌人()
    {
        var levels = ConfigManager.Instance.关卡列表;
        敌人波次列表 = IsEndless ? levels.获取关卡数据(++无尽模式关卡Id) : levels.获取关卡数据();
        if (!已经有战场了)
            ConfigManager.Instance.战场皮肤Data.获取当前选择战场皮肤().战场.Create(Node.Parent);
        已经有战场了 = true;
        当前敌人波次 = 0;
        开始下一波();
    }

    public async void 开始下一波()
    {
        GameUI.Instance.修改能量最大值(1);
        cts.Clear();
        if (当前敌人波次 >= 敌人波次列表.Count)
        {
            if (IsEndless)
            {
                敌人属性修改 += EndlessGrowth;
                开始生成敌人();
            }
            return;
        }

        var wave = 敌人波次列表[当前敌人波次];
        当前波次敌人剩余生成次数 += wave.Count;
        await Delay(StaticType.波次时间间隔 / 1000.0);
        TipsUI.Instance.ShowTips("下一波敌人即将到达");
        float end = 0;
        foreach (var group in wave)
        {
            按照数据生成敌人(group);
            end = MathF.Max(end, group.开始时间 + group.生成间隔 * group.生成数量);
        }

        当前敌人波次++;
        GameUI.Instance.更新波次进度($"{当前敌人波次}/{敌人波次列表.Count}{(IsEndless ? $"【{无尽模式关卡Id}】" : "")}");
        波次开始技能?.Invoke();
        if (当前敌人波次 >= 2)
            新手引导UI.Instance.展示新手引导(引导枚举.二级战线引导);
        await Delay((int)end + SecondsAfterWave);
        开始下一波();
    }

    /// <summary>One group's spawner. It counts in whole seconds.</summary>
    public async void 按照数据生成敌人(敌人生成结构体 _敌人生成结构体)
    {
        try
        {
            新手引导UI.Instance.展示新手引导(引导枚举.上阵引导);
            await Delay((int)_敌人生成结构体.开始时间);
            for (int i = 0; i < _敌人生成结构体.生成数量; i++)
            {
                int extras = IsEndless ? 无尽模式关卡Id / EndlessLevelsPerExtraEnemy + 1 : 0;
                for (int enemy = 0; enemy <= extras; enemy++)
                    Spawn(_敌人生成结构体.敌人预设);
                await Delay((int)_敌人生成结构体.生成间隔);
            }
        }
        finally
        {
            当前波次敌人剩余生成次数--;
        }
    }

    /// <summary>The source for one wait. After <see cref="CancelAllCts"/> it is a cancelled one.</summary>
    public CancellationTokenSource GetCts()
    {
        var source = cts.Find(known => known.IsCancellationRequested);
        if (source == null)
            cts.Add(source = new CancellationTokenSource());
        return source;
    }

    /// <summary>Ends the wave loop and every spawner.</summary>
    public void CancelAllCts() => cts.ForEach(source => source.Cancel());

    protected override void LateTick()
    {
        if (通关了)
            return;
        所有的敌人.RemoveAll(static enemy => !enemy.IsShown);
        if (!失败了 && !IsEndless && 当前敌人波次 >= 敌人波次列表.Count && 当前波次敌人剩余生成次数 == 0 && 所有的敌人.Count == 0)
            关卡胜利();
    }

    private void Spawn(Template enemy)
    {
        var point = Stage.Random.Pick(所有怪物生成点).Node;
        所有的敌人.Add(PoolManager.GetPoolObject(enemy.Name, enemy, point, point.WorldPosition, 0, 1));
    }

    // Tied to the node too: a slow spawner may outlast its wave, whose sources are then forgotten.
    private Wait Delay(double seconds) => Wait.Seconds(seconds).CancelledBy(GetCts().Token).While(Node);
}
