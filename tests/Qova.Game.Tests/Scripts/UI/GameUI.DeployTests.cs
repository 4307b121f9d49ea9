/*
 * Checks what a piece dropped on the battle grid does: which hero is left on the tile, what it
 * costs, and what the preview shows beforehand. Each test starts a battle without waves and sets
 * the current piece through WithPiece, then drops it in one step or holds it over a tile first.
 * Results are read from Corner and from the HUD. Corner goes through the battlefield singleton, so
 * a game must be running before it is read.
 */
using static Qova.Game.英雄种族;

namespace Qova.Game.Tests;

public sealed class GameUIDeployTests
{
    private static HeroData Heroes => ConfigManager.Instance.HeroData;

    private static 瓦片 Corner => 战场.Instance.战场瓦片[0][0];

    // One word for each colour of piece: a star, a heal, or the colour of the new hero.
    [Theory]
    [InlineData(瑞德, "star 佩咅 耶娄 耶娄 佩咅 塞恩")]
    [InlineData(布鲁, "佩咅 star 塞恩 耶娄 佩咅 塞恩")]
    [InlineData(格润, "耶娄 塞恩 star 耶娄 佩咅 塞恩")]
    [InlineData(耶娄, "heal heal heal star 佩咅 塞恩")]
    [InlineData(佩咅, "heal heal heal 耶娄 star 塞恩")]
    [InlineData(塞恩, "heal heal heal 耶娄 佩咅 star")]
    public void APieceOnAHeroStarsHealsFusesOrReplaces(英雄种族 standing, string outcomes)
    {
        using var game = TestGame.InBattle().WithoutWaves();
        Assert.Equal(outcomes, string.Join(' ', Enum.GetValues<英雄种族>().Select(Outcome)));

        string Outcome(英雄种族 piece)
        {
            // The hero left by the previous piece is killed first, so each of the six pieces meets
            // a new hero of the standing colour.
            Corner.当前棋子?.死亡(Corner.当前棋子);
            var before = DropOnCorner(game, standing);
            // With the maximum raised far above the health, nothing is clipped: from 1, the hero
            // must end at 1 plus the base maximum of the dropped piece's hero. A star heals by the
            // same amount, so only Star tells the two apart.
            before.角色修正属性.最大生命值 += 1e6f;
            before.剩余血量 = 1;

            var after = DropOnCorner(game, piece);

            if (after != before)
            {
                Assert.True(before.bDead);
                Assert.Equal(Heroes.获取玩家选择英雄(after._英雄种族).英雄预设.Name, after.Node.Name);
                return $"{after._英雄种族}";
            }
            Assert.Equal(1 + Heroes.获取玩家选择英雄(piece).角色基础属性.最大生命值, after.剩余血量, 0.01f);
            return after.Star == 1 ? "star" : "heal";
        }
    }

    [Theory]
    [InlineData(格润, 1)]
    [InlineData(佩咅, 2)]
    public void APiecePartlyOverTheGridPaysInFullAndTheQueueMovesUp(英雄种族 colour, int cost)
    {
        using var game = TestGame.InBattle().WithoutWaves();
        var hud = game.WithPiece(colour).Hud;
        // Read before the drop, because the drop makes this pair the current one.
        var next = (hud.下一个种族, hud.下一个阵型);
        hud.剩余晶石数量 = 10;

        game.DropPiece(-1, -1);

        Assert.Equal([Corner], game.Field.战场瓦片.Values.SelectMany(row => row).Where(tile => tile.当前棋子 != null));
        Assert.Equal(10 - cost, hud.剩余晶石数量);
        Assert.Equal(next, (hud.当前种族, hud.当前阵型));
    }

    [Fact]
    public void ADropIsRefusedIfTheCrystalsHaveGoneMeanwhile()
    {
        using var game = TestGame.InBattle().WithoutWaves();
        // The piece is already over the tile when the count falls to 1, so the price of 2 has to
        // be checked on release.
        game.WithPiece(塞恩).HoldPieceOver(0, 0).Hud.剩余晶石数量 = 1;

        game.Release();

        Assert.Equal("至少需要有2晶石", game.LastToast);
        Assert.Equal((null, Color.Clear, 塞恩), (Corner.当前棋子, Corner.选中框.Color, game.Hud.当前种族));
    }

    [Theory]
    [InlineData(true, 佩咅)]
    [InlineData(false, 布鲁)]
    public void TheLivePreviewShowsWhatADropWouldLeave(bool on, 英雄种族 shown)
    {
        using var game = TestGame.InBattle().WithoutWaves();
        DropOnCorner(game, 瑞德);
        if (on)
            game.Tap("live-preview");
        var portrait = game.WithPiece(布鲁).Hud.棋子锚点列表[0].棋子UI图片.Find("头像").Need<Image>();

        game.HoldPieceOver(0, 0);

        Assert.Equal(on, DataManager.Settings.实时显示);
        // Blue over red previews the fusion 佩咅 when the setting is on, and plain 布鲁 when it is
        // off.
        Assert.Equal(Heroes.种族颜色字典[shown], Corner.选中框.Color);
        Assert.Contains(portrait.Sprite, Heroes.获取玩家选择英雄(shown).UI动画.Sprites);
        // Over another tile there is nothing to fuse with, so the portrait must go back to the
        // piece's own hero.
        game.HoldPieceOver(1, 0);
        Assert.Contains(portrait.Sprite, Heroes.获取玩家选择英雄(布鲁).UI动画.Sprites);
    }

    private static HeroBase DropOnCorner(TestGame game, 英雄种族 colour)
    {
        game.WithPiece(colour).DropPiece(-1, -1);
        return Corner.当前棋子!;
    }
}
