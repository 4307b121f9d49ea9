namespace Qova.Game;

public static class Diamonds
{
    /// <summary>Takes a price from the player's diamonds, or tells them that they have too few.</summary>
    public static bool TryPay(int price)
    {
        if (DataManager.Profile.钻石数 < price)
        {
            TipsUI.Instance.提示钻石不足();
            return false;
        }
        DataManager.Profile.钻石数 -= price;
        return true;
    }
}
