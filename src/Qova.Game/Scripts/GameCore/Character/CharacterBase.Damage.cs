namespace Qova.Game;

// The way of every hit, heal and death. A handler may itself hit and kill; the dead flag keeps anybody from dying twice.
public abstract partial class CharacterBase
{
    // Half a hit point is death, and half a point of healing is the least that shows.
    private const float DeadAt = 0.5f, LeastHealShown = 0.5f;
    private const int MostLevelReduction = 90;

    /// <summary>Sets the unit's own record to its current damage and kind.</summary>
    public void 刷新伤害类() => (_伤害类.伤害值, _伤害类.伤害类型) = (Damage, 伤害类型);

    /// <summary>Scales the unit's own record in place, and hits with it.</summary>
    public void Hit(CharacterBase target, float times = 1)
    {
        _伤害类.伤害值 *= times;
        对角色施加伤害(target, _伤害类);
    }

    public void 对角色施加伤害(CharacterBase 伤害目标, 伤害类 伤害类)
    {
        攻击附带效果?.Invoke(伤害目标, 伤害类);
        伤害目标.被角色施加伤害(this, 伤害类);
    }

    /// <summary>Deals a share of an incoming hit back to its source, as magic.</summary>
    public void Reflect(CharacterBase? source, 伤害类 hit, float share)
    {
        if (source.IsAlive() && !hit.IsReflected)
            对角色施加伤害(source, new 伤害类(hit.伤害值 * share, 伤害类型.魔法伤害) { IsReflected = true });
    }

    public virtual void 被角色施加伤害(CharacterBase? 伤害来源, 伤害类 伤害类)
    {
        if (bDead || !能力状态[能状态.能被伤害])
            return;
        受击附带效果?.Invoke(伤害来源, 伤害类);
        if (伤害来源.Exists())
            伤害来源.治疗(伤害来源, 伤害来源.获取当前角色属性().吸血 / 100 * 伤害类.伤害值);
        扣血(伤害来源, 伤害类);
    }

    public virtual void 扣血(CharacterBase? 伤害来源, 伤害类 伤害类) => LoseHealth(伤害来源, 伤害类, withCallbacks: true);

    /// <summary>Takes hit points past every hook; a kill runs no callbacks.</summary>
    public void 直接扣血(CharacterBase? 伤害来源, 伤害类 伤害类) => LoseHealth(伤害来源, 伤害类, withCallbacks: false);

    public virtual void 治疗(CharacterBase? 治疗者, float 治疗量)
    {
        float heal = WithHealBonus(治疗量);
        剩余血量 = MathF.Min(剩余血量 + heal, MaxHealth);
        if (heal >= LeastHealShown)
            ShowNumber(NumberTexts.Healing.Of(heal), 飘字方向.上, 0.6f, DamagePopupsUI.Instance.Healing);
    }

    public virtual void 死亡(CharacterBase? 击杀者)
    {
        LeaveField();
        RunDeathCallbacks(击杀者);
        ClearChains();
    }

    /// <summary>Dies without any callback.</summary>
    public virtual void 直接死亡()
    {
        LeaveField();
        ClearChains();
    }

    protected float WithHealBonus(float amount) => amount * (1 + 获取当前角色属性().治疗加成百分比 / 100);

    /// <summary>Takes the dead unit's node off the field.</summary>
    protected abstract void Vanish();

    /// <summary>A hero replaced on its tile dies by its own hand, and that is no kill to reward.</summary>
    protected void RunDeathCallbacks(CharacterBase? killer) => Log.Guard((victim: this, killer), static death =>
    {
        death.victim.死亡回调?.Invoke(death.killer);
        if (death.killer != death.victim)
            death.killer?.击杀回调?.Invoke(death.victim);
    });

    private void LeaveField()
    {
        bDead = true;
        Vanish();
        boxCollider2D.Enabled = true;
    }

    private void LoseHealth(CharacterBase? source, 伤害类 hit, bool withCallbacks)
    {
        // Read now: a kill handler may reuse the record for hits of its own.
        var (amount, kind) = (hit.伤害值, hit.伤害类型);
        bool isEnemy = 角色类型 == 角色类型.敌人;
        剩余血量 -= isEnemy ? amount * (100 - Math.Min(DataManager.Profile.当前关卡ID, MostLevelReduction)) / 100 : amount;
        Flinch?.Play();
        if (剩余血量 <= DeadAt && !bDead)
        {
            if (withCallbacks)
                死亡(source);
            else
                直接死亡();
        }
        if (!isEnemy)
            return;

        bool physical = kind == 伤害类型.物理伤害;
        ShowNumber(NumberTexts.Damage.Of(amount), physical ? 飘字方向.左上 : 飘字方向.右上, 1, physical ? DamagePopupsUI.Instance.Physical : DamagePopupsUI.Instance.Magic);
        if (伤害详情UI.Instance.Exists() && source is HeroBase hero && hero.Exists())
            伤害详情UI.Instance.添加伤害(hero._英雄种族, kind, amount);
    }

    private void ShowNumber(string text, 飘字方向 direction, float scale, Color color) =>
        DamagePopupsUI.Instance.SpawnText(text, Position, direction, scale, color);
}
