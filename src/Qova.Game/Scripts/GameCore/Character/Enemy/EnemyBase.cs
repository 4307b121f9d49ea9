namespace Qova.Game;

// UNFINISHED
public abstract class EnemyBase : Component
{
    public bool bDead;

    public void 直接死亡() { }
}
