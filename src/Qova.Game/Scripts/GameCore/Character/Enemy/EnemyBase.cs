namespace Qova.Game;

/// <summary>A pooled attacker. It walks down the field until a hero is in reach, and starts a new life whenever it is shown.</summary>
public abstract class EnemyBase : CharacterBase
{
    public HeroBase? 目标敌人;
    public 敌人索敌触发器 敌人索敌触发器 = null!;

    /// <summary>What the player is told on first meeting this kind.</summary>
    public string 敌人故事描述 = "";

    /// <summary>The sounds of its death, one picked each time.</summary>
    public AudioClip[] 死亡音效 = [];

    protected override CharacterBase? Target => 目标敌人;

    public override void Init()
    {
        base.Init();
        目标敌人 = null;
        ScaleToBattle(战场.Instance);
        敌人索敌触发器 ??= MainManager.Instance.EnemySearchTrigger.Create(Node).Need<敌人索敌触发器>();
        FitToRange(敌人索敌触发器.Node, -1);
        剩余血量 = MaxHealth;
        (Node.Tag, 角色类型) = (StaticType.EnemyTag, 角色类型.敌人);
        IntroduceKind();
    }

    public override void 查找敌人()
    {
        目标敌人 = null;
        float nearest = float.PositiveInfinity;
        foreach (var hero in 敌人索敌触发器.敌人队列)
        {
            float distance = Vector2.DistanceSquared(hero.Position, Position);
            if (distance < nearest)
                (目标敌人, nearest) = (hero, distance);
        }
    }

    protected override void OnShown() => Init();

    protected override void Tick()
    {
        if (bDead)
            return;
        if (!目标敌人.IsAlive())
            查找敌人();
        AttackOrCoolDown();
        if (!bDead && WalkIfFree())
            切换动画(StaticType.移动动画状态机名称);
        else if (动画状态机.Current?.Name == StaticType.移动动画状态机名称)
            切换动画(动画状态机.States[0].Name);
    }

    protected override void OnHidden()
    {
        if (Node.Exists())
            FunctionLibrary.LoadEffect("死亡鬼魂", Position, static (ghost, position) => PoolManager.GetPoolObject(ghost, position));
    }

    /// <summary>Takes this frame's step down the field, unless a hero or a spell holds the enemy. Returns whether it did.</summary>
    protected bool WalkIfFree()
    {
        if (目标敌人.IsAlive() || !能力状态[能状态.能移动])
            return false;
        Node.Position -= new Vector2(0, 获取当前角色属性().移动速度 * Stage.Clock.Delta);
        return true;
    }

    protected override void Vanish()
    {
        if (Node.IsShown)
            DeathSounds.Instance.Cry(死亡音效);
        战场.Instance.所有的敌人.Remove(Node);
        PoolManager.AddObjectToPool(Node);
        敌人索敌触发器.敌人队列.Clear();
    }

    private void ScaleToBattle(战场 field)
    {
        float strength = Strength(field) * field.强化倍数;
        角色修正属性 = new() { 最大生命值 = strength * 角色基础属性.最大生命值, 伤害值 = strength * 角色基础属性.伤害值 / 20 };

        var (percent, stats) = (field.敌人属性修改, 获取当前角色属性());
        角色修正属性.最大生命值 += percent.血量百分比 / 100 * stats.最大生命值;
        角色修正属性.攻速 += percent.攻速百分比 / 100;
        角色修正属性.移动速度 += percent.移速百分比 / 100 * stats.移动速度;
        角色修正属性.伤害值 += percent.伤害百分比 / 100 * stats.伤害值;
    }

    /// <summary>Grows with every wave and level, and by a step every tenth level.</summary>
    private static float Strength(战场 field)
    {
        float progress = field.当前敌人波次 / (float)Math.Max(field.敌人波次列表.Count, 1);
        if (MainManager.Instance.游戏模式 == 游戏模式.无尽模式)
            return (progress + field.无尽模式关卡Id) * (field.无尽模式关卡Id / 10 + 1) * (field.无尽模式关卡Id / 5f);
        int level = DataManager.Profile.当前关卡ID;
        return (progress + level - 1) * (level / 10 + 1);
    }

    private void IntroduceKind()
    {
        var (met, kind) = (DataManager.Profile.已经出现过的敌人, GetType().Name);
        if (met.Contains(kind))
            return;
        GameUI.Instance.显示新敌人信息(Node.Need<SpriteRenderer>().Sprite!, 敌人故事描述);
        met.Add(kind);
    }
}
