namespace Qova.Game;

/// <summary>Too fast to stop: its corpse charges on for a while, though it no longer counts as an enemy.</summary>
public sealed class 冲锋小黑 : EnemyBase
{
    private const float CorpseSeconds = 2;

    public override void 死亡(CharacterBase? 击杀者)
    {
        bDead = true;
        // Before the callbacks, so that it is tied to this life even if one of them ends it.
        PoolManager.AddObjectToPool(Node, CorpseSeconds);
        RunDeathCallbacks(击杀者);
        战场.Instance.所有的敌人.Remove(Node);
    }

    protected override void Tick()
    {
        if (bDead)
        {
            查找敌人();
            WalkIfFree();
        }
        else
            base.Tick();
    }
}
