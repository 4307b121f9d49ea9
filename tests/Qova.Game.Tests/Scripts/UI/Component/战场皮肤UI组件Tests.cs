/*
 * Buys, refuses and changes battlefield skins on the skin page. The page, its rows and the skin
 * table are read anew at each use, so the helpers still work after a restart.
 */
namespace Qova.Game.Tests;

public sealed class 战场皮肤UI组件Tests
{
    private static 战场皮肤UI组件 Page => 战场皮肤UI组件.Instance!;
    private static List<战场皮肤Struct> Skins => ConfigManager.Instance.战场皮肤Data.战场皮肤Structs;
    private static List<皮肤列表Item> Rows => [.. Page.皮肤列表根.Children.Select(row => row.Need<皮肤列表Item>())];

    [Fact]
    public void A_skin_is_paid_once_put_on_at_once_and_kept()
    {
        // Diamonds for two purchases let a double charge show up in the balance.
        using var game = TestGame.AtMainScreen(profile => profile.钻石数 = 2 * Skins[2].解锁花费).Tap("皮肤");

        game.DoubleTap(Rows[2].解锁按钮);
        AssertWearing(2);
        Assert.False(Rows[2].试用按钮.IsShown);

        game.Restart().Tap("皮肤");
        AssertWearing(2);
        Assert.Equal(Skins[2].解锁花费, game.Profile.钻石数);
        Assert.Equal([0, 2], game.Profile.已经解锁战场皮肤ID);

        game.Tap(Rows[0].选择按钮);
        AssertWearing(0);
    }

    [Fact]
    public void A_skin_that_cannot_be_paid_changes_nothing()
    {
        using var game = TestGame.AtMainScreen(profile => profile.钻石数 = Skins[1].解锁花费 - 1).Tap("皮肤");

        game.Tap(Rows[1].解锁按钮);

        Assert.Equal(("钻石不足", Skins[1].解锁花费 - 1), (game.LastToast, game.Profile.钻石数));
        Assert.Equal([0], game.Profile.已经解锁战场皮肤ID);
        AssertWearing(0);
    }

    /// <summary>
    /// Checks that the profile, the row's mark and the preview agree. The id doubles as an index,
    /// so rows and skins must be listed in id order.
    /// </summary>
    private static void AssertWearing(int id)
    {
        Assert.Equal(id, DataManager.Profile.当前选择战场皮肤);
        Assert.Same(Rows[id], Assert.Single(Rows, row => row.被选中标记.IsShown));
        Assert.Equal(Skins[id].动态缩略图.Name, Assert.Single(Page.动态缩略图根.Children).Name);
    }
}
