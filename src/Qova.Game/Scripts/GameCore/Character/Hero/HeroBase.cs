namespace Qova.Game;

/// <summary>A defender. It stands on one tile for its one life and fights what enters its column, ahead or behind.</summary>
public abstract partial class HeroBase : CharacterBase
{
    public const string BarAddress = "Assets/Prefabs/血条";

    public 英雄种族 _英雄种族;
    public 攻击方式 攻击方式;
    public Template? 子弹;
    public 英雄索敌触发器 前方英雄索敌检测 = null!;
    public 英雄索敌触发器 后方英雄索敌检测 = null!;
    public 英雄数据 英雄数据;

    /// <summary>Missing until it has loaded, and again after death.</summary>
    public 血条? 血条;
    public 瓦片? _瓦片;

    /// <summary>From 0 to 4, learnt between battles.</summary>
    public int 技能等级;
    public SpriteRenderer 角色Renderer = null!;

    /// <summary>Shown where the hero dies.</summary>
    public Template? DeathEffect;

    private Remembered<EnemyBase> _target;

    public EnemyBase? 目标敌人 { get => _target.Unit; set => _target = new(value); }

    protected override CharacterBase? Target => 目标敌人;

    /// <summary>Sets a newly created hero up from its row.</summary>
    public void 赋值初始属性(英雄数据 _英雄数据)
    {
        英雄数据 = _英雄数据;
        (_英雄种族, 攻击方式, 伤害类型, 子弹) = (英雄数据.英雄种族, 英雄数据.攻击方式, 英雄数据.伤害类型, 英雄数据.子弹);
        角色基础属性.数据转换(英雄数据.角色基础属性);
        角色修正属性 += 战场.Instance.天赋增加的属性;
        var (skills, name) = (DataManager.Profile.角色技能等级, 英雄数据.英雄文本数据.角色名称);
        skills.TryAdd(name, 0);
        技能等级 = skills[name];
        Init();

        if (!战场.Instance.战线属性.TryGetValue(_英雄种族, out var line))
            return;
        var (stats, passives) = line;
        角色修正属性 += stats;
        foreach (var passive in passives)
            passive.添加被动技能(this, this);
    }

    public override void Init()
    {
        base.Init();
        剩余血量 = MaxHealth;
        (Node.Tag, 角色类型) = (StaticType.HeroTag, 角色类型.英雄);
        生成索敌();
        CreateProbes();
        Stage.Assets.Load(BarAddress, bar =>
        {
            if (this.IsAlive())
                血条 = PoolManager.GetPoolObject(bar, Position).Need<血条>();
        });
        角色Renderer = 动画状态机.Node.Need<SpriteRenderer>();
        AddExp();
    }

    public void 生成索敌()
    {
        前方英雄索敌检测 = MainManager.Instance.HeroSearchTrigger.Create(Node).Need<英雄索敌触发器>();
        后方英雄索敌检测 = MainManager.Instance.HeroSearchTrigger.Create(Node).Need<英雄索敌触发器>();
        刷新攻击范围();
    }

    public void 刷新攻击范围()
    {
        FitToRange(前方英雄索敌检测.Node, 1);
        FitToRange(后方英雄索敌检测.Node, -1);
    }

    /// <summary>Whoever has got past the hero comes first, then whoever arrived first.</summary>
    public override void 查找敌人()
    {
        var seen = 后方英雄索敌检测.敌人队列.Count > 0 ? 后方英雄索敌检测.敌人队列 : 前方英雄索敌检测.敌人队列;
        目标敌人 = seen.Count > 0 && seen[0].IsAlive() ? seen[0] : null;
        if (目标敌人 == null && seen.Count > 0)
            seen.RemoveAt(0);
    }

    public override void 扣血(CharacterBase? 伤害来源, 伤害类 伤害类)
    {
        base.扣血(伤害来源, 伤害类);
        ShowHealth();
    }

    public override void 治疗(CharacterBase? 治疗者, float 治疗量)
    {
        base.治疗(治疗者, 治疗量);
        ShowHealth();
    }

    public override void 死亡(CharacterBase? 击杀者)
    {
        bDead = true;
        死亡时触发(击杀者);
        移除所有被动效果();
        (战吼, 亡语) = (null, null);
        base.死亡(击杀者);
    }

    /// <summary>Runs on a hero that is placed onto an occupied tile, just before the hero standing there dies.</summary>
    public virtual void 当前瓦片有英雄的技能(HeroBase 当前瓦片英雄) { }

    public void 展示当前角色信息()
    {
        角色信息UI.Instance.展示场上角色信息(英雄数据, 角色修正属性.数据转换());
        SoundManager.Instance.PlaySoundEffect(SoundType.UI点击音效);
    }

    protected override void OnFirstFrame() => 上场时触发();

    protected override void Tick()
    {
        if (!目标敌人.IsAlive())
            查找敌人();
        if (!AttackOrCoolDown())
            ShowCooldown();
    }

    protected override void Vanish()
    {
        PoolManager.AddObjectToPool(血条?.Node);
        血条 = null;
        FunctionLibrary.ShowEffect(DeathEffect, Position);
        Node.Active = false;
        Node.Destroy(1);
    }

    protected void ShowCooldown() => 血条?.更新cd条(MathF.Max(攻击冷却, 0) / AttackPeriod);

    private void ShowHealth() => 血条?.更新血条(HealthShare);
}
