namespace Qova.Game.Tests;

/// <summary>What the shop's tests share.</summary>
internal static class Shopping
{
    public const string Dismiss = "点击任意位置继续";

    public static TestGame InShop(int diamonds = 0, Action<玩家数据>? profile = null, Action<TestDevice>? device = null) =>
        TestGame.AtMainScreen(player =>
        {
            player.钻石数 = diamonds;
            profile?.Invoke(player);
        }, device).Tap("商店");

    public static List<T> OnSale<T>() where T : Component =>
        [.. 商店UI.Instance.Node.Descendants().Select(node => node.Get<T>()).OfType<T>()];

    public static Node ButtonOf(Component card) => card.Node.Need<Button>().Node;

    public static TestGame WatchAdvert(this TestGame game) => game.Until(() => !game.Shows("秒后获得奖励")).Seconds(0.25);

    /// <summary>The heroes handed to a new profile, whether they joined it or turned into fragments.</summary>
    public static int HeroesReceived(this TestGame game) =>
        game.Profile.已经获得的英雄.Values.Sum(owned => owned.Count - 1)
        + game.Profile.角色升级碎片数量.Values.Sum() / 玩家数据.FragmentsPerDuplicate;

    /// <summary>An advert service that covers nothing, and reports when the test says so.</summary>
    public sealed class SlowAdverts : IRewardedAdverts
    {
        public List<Action> Reports { get; } = [];

        public void Show(string sceneKey, Action rewarded) => Reports.Add(rewarded);
    }
}
