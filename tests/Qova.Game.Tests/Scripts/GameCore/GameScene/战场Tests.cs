/*
 * Checks the battlefield itself: the size and position of its grid, what the screen shows along
 * its upper edge, the unlocking of battle lines and taps on heroes. The layout tests compare node
 * positions with a formula for column centres. The two picture tests place something red at known
 * screen heights, save a screenshot and read its pixels back. The remaining tests use an Arena to
 * place heroes by row and column.
 */
using Qova.Game.Authoring;
using SkiaSharp;

namespace Qova.Game.Tests;

public class 战场Tests
{
    [Theory]
    [InlineData(4, 游戏模式.普通模式, 5)]
    [InlineData(5, 游戏模式.普通模式, 6)]
    [InlineData(19, 游戏模式.普通模式, 8)]
    [InlineData(25, 游戏模式.普通模式, 9)]
    [InlineData(1, 游戏模式.无尽模式, 9)]
    public void TheGridWidensWithTheLevel(int level, 游戏模式 mode, int columns)
    {
        using var game = TestGame.InBattle(profile => profile.当前关卡ID = level, mode);
        var field = game.Field;
        // Centres the columns on x = 0, one unit apart: five columns give -2 to 2, and six give
        // -2.5 to 2.5.
        var xs = Enumerable.Range(0, columns).Select(column => column - columns * 0.5f + 0.5f).ToList();

        Assert.Equal(Enumerable.Range(0, 9), field.战场瓦片.Keys);
        foreach (var (row, tiles) in field.战场瓦片)
        {
            // Rows 0 to 8 lie at y = -4 to 4, with the spawn points at 10 and the guards at -5,
            // just below the first row.
            Assert.Equal(xs.Select(x => new Vector2(x, row - 4)), tiles.Select(tile => tile.Node.Position));
            Assert.Equal(Enumerable.Range(0, columns).Select(column => (row, column)), tiles.Select(tile => (tile.行数, tile.列数)));
        }
        Assert.Equal(xs.Select(x => new Vector2(x, 10)), field.所有怪物生成点.Select(point => point.Node.Position));
        Assert.Equal(xs.Select(x => new Vector2(x, -5)), game.Guards.Select(guard => guard.Node.Position));
        // Row 9 is one past the last, and asking for it gives null rather than an exception.
        Assert.Null(field.获取瓦片(9, 0));
    }

    [Fact]
    public void ImpsWalkInUnderTheStatusRowAndOutOntoTheApproach()
    {
        using var game = TestGame.InBattle().WithoutWaves();
        // From the top of the screen: above the status row's controls, where only the battlefield shows, and the approach.
        const int x = Screen.Width / 2;
        foreach (int fromTop in (int[])[4, 200])
        {
            var imp = Props.Stretched(Shapes.Patch(Color.Parse("#ff0000")), 0.5f, 0.5f, WorldOrder.Units);
            game.Field.Node.Add(imp);
            // Screen positions count upwards from the bottom, so a distance from the top has to be
            // subtracted from the height. Bitmap rows count from the top and need no such change.
            imp.WorldPosition = Stage.Camera!.ScreenToWorld(new(x, Screen.Height - fromTop));
        }
        string picture = Path.Combine(game.Device.DataFolder, "top.png");
        game.Frames(2).Screenshot(picture, Screen.Width);
        using var bitmap = SKBitmap.Decode(picture);

        // Four pixels down, the haze must cover the red patch completely; at 200 the patch must
        // show unchanged.
        Assert.Equal((Skin.All[0].Haze.ToString(), "#ff0000"), (Pixel(4), Pixel(200)));

        // SKColor prints as #aarrggbb, so dropping three characters removes the sign and the
        // alpha: #ffff0000 becomes ff0000.
        string Pixel(int fromTop) => Color.Parse($"#{bitmap.GetPixel(x, fromTop).ToString()[3..]}").ToString();
    }

    [Fact]
    public void CombatNumbersRiseUnderTheStatusRow()
    {
        using var game = TestGame.InBattle().WithoutWaves();
        const int x = Screen.Width / 2;
        var red = Color.Parse("#ff0000");
        foreach (int fromTop in (int[])[30, 300])
            DamagePopupsUI.Instance.SpawnText("888", Stage.Camera!.ScreenToWorld(new(x, Screen.Height - fromTop)), 飘字方向.右上, 2, red);
        string picture = Path.Combine(game.Device.DataFolder, "top.png");
        game.Frames(2).Screenshot(picture, Screen.Width);
        using var bitmap = SKBitmap.Decode(picture);

        // Above the status row's controls only the band shows; on the approach the number does.
        Assert.Equal((0, true), (RedPixels(0, 6), RedPixels(270, 330) > 0));

        // Counts reddish pixels in rows top to bottom - 1, within 150 columns of the centre. The
        // loose limits also accept the softened edges of the digits.
        int RedPixels(int top, int bottom) => (
            from y in Enumerable.Range(top, bottom - top)
            from column in Enumerable.Range(x - 150, 300)
            let pixel = bitmap.GetPixel(column, y)
            where pixel.Red > 200 && pixel.Green < 80 && pixel.Blue < 80
            select pixel).Count();
    }

    [Fact]
    public void FullRowsBecomeBattleLinesOneChoiceAtATimeAndOnlyOnce()
    {
        using var arena = new Arena();
        var game = arena.Game;
        var field = game.Field;
        // Row 5 is filled first on purpose, to show that the order of unlocking follows the row
        // number and not the order of filling.
        foreach (int row in new[] { 5, 2, 3 })
        {
            for (int column = 0; column < 5; column++)
                arena.Hero("奥拉", row, column);
        }
        // Leaves row 3 one hero short, so it must not unlock.
        field.获取瓦片(3, 4)!.当前棋子!.死亡(null);

        field.战线解锁();
        game.Seconds(2);
        // Rows 2 and 5 are both full, but the second has to wait until the card offered for the
        // first is chosen.
        Assert.Equal([2], field.已经解锁的战线);
        Assert.All(field.战场瓦片[2], tile => Assert.True(tile.战线激活特效.IsShown && !tile.瓦片格子.Visible));

        game.ChooseCard().Seconds(1);
        Assert.Equal([2, 5], field.已经解锁的战线);
        game.ChooseCard().Seconds(1);

        // Emptying and refilling a place makes row 2 full a second time, which must neither unlock
        // it again nor offer cards.
        field.获取瓦片(2, 0)!.当前棋子!.死亡(null);
        arena.Hero("奥拉", 2, 0);
        field.战线解锁();
        game.Seconds(1);
        Assert.Equal([2, 5], field.已经解锁的战线);
        Assert.Empty(game.OfferedCards);
    }

    [Fact]
    public void TappingAHeroShowsItUnlessTheGameIsPaused()
    {
        using var arena = new Arena();
        var game = arena.Game;
        var hero = arena.Hero("赛特维");

        // Holding the clock pauses the game, and the test object serves as the key that Release
        // needs.
        Stage.Clock.Hold(this);
        Assert.False(game.Tap(hero.Node).Shows("赛特维"));
        Stage.Clock.Release(this);
        Assert.True(game.Tap(hero.Node).Shows("赛特维"));
    }
}
