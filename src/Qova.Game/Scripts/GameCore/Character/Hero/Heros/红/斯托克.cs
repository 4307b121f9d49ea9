namespace Qova.Game;

/// <summary>A wall of hit points who, fully trained, throws back the crowd before him.</summary>
public sealed class 斯托克 : HeroBase
{
    private readonly Countdown 冷却时间 = new(5);

    public override void Init()
    {
        base.Init();
        GainHealth(角色基础属性.最大生命值 * BySkill(0, 0.2f, 0.5f, 1));
    }

    public override void 攻击()
    {
        base.攻击();
        if (技能等级 < 4 || !冷却时间.Take())
            return;
        foreach (var enemy in EnemiesAhead.AtMost(10))
            enemy.PushBack(0.5f);
    }

    protected override void Tick()
    {
        base.Tick();
        冷却时间.Advance();
    }
}
