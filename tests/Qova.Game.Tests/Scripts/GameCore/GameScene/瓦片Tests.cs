/*
 * Checks how a tile treats the hero standing on it: replacement, the base's colour during a drag,
 * and landing effects. Placing a second hero through the Arena on an occupied tile replaces the
 * first, which dies and passes on part of its strength. The tests then read the tile's 当前棋子, its
 * base image and the scene's nodes.
 */
namespace Qova.Game.Tests;

public class 瓦片Tests
{
    [Theory]
    [InlineData(1, 0.1f)]
    [InlineData(2, 0.2f)]
    [InlineData(3, 0.5f)]
    public void AReplacedHeroDiesAndHandsOverAShareByItsTier(int tier, float share)
    {
        using var arena = new Arena();
        var game = arena.Game;
        var old = arena.Hero("奥拉", 0, 0, tier: tier);
        // Read before the replacement, while the old hero is still alive.
        var strength = old.获取当前角色属性();

        var (heir, plain) = (arena.Hero("奥拉", 0, 0), arena.Hero("奥拉", 5, 0));

        // Both new heroes are alike except that one replaced somebody, so the difference is the
        // inheritance alone. At tier 2 it is 0.2 of the old hero's health and damage.
        var gained = heir.角色修正属性 - plain.角色修正属性;
        Assert.Equal(share * strength.最大生命值, gained.最大生命值, 0.01f);
        Assert.Equal(share * strength.伤害值, gained.伤害值, 0.01f);
        Assert.True(old.bDead);
        Assert.Same(heir, game.Seconds(1.5).Field.获取瓦片(0, 0)!.当前棋子);
        Assert.Equal(new Vector2(1.5f), heir.角色Renderer.Node.Scale);
    }

    [Fact]
    public void TheBaseShowsItsHeroesColourDuringADrag()
    {
        using var arena = new Arena();
        var game = arena.Game;
        var hero = arena.Hero("奥拉", 2, 2, colour: 英雄种族.格润);
        var tile = game.Field.获取瓦片(2, 2)!;
        Assert.False(tile.底座激活图.Node.IsShown);

        game.WithPiece(英雄种族.瑞德).HoldPieceOver(6, 0);
        Assert.True(tile.底座激活图.Node.IsShown);
        // The base takes the colour of the hero on it, 格润 dimmed to three quarters, and not that
        // of the 瑞德 piece being dragged.
        Assert.Equal(ConfigManager.Instance.HeroData.种族颜色字典[英雄种族.格润] * 0.75f, tile.底座激活图.Color);

        hero.死亡(null);
        Assert.Equal((null, Color.Clear), (tile.当前棋子, tile.底座激活图.Color));
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 0)]
    public void LandingsAndFusionsShowOnlyWithEffectsOn(bool off, int effects)
    {
        using var arena = new Arena();
        var game = arena.Game;
        DataManager.Settings.关闭特效 = off;
        var tile = game.Field.获取瓦片(0, 0)!;
        // Bursts is indexed by the number of the colour. Names are compared because the effects
        // are searched for across the whole scene.
        string[] names = [tile.Dust.Name, tile.Bursts[(int)英雄种族.布鲁].Name];

        arena.Hero("奥拉", 0, 0);
        arena.Hero("奥拉", 0, 0, colour: 英雄种族.布鲁);

        Assert.Equal(effects, Stage.Scene.Descendants().Count(node => node.IsShown && names.Contains(node.Name)));
    }
}
