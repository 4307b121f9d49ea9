namespace Qova.Game;

/// <summary>A unit on the battlefield, hero or enemy: its stats, its abilities and the chains that kits hook into.</summary>
public abstract partial class CharacterBase : Component
{
    /// <summary>The animator's parameter for the speed of the attack.</summary>
    public const string AtkSpeed = "ATKSpeed";

    private static readonly Vector2 BodySize = new(0.8f, 1.01f);
    private static readonly 能状态[] Abilities = Enum.GetValues<能状态>();

    public 角色类型 角色类型;
    public 运行时角色属性 角色基础属性;

    /// <summary>Added to the base stats. Everything that changes a stat writes here.</summary>
    public 运行时角色属性 角色修正属性;

    /// <summary>May exceed the maximum, and may fall below zero.</summary>
    public float 剩余血量;
    public readonly Dictionary<能状态, bool> 能力状态 = [];
    public bool bDead;
    public 伤害类型 伤害类型;

    /// <summary>Runs on every hit that this unit deals, with its target, before the target sees it.</summary>
    public Action<CharacterBase, 伤害类>? 攻击附带效果;

    /// <summary>Runs on every hit that this unit takes, with its source if it has one, before hit points change.</summary>
    public Action<CharacterBase?, 伤害类>? 受击附带效果;

    /// <summary>Runs when this unit dies, with its killer if it has one.</summary>
    public Action<CharacterBase?>? 死亡回调;

    /// <summary>Runs when this unit kills, with the victim.</summary>
    public Action<CharacterBase>? 击杀回调;

    public BoxCollider boxCollider2D = null!;
    public Animator 动画状态机 = null!;

    /// <summary>The record that this unit reuses for its hits.</summary>
    public readonly 伤害类 _伤害类 = new();
    public AudioClip? 攻击音效;

    /// <summary>Seconds until the next attack.</summary>
    public float 攻击冷却;

    /// <summary>Shown on the target of each attack.</summary>
    public Template? StrikeEffect;
    public Flinch? Flinch;

    /// <summary>Counts this unit's lives; see <see cref="Remembered{T}"/>.</summary>
    public int Life { get; private set; }

    public Vector2 Position => Node.WorldPosition;
    public float MaxHealth => 角色基础属性.最大生命值 + 角色修正属性.最大生命值;
    public float Damage => 角色基础属性.伤害值 + 角色修正属性.伤害值;
    public float HealthShare => 剩余血量 / MaxHealth;

    /// <summary>Never negative, though a hero fresh from a tier holds more than its maximum.</summary>
    public float MissingHealth => MathF.Max(MaxHealth - 剩余血量, 0);

    /// <summary>Seconds from one attack to the next.</summary>
    public float AttackPeriod
    {
        get
        {
            var stats = 获取当前角色属性();
            return stats.攻击间隔 / (stats.攻速 + 1);
        }
    }

    protected abstract CharacterBase? Target { get; }

    public 运行时角色属性 获取当前角色属性()
    {
        var stats = 角色基础属性 + 角色修正属性;
        stats.攻击间隔 = MathF.Max(stats.攻击间隔, StaticType.最小攻击间隔);
        stats.移动速度 = MathF.Max(stats.移动速度, 0);
        return stats;
    }

    /// <summary>Starts a life.</summary>
    public virtual void Init()
    {
        Life++;
        动画状态机 = Node.Need<Animator>();
        foreach (var ability in Abilities)
            能力状态[ability] = true;
        bDead = false;
        // A pooled enemy comes back ready to strike, not with what was left of the cooldown of its last life.
        攻击冷却 = 0;
        ClearChains();
        攻击附带效果 += 攻击特效;
        boxCollider2D = Node.Need<BoxCollider>();
        boxCollider2D.Size = BodySize;
    }

    /// <summary>Chooses the target.</summary>
    public abstract void 查找敌人();

    /// <summary>One attack on the target: a plain hit, unless the kit knows better.</summary>
    public virtual void 攻击()
    {
        刷新伤害类();
        Hit(Target!);
        执行攻击表现();
    }

    /// <summary>The unit's own extra on each hit that it deals.</summary>
    public virtual void 攻击特效(CharacterBase 伤害目标, 伤害类 伤害类) { }

    /// <summary>A projectile of this unit touched somebody. Returns whether that uses up one pierce.</summary>
    public virtual bool 投射物命中时触发(投射物 投射物, CharacterBase characterBase) => false;

    public void 执行攻击表现()
    {
        if (攻击音效 != null)
            SoundManager.Instance.PlaySoundEffect(攻击音效, 0.6f, false);
        动画状态机.SetParameter(AtkSpeed, MathF.Max(动画状态机[StaticType.攻击动画状态机名称].Length / AttackPeriod, 1));
        切换动画(StaticType.攻击动画状态机名称);
        if (Target is { } target)
            FunctionLibrary.ShowEffect(StrikeEffect, target.Position, seconds: 0.4f);
    }

    public void 切换动画(string stateName)
    {
        if (Node.IsShown)
            动画状态机.Play(stateName);
    }

    /// <summary>Moves the unit up the field, away from the base, at once.</summary>
    public void PushBack(float distance) => Node.Position += new Vector2(0, distance);

    /// <summary>Shoves the unit by some tiles in a short slide.</summary>
    public void Shove(Vector2 tiles)
    {
        // What is started for a parked enemy would run in its next life.
        if (Node.IsShown)
            Node.MoveBy(tiles * StaticType.格子间距, 0.2f);
    }

    /// <summary>Takes an ability away, and gives it back after some game time if this life lasts.</summary>
    public async void Suspend(能状态 ability, float seconds)
    {
        if (!Node.IsShown)
            return;
        能力状态[ability] = false;
        await Wait.Seconds(seconds).While(Node);
        能力状态[ability] = true;
    }

    /// <summary>Attacks if the unit is ready and has a live target, and otherwise cools down. Returns whether it attacked.</summary>
    protected bool AttackOrCoolDown()
    {
        if (攻击冷却 > 0)
            攻击冷却 -= Stage.Clock.Delta;
        else if (能力状态[能状态.能攻击] && Target.IsAlive())
        {
            攻击冷却 = AttackPeriod;
            攻击();
            return true;
        }
        return false;
    }

    /// <summary>Lays a targeting box from the unit's centre to its range: upwards for 1, downwards for -1.</summary>
    protected void FitToRange(Node box, int direction)
    {
        float length = 获取当前角色属性().攻击范围 - 0.5f;
        box.Position = new Vector2(0, direction * length / 2 * StaticType.格子间距);
        box.Scale = new Vector2(1, length);
    }

    private void ClearChains() => (攻击附带效果, 受击附带效果, 死亡回调, 击杀回调) = (null, null, null, null);
}
