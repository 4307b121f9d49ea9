namespace Qova.Game;

/// <summary>The player's own action in battle. A skill implements the targets that suit it and ignores the others.</summary>
public interface 指挥官技能
{
    void 技能效果(HeroBase _heroBase) { }

    void 技能效果(瓦片 _瓦片) { }

    void 技能效果(Vector2 Pos) { }

    void 技能效果() { }
}
