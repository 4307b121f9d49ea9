/*
 * Checks unlocking, equipping and paying for commander skills on their selection page. OnPage
 * opens it with a given number of diamonds, and expected prices and names are read from the loaded
 * table through Skills. One button, 交互按钮, serves as 解锁, 装备 or 进阶 by the state of the chosen skill,
 * so double taps test that the second does not trigger the next action.
 */
namespace Qova.Game.Tests;

public sealed class 指挥官技能选择UITests
{
    private static 指挥官技能选择UI Page => Stage.Root.Need<指挥官技能选择UI>();
    private static List<技能结构> Skills => ConfigManager.Instance.指挥官技能Data.指挥官技能结构;

    [Fact]
    public void The_first_unlock_is_paid_once_equips_the_skill_and_reveals_the_next()
    {
        using var game = OnPage(profile => profile.钻石数 = 9000);
        Assert.Single(Page.所有技能按钮);
        Assert.True(game.Shows($"-{Skills[0].解锁花费}"));

        game.DoubleTap(Page.交互按钮.Node);
        // No toast means that the second tap did not reach 进阶, which after half a second answers
        // with one.
        Assert.Equal(("进阶", null), (Page.交互说明.Text, game.LastToast));
        game.Seconds(0.5).Tap("进阶");

        Assert.Equal("功能暂未开放", game.LastToast);
        Assert.Equal([false, true], Page.所有技能按钮.Select(button => button.未解锁.IsShown));
        Assert.Same(Skills[0].图标, 开始UI.Instance.徽章图标.Sprite);
        // The save is read before the restart, as the tuple is evaluated from left to right.
        Assert.Equal((Skills[0].指挥官技能名称, 9000 - Skills[0].解锁花费), (game.Saved.当前选择的指挥官技能, game.Restart().Profile.钻石数));
    }

    [Fact]
    public void A_later_skill_is_equipped_only_when_the_player_asks()
    {
        // The diamonds cover exactly both prices, so 0 must remain.
        using var game = OnPage(profile => profile.钻石数 = Skills[0].解锁花费 + Skills[1].解锁花费);

        game.Tap("解锁").Seconds(0.5).Tap(Skills[1].指挥官技能名称).DoubleTap(Page.交互按钮.Node);
        Assert.Equal((Skills[0].指挥官技能名称, 0, "装备"), (game.Profile.当前选择的指挥官技能, game.Profile.钻石数, Page.交互说明.Text));
        game.Seconds(0.5).Tap("装备").Restart().Tap("指挥官");

        // Unlocking the second skill has revealed a third, which gives three buttons.
        Assert.Equal([false, true, false], Page.所有技能按钮.Select(button => button.已选择.IsShown));
        Assert.Equal(Skills[1].指挥官技能名称, Page.当前技能名称.Text);
    }

    [Fact]
    public void An_unlock_that_cannot_be_paid_changes_nothing()
    {
        using var game = OnPage(profile => profile.钻石数 = Skills[0].解锁花费 - 1).Tap("解锁");

        Assert.Equal(("钻石不足", Skills[0].解锁花费 - 1), (game.LastToast, game.Profile.钻石数));
        Assert.Empty(game.Profile.已经解锁的指挥官技能);
    }

    /// <summary>
    /// The caller's change runs first, then the level is set to 4, which opens the 指挥官 entry.
    /// </summary>
    private static TestGame OnPage(Action<玩家数据> wealth) =>
        TestGame.AtMainScreen(wealth + (profile => profile.当前关卡ID = 4)).Tap("指挥官");
}
