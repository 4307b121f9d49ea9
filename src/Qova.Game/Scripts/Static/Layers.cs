namespace Qova.Game;

/// <summary>The collider layers, and which of them meet.</summary>
public static class Layers
{
    public const int Hero = 1;
    public const int Enemy = 2;
    public const int 瓦片 = 3;

    /// <summary>An enemy's second collider, which is on even while its body is not.</summary>
    public const int 敌人死亡检测线触发器 = 4;

    /// <summary>The death line and the column guards.</summary>
    public const int Defence = 5;

    public const int HeroSight = 6;
    public const int EnemySight = 7;
    public const int NeighbourProbe = 8;

    /// <summary>Projectiles that only concern enemies, and fields such as a commander's.</summary>
    public const int HitsEnemies = 9;

    /// <summary>Projectiles that also touch heroes.</summary>
    public const int HitsEveryone = 10;

    public static void Register(Contacts contacts)
    {
        contacts.Meet(Defence, 敌人死亡检测线触发器);
        contacts.Meet(HeroSight, Enemy);
        contacts.Meet(EnemySight, Hero);
        contacts.Meet(NeighbourProbe, Hero);
        contacts.Meet(HitsEnemies, Enemy);
        contacts.Meet(HitsEveryone, Enemy);
        contacts.Meet(HitsEveryone, Hero);
    }
}
