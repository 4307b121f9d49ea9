namespace Qova.Game.Tests;

internal static class PlainHeroes
{
    /// <summary>A hero without the hooks of its kit, so that what is measured is only what the test adds.</summary>
    public static HeroBase PlainHero(this Arena arena, int row = 2, int column = 2, float health = 1000)
    {
        var hero = arena.Hero("奥拉", row, column, health: health);
        (hero.击杀回调, hero.角色修正属性, hero.剩余血量) = (null, default, health);
        return hero;
    }
}
