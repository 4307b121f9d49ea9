namespace Qova.Game;

/// <summary>Lies on a tile next to its hero, and links the hero to whoever stands there.</summary>
public sealed class 英雄被动触发器 : Component
{
    public HeroBase OwnerCharacter = null!;
    public 方位 方位;

    protected override void OnCreated()
    {
        OwnerCharacter = Node.GetAbove<HeroBase>()!;
        Node.Need<CircleCollider>().Radius = 0.35f;
    }

    protected override void OnContactBegan(Collider other)
    {
        if (other.Node.Get<HeroBase>() is { } hero && hero != OwnerCharacter)
            OwnerCharacter.添加被动效果(hero, 方位);
    }

    protected override void OnContactEnded(Collider other)
    {
        if (other.Node.Get<HeroBase>() is { } hero)
            OwnerCharacter.移除被动效果(hero, 方位);
    }
}
