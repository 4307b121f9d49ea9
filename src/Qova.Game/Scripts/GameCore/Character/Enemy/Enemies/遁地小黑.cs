/*
 * Each life starts with the collider off and the burrowing animations on; the first live target,
 * checked every frame, reverses both.
 */
namespace Qova.Game;

/// <summary>Travels under the ground, out of reach, until it meets a hero.</summary>
public sealed class 遁地小黑 : EnemyBase
{
    public IReadOnlyList<AnimationState> 正常移动动画状态机 = null!;
    public IReadOnlyList<AnimationState> 遁地移动动画状态机 = null!;

    public override void Init()
    {
        base.Init();
        boxCollider2D.Enabled = false;
        动画状态机.States = 遁地移动动画状态机;
    }

    public override void 攻击()
    {
        // Runs before the switch, so the first blow looks up its animation among the burrowing
        // states.
        base.攻击();
        结束遁地();
    }

    public void 结束遁地()
    {
        // The collider doubles as the burrowing flag, so repeated calls change nothing.
        if (boxCollider2D.Enabled)
            return;
        boxCollider2D.Enabled = true;
        动画状态机.States = 正常移动动画状态机;
    }

    protected override void Tick()
    {
        base.Tick();
        if (目标敌人.IsAlive())
            结束遁地();
        if (bDead && Node.IsShown)
            直接死亡();
    }
}
