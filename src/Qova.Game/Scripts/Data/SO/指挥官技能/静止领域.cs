namespace Qova.Game;

/// <summary>A field that stuns every enemy that enters it, until the field's own time is up.</summary>
public sealed class 静止领域 : Component
{
    public const float Seconds = 5;

    public Buff 眩晕buff = null!;
    public float 已经用时;

    protected override void Tick() => 已经用时 += Stage.Clock.Delta;

    protected override void OnHidden() => 已经用时 = 0;

    protected override void OnContactBegan(Collider other)
    {
        if (other.Node.GetAbove<EnemyBase>() is not { } enemy)
            return;
        眩晕buff.logicBase.持续时间 = Seconds - 已经用时;
        眩晕buff.ApplyTo(enemy);
    }
}
