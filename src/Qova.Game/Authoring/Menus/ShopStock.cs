namespace Qova.Game.Authoring;

/// <summary>Everything about the shop that is a matter of balance. Prices are in diamonds and cooldowns in minutes.</summary>
public static class ShopStock
{
    public const int RerollPrice = 5;
    public const int NormalChestPrice = 5;
    public const int EliteChestPrice = 45;
    public const float FreeChestCooldown = 120;

    /// <summary>One for each of the day's heroes. The cheapest is marked as the bargain.</summary>
    public static readonly int[] HeroPrices = [4, 8, 8];

    // Stamina must cost more than the diamonds that its battles pay back.
    public static readonly (资源类型 Kind, int Amount, int Price)[] ForDiamonds =
    [
        (资源类型.金币, 300, 10), (资源类型.体力, 10, 15), (资源类型.血矿, 5, 15),
        (资源类型.金币, 1800, 50), (资源类型.体力, 30, 40), (资源类型.血矿, 20, 50),
    ];

    /// <summary>One for each kind at most, since the kind names the cooldown in the profile.</summary>
    public static readonly (资源类型 Kind, int Amount, float Cooldown)[] ForAdverts =
    [
        (资源类型.钻石, 5, 60), (资源类型.体力, 10, 60), (资源类型.金币, 120, 30),
    ];
}
