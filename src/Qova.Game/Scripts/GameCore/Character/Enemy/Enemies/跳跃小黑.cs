namespace Qova.Game;

/// <summary>Vanishes in smoke at the first hero that it meets, and turns up behind it.</summary>
public sealed class 跳跃小黑 : EnemyBase
{
    private const float FullScale = 1.5f;
    private const float HalfLeapSeconds = 0.5f;

    public Node render = null!;
    public Node 烟雾特效 = null!;
    public bool 闪现过;

    public override void Init()
    {
        base.Init();
        闪现过 = false;
        // The last life may have ended in mid-leap.
        render.Scale = new Vector2(FullScale);
        烟雾特效.Active = false;
        boxCollider2D.Enabled = true;
    }

    public void 闪现()
    {
        if (闪现过 || 目标敌人 == null)
            return;
        闪现过 = true;
        boxCollider2D.Enabled = false;
        烟雾特效.Active = true;
        float leap = 目标敌人.Position.Y - Position.Y - 1;
        render.ScaleTo(0, HalfLeapSeconds).Then(() => Land(leap));
    }

    protected override void Tick()
    {
        if (bDead || !boxCollider2D.Enabled)
            return;
        if (!闪现过 && !目标敌人.IsAlive())
            查找敌人();
        if (!闪现过 && 目标敌人.IsAlive())
            闪现();
        else
            base.Tick();
    }

    private void Land(float leap)
    {
        // Off and on again, so that the puff starts over.
        烟雾特效.Active = false;
        Node.Position += new Vector2(0, leap);
        烟雾特效.Active = true;
        render.ScaleTo(FullScale, HalfLeapSeconds).Then(() => boxCollider2D.Enabled = true);
    }
}
