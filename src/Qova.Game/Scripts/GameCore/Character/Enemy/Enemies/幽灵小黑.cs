namespace Qova.Game;

/// <summary>Has a body only while a hero or a spell holds it.</summary>
public sealed class 幽灵小黑 : EnemyBase
{
    protected override void Tick()
    {
        base.Tick();
        if (!bDead)
            boxCollider2D.Enabled = 目标敌人.IsAlive() || !能力状态[能状态.能移动];
        else if (Node.IsShown)
            直接死亡();
    }
}
