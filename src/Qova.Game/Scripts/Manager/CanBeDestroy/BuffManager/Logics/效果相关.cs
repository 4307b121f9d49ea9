namespace Qova.Game;

/// <summary>Burns at once and then twice a second, for a share of the source's damage.</summary>
public sealed class 点燃 : LogicBase
{
    private const float Interval = 0.5f;

    public float 每秒点燃伤害百分比;
    public CharacterBase? 伤害来源;

    private 伤害类? _伤害类;
    private float delayTime;

    public override void 更新Logic(LogicBase inLogicBase)
    {
        base.更新Logic(inLogicBase);
        伤害来源 = ((点燃)inLogicBase).伤害来源;
    }

    public override void UpDateLogic()
    {
        delayTime -= Stage.Clock.Delta;
        if (delayTime > 0 || 伤害来源 == null)
            return;
        delayTime = Interval;
        _伤害类 ??= new();
        (_伤害类.伤害值, _伤害类.伤害类型) = (伤害来源.Damage * 每秒点燃伤害百分比 / 100 * Interval, 伤害类型.魔法伤害);
        伤害来源.对角色施加伤害(OwnerCharacter, _伤害类);
    }
}

/// <summary>Heals a share of the maximum, five times a second.</summary>
public sealed class 时间内持续回血 : LogicBase
{
    private const float Interval = 0.2f;

    public float 每秒回复百分比;
    public CharacterBase? 治疗者;

    private float 治疗间隔 = Interval;

    /// <summary>A second application neither prolongs nor strengthens it.</summary>
    public override void 更新Logic(LogicBase inLogicBase) { }

    public override void UpDateLogic()
    {
        if (治疗间隔 > 0)
        {
            治疗间隔 -= Stage.Clock.Delta;
            return;
        }
        OwnerCharacter.治疗(治疗者, OwnerCharacter.MaxHealth * 每秒回复百分比 / 100 * Interval);
        治疗间隔 = Interval;
    }
}
