namespace Qova.Game;

/// <summary>Sends a quarter of every physical hit back.</summary>
public sealed class 反伤小黑 : EnemyBase
{
    public override void Init()
    {
        base.Init();
        受击附带效果 += Prick;
    }

    private void Prick(CharacterBase? source, 伤害类 hit)
    {
        if (hit.伤害类型 == 伤害类型.物理伤害)
            Reflect(source, hit, 0.25f);
    }
}
