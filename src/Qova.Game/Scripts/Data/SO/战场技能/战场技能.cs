namespace Qova.Game;

/// <summary>What a battle-line card does once, when it is chosen.</summary>
public interface 战场技能
{
    void 战场技能效果();
}
