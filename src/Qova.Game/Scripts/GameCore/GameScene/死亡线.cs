namespace Qova.Game;

/// <summary>Takes one of the base's hit points for every enemy that reaches it.</summary>
public sealed class 死亡线 : Component
{
    protected override void OnContactBegan(Collider other)
    {
        if (other.Node.GetAbove<EnemyBase>() is not { } enemy)
            return;
        if (!enemy.bDead)
            战场.Instance.阵营受伤();
        enemy.直接死亡();
    }
}
