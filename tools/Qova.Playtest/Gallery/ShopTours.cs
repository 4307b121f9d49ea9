/*
 * Pictures the shop from top to bottom, for a new player and for a late one who buys things first.
 * ScrollThrough takes the numbered pictures; the shop must already be open, with no reward popup
 * in front.
 */
namespace Qova.Playtest;

public static class ShopTours
{
    [Tour]
    public static void NewPlayer(Snap snap)
    {
        using var game = TestGame.AtMainScreen().Tap("商店");
        ScrollThrough(game, snap, "shop-new");
        snap(game.Tap("精英宝箱"), "shop-refused");
    }

    [Tour]
    public static void LatePlayer(Snap snap)
    {
        using var game = TestGame.AtMainScreen(Profiles.Late).Tap("商店");
        var shop = 商店UI.Instance;
        game.Tap(shop.购买随机英雄列表[1].价格文本.Node).Tap("点击任意位置继续");
        // The wait lets the advert run out before the tap that dismisses its reward.
        game.Tap("看广告").Seconds(5.5).Tap("点击任意位置继续");
        game.Tap(shop.Node.Need<去除广告组件>().去广告按钮).Tap("免费").Tap("点击任意位置继续");
        snap(game.Tap("精英宝箱").Seconds(1.2), "shop-elite-chest");
        ScrollThrough(game.Tap("点击任意位置继续"), snap, "shop-late");
    }

    private static void ScrollThrough(TestGame game, Snap snap, string name)
    {
        var view = 商店UI.Instance.Node.Need<ScrollView>();
        view.ScrollToTop();
        snap(game.Seconds(1), name + "-1");
        // Numbering goes on from the picture at the top. Content that fits the view has no range
        // and gives just that one. Each turn has to move the offset, or the loop would not end.
        for (int picture = 2; view.Offset < view.Range; picture++)
        {
            Stage.Pointer.Wheel(TestGame.PlaceOf(view.Node), -6);
            snap(game.Seconds(1), $"{name}-{picture}");
        }
    }
}
