namespace Qova.Game;

/// <summary>A rule that one hero grants to a neighbour, or that a battle-line card grants a hero as if from itself.</summary>
public interface 被动技能
{
    void 添加被动技能(HeroBase from, HeroBase heroBase);

    void 移除被动技能(HeroBase from, HeroBase heroBase);
}
