namespace Qova.Game;

/// <summary>Never strikes: each of its attacks calls up another enemy.</summary>
public sealed class 召唤小黑 : EnemyBase
{
    public Template 被召唤的小黑 = null!;

    public override void 攻击()
    {
        战场.Instance.所有的敌人.Add(被召唤的小黑.Create(Node.Parent, Position));
        执行攻击表现();
        FunctionLibrary.ShowEffect("召唤特效", Position);
    }
}
