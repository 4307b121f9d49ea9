namespace Qova.Game;

/// <summary>Takes half from the front, and double from the heroes that it has passed.</summary>
public sealed class 木盾牌小黑 : EnemyBase
{
    public override void Init()
    {
        base.Init();
        受击附带效果 += Block;
    }

    private void Block(CharacterBase? source, 伤害类 hit)
    {
        if (source != null)
            hit.伤害值 *= source.Position.Y > Position.Y ? 2 : 0.5f;
    }
}
