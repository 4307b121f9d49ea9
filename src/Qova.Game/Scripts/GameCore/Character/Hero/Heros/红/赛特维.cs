namespace Qova.Game;

/// <summary>A brawler whose every third blow is a heavy one, and who is tougher among his own colour.</summary>
public sealed class 赛特维 : HeroBase
{
    private int 攻击次数;

    public override void Init()
    {
        base.Init();
        战吼 += 赛特维战吼;
    }

    public override void 攻击()
    {
        var target = 目标敌人!;
        刷新伤害类();
        if (++攻击次数 % 3 == 0)
            WindUp(target);
        _伤害类.伤害类型 = 伤害类型.物理伤害;
        Hit(target);
        执行攻击表现();
    }

    /// <summary>Deals what comes before the heavy blow, and leaves the record at that blow's strength.</summary>
    private void WindUp(EnemyBase target)
    {
        if (技能等级 >= 4)
        {
            Sweep(target);
            return;
        }
        if (技能等级 >= 2)
        {
            _伤害类.伤害类型 = 伤害类型.魔法伤害;
            Hit(target, BySkill(0, 0, 0.5f, 1));
        }
        _伤害类.伤害值 *= BySkill(2, 3, 6, 3);
    }

    private void Sweep(EnemyBase target)
    {
        // Who is struck is settled first, so that a kill does not move the others up.
        ReadOnlySpan<EnemyBase> ahead = EnemiesAhead, behind = EnemiesBehind;
        var magic = new 伤害类(_伤害类.伤害值, 伤害类型.魔法伤害);
        对角色施加伤害(target, magic);
        _伤害类.伤害值 *= 3;
        _伤害类.伤害类型 = 伤害类型.物理伤害;
        for (int i = 0; i < 2; i++)
        {
            var enemy = i < ahead.Length ? ahead[i] : i < behind.Length ? behind[i] : target;
            if (enemy == target)
                continue;
            对角色施加伤害(enemy, magic);
            Hit(enemy);
        }
    }

    private void 赛特维战吼(HeroBase mld)
    {
        GainHealth(KindredNeighbours * 0.25f * 角色基础属性.最大生命值);
        FunctionLibrary.生成修改血量特效(mld.Position);
    }
}
