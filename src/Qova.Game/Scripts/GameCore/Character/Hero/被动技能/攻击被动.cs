namespace Qova.Game;

/// <summary>Each hit throws an enemy back a little. A hero that is struck, by 卡斯楠 or a reflection, stays on its tile.</summary>
public sealed class 被动_命中敌人时击退 : OutgoingPassive
{
    protected override Action<CharacterBase, 伤害类> Handler(HeroBase from, HeroBase hero) => static (target, _) =>
    {
        if (target is EnemyBase)
            target.PushBack(0.1f);
    };
}

/// <summary>Extra damage to a target that is nearly dead.</summary>
public sealed class 被动_趁其不备 : OutgoingPassive
{
    public float 百分比;

    protected override Action<CharacterBase, 伤害类> Handler(HeroBase from, HeroBase hero) =>
        (target, hit) => hit.伤害值 += target.HealthShare < 0.25f ? hero.Damage * 百分比 / 100 : 0;
}

/// <summary>Extra damage from a hero that is nearly dead.</summary>
public sealed class 被动_至死不屈 : OutgoingPassive
{
    public float 百分比;

    protected override Action<CharacterBase, 伤害类> Handler(HeroBase from, HeroBase hero) =>
        (_, hit) => hit.伤害值 += hero.HealthShare < 0.2f ? hero.Damage * 百分比 / 100 : 0;
}

/// <summary>A magic hit that lands just before each of the hero's own.</summary>
public sealed class 被动_魔法涌动 : OutgoingPassive
{
    public float 百分比;

    protected override Action<CharacterBase, 伤害类> Handler(HeroBase from, HeroBase hero) => (target, hit) =>
        target.被角色施加伤害(hero, new 伤害类(hit.伤害值 * 百分比 / 100, 伤害类型.魔法伤害) { IsReflected = hit.IsReflected });
}

/// <summary>Scales every hit by a share that is drawn once for each grant.</summary>
public sealed class 被动_交给运气 : OutgoingPassive
{
    public float 最小百分比;
    public float 最大百分比;

    protected override Action<CharacterBase, 伤害类> Handler(HeroBase from, HeroBase hero)
    {
        float share = Stage.Random.Float(最小百分比, 最大百分比) / 100;
        return (_, hit) => hit.伤害值 *= share;
    }
}

/// <summary>A chance, drawn once for each grant, that every hit of the hero is a jackpot.</summary>
public sealed class 被动_幸运之至 : OutgoingPassive
{
    private const float Jackpot = 88888888;

    public float 百分比;

    protected override Action<CharacterBase, 伤害类> Handler(HeroBase from, HeroBase hero)
    {
        bool lucky = Stage.Random.Float(0, 100) < 百分比;
        return (target, hit) =>
        {
            if (!lucky)
                return;
            hit.伤害值 = Jackpot;
            FunctionLibrary.ShowEffect("幸运之至", target.Position);
        };
    }
}
