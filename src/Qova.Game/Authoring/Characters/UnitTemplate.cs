namespace Qova.Game.Authoring;

/// <summary>What heroes and enemies have in common: a body, a moving picture and the boxes through which they see.</summary>
public static class UnitTemplate
{
    public const string Standing = "站立";

    private const float RestingScale = 1.5f;

    /// <summary>Lifts the picture so that the feet stand inside the tile.</summary>
    private const float Lift = 0.14f;

    public static readonly Template HeroSight =
        new("HeroSearchTrigger", () => new Node().With(new BoxCollider { Layer = Layers.HeroSight }, new 英雄索敌触发器()));

    public static readonly Template EnemySight =
        new("EnemySearchTrigger", () => new Node().With(new BoxCollider { Layer = Layers.EnemySight }, new 敌人索敌触发器()));

    public static readonly Template NeighbourProbe =
        new("被动触发器", () => new Node().With(new CircleCollider { Layer = Layers.NeighbourProbe }, new 英雄被动触发器()));

    /// <summary>A unit's tree. Its picture is the first one in it, on the node of its animator.</summary>
    public static Node Build(CharacterBase unit, string art, int layer) => Build(unit, CharacterArt.Of(art), layer);

    public static Node Build(CharacterBase unit, CharacterArt art, int layer)
    {
        var picture = new SpriteRenderer(art.Standing[0]) { Order = WorldOrder.Units, SortsByHeight = true };
        var figure = new Node("Picture").With(picture, new Animator(States(art))).Scaled(RestingScale).At(0, Lift - Fx.Feet);
        // The flinch scales about the feet.
        unit.Flinch = new Flinch { Picture = picture };
        return Group(Group(figure).At(0, Fx.Feet).With(unit.Flinch)).With(new BoxCollider { Layer = layer }, unit);
    }

    public static AnimationState[] States(string art) => States(CharacterArt.Of(art));

    public static AnimationState[] States(CharacterArt frames)
    {
        var attack = AnimationState.OfFrames(StaticType.攻击动画状态机名称, 0.42f, frames.Attacking);
        return
        [
            AnimationState.OfFrames(Standing, 1.1f, frames.Standing) with { Loops = true },
            attack with { Next = Standing, SpeedParameter = CharacterBase.AtkSpeed },
            AnimationState.OfFrames(StaticType.移动动画状态机名称, 0.7f, frames.Walking) with { Loops = true },
        ];
    }
}
