/*
 * Checks when tutorial steps appear, wait, queue and close, and that they stop and restore the
 * clock. Forget makes chosen steps due again in a profile that has otherwise seen them. Tests then
 * cause a step by playing or by calling 展示新手引导, and read it from TutorialStep, which is null while
 * none is shown. The last test instead runs through the TutorialTours and examines every step.
 */
using Qova.Game.Authoring;
using static Qova.Game.引导枚举;

namespace Qova.Game.Tests;

public class 新手引导UITests
{
    private static 新手引导UI Panel => 新手引导UI.Instance;

    [Fact]
    public void A_step_stops_the_battle_until_it_is_closed_and_never_comes_back()
    {
        using var game = TestGame.InBattle().WithoutWaves().Forget(实时显示开关);

        // Speed 2 is chosen before the step, so closing it must bring back 2 and not 1.
        game.Tap("speed").Tap("live-preview");
        Assert.Equal((实时显示开关, 0), (game.TutorialStep, Stage.Clock.Scale));
        Assert.False(game.CanTap("discard"));

        // The second tap on the same button would raise the step again if it were still due.
        game.Tap("知道了").Tap("live-preview");
        Assert.Equal((null, 2), (game.TutorialStep, Stage.Clock.Scale));
    }

    [Fact]
    public void A_second_request_replaces_the_first_which_stays_due()
    {
        using var game = TestGame.AtMainScreen().Forget(天赋引导, 升级奖励引导);

        Panel.展示新手引导(升级奖励引导);
        Panel.展示新手引导(天赋引导);
        Assert.Equal(1, Stage.Clock.Scale);
        game.Seconds(0.3).CloseTutorial();

        // Taking the shown steps from all values leaves those still due, here only the replaced
        // one.
        Assert.Equal([升级奖励引导], Enum.GetValues<引导枚举>().Except(game.Profile.已经展示过的引导));
    }

    [Fact]
    public void A_step_that_the_table_lacks_says_so_and_can_be_closed()
    {
        using var game = TestGame.AtMainScreen(tables: tables => tables.新手引导Data.新手引导字典.Remove(英雄出站引导)).Forget(英雄出站引导);

        Assert.True(game.Tap("备战").Shows("没有配置这个引导"));
        Assert.Null(game.CloseTutorial().TutorialStep);
    }

    [Fact]
    public void A_step_due_during_a_drag_waits_for_the_drop_which_lands()
    {
        using var game = TestGame.InBattle().WithoutWaves().Forget(旋转引导);

        // The first drop makes the step due, and the second piece is held for 8 seconds so that
        // this happens during a drag.
        game.WithPiece(英雄种族.瑞德).DropPiece(0, 0).WithPiece(英雄种族.瑞德).HoldPieceOver(4, 2).Seconds(8);
        Assert.Null(game.TutorialStep);
        Assert.NotEqual(0, Stage.Clock.Scale);

        game.Release().Frames(1);
        Assert.Equal((旋转引导, 0), (game.TutorialStep, Stage.Clock.Scale));
        // The step follows within one frame of the release, and the piece must still have landed.
        Assert.NotNull(game.Field.战场瓦片[4][2].当前棋子);
    }

    [Fact]
    public void Steps_due_while_one_waits_follow_it_in_the_order_they_came_due()
    {
        using var game = TestGame.InBattle().WithoutWaves().Forget(旋转引导, 丢弃引导);

        game.WithPiece(英雄种族.瑞德).DropPiece(0, 0);
        double deployed = Stage.Clock.Time;
        // Both steps must come due while the piece is held, so the wait runs on the game's own
        // clock from the first drop until more than 9 seconds have passed.
        game.WithPiece(英雄种族.瑞德).HoldPieceOver(4, 2).Until(() => Stage.Clock.Time > deployed + 9);
        game.Release().Frames(1);
        Assert.Equal(旋转引导, game.TutorialStep);

        game.Seconds(0.3).CloseTutorial();
        // The clock stays at 0 because the queued step takes over as soon as the first closes.
        Assert.Equal((丢弃引导, 0), (game.TutorialStep, Stage.Clock.Scale));
        game.Seconds(0.3).CloseTutorial().Seconds(10);
        Assert.Null(game.TutorialStep);
    }

    [Fact]
    public void A_step_due_under_a_tap_lets_the_tap_land_first()
    {
        using var game = TestGame.AtMainScreen().Forget(天赋引导);
        game.Press("天赋");
        Panel.展示新手引导(天赋引导);
        // The finger is still down, so the step must hold back, or it would take the tap meant for
        // 天赋.
        game.Frames(5);
        Assert.Null(game.TutorialStep);

        game.Release().Seconds(0.3);
        Assert.True(天赋UI.Instance.Node.IsShown);
        Assert.Equal(天赋引导, game.TutorialStep);
    }

    [Fact]
    public void A_step_closed_on_the_reward_panel_leaves_the_clock_stopped()
    {
        using var game = TestGame.InBattle().Forget(实时显示开关);

        // The victory comes while the step is open, and the step is closed only after the reward
        // panel has stopped the clock itself. Closing must not start it again.
        game.Tap("live-preview").Field.关卡胜利();
        game.Until(() => game.Field.奖励界面.Active).CloseTutorial();

        Assert.Equal(0, Stage.Clock.Scale);
    }

    [Fact]
    public void A_delayed_step_goes_with_its_battle()
    {
        using var game = TestGame.InBattle().Forget(丢弃引导);

        // The drop starts the delay, and the battle is left before it runs out. Ten seconds in the
        // menus give a surviving delay time to show itself.
        game.WithPiece(英雄种族.瑞德).DropPiece(0, 0).Tap("pause").Tap("退出战斗").FinishSceneSwitch().Seconds(10);

        Assert.Null(game.TutorialStep);
    }

    [Fact]
    public void A_step_raised_by_the_claim_waits_for_the_menus_and_the_rewards()
    {
        // With 1000 experience the claim leads to level rewards, which must be dismissed before
        // the step may show.
        using var game = TestGame.InBattle(profile => profile.当前经验 = 1000).Forget(升级奖励引导);

        game.Field.关卡胜利();
        game.Until(() => game.Field.奖励界面.Active).Seconds(1).Tap(game.Field.领取按钮.Node);
        Assert.Null(game.TutorialStep);
        game.FinishSceneSwitch().Seconds(1).Tap("点击任意位置继续");

        Assert.Equal((升级奖励引导, 1), (game.TutorialStep, Stage.Clock.Scale));
    }

    [Fact]
    public void The_stacking_step_lights_the_heroes_that_its_drop_met_and_no_older_stack()
    {
        using var game = TestGame.InBattle().WithoutWaves();
        game.WithPiece(英雄种族.瑞德).DropPiece(0, 0).WithPiece(英雄种族.瑞德).DropPiece(0, 0);
        // 叠加引导 is made due only after the older stack and just before the second 布鲁 drop, so that
        // this drop alone raises it.
        game.WithPiece(英雄种族.布鲁).DropPiece(4, 0).Forget(叠加引导).WithPiece(英雄种族.布鲁).DropPiece(4, 0).UntilTutorial(叠加引导);

        var window = Assert.Single(Panel.Node.Need<Spotlight>().Windows);
        // Splits the stacked heroes by whether they stand inside the lit window. Its centre is
        // relative to the screen's, so Screen.Centre is added before comparing.
        var lit = game.Field.战场瓦片.Values.SelectMany(row => row).Where(tile => tile.当前棋子 is { Star: > 0 })
            .ToLookup(tile => Bounds.Around(window.Centre + Screen.Centre, window.Size).Contains(Stage.Camera!.WorldToScreen(tile.Node.WorldPosition)));
        // The new stack has four heroes from row 4 on, all lit, and the older one four in lower
        // rows, all dark.
        Assert.Equal((4, 4), (lit[true].Count(tile => tile.行数 >= 4), lit[false].Count(tile => tile.行数 < 4)));
    }

    [Fact]
    public void Every_step_finds_what_it_explains_and_keeps_its_words_off_it()
    {
        List<引导枚举> seen = [];
        TutorialTours.FirstBattle(Check);
        TutorialTours.Later(Check);
        // Sorting removes the order of the tours. Equality then requires each step exactly once,
        // so a missing or repeated one fails.
        Assert.Equal(Enum.GetValues<引导枚举>(), seen.Order());

        void Check(TestGame game, string name)
        {
            seen.Add(game.TutorialStep!.Value);
            var windows = Panel.Node.Need<Spotlight>().Windows.ConvertAll(w => Bounds.Around(w.Centre + Screen.Centre, w.Size));
            // The description and the button are joined into one area, which no lit window may
            // overlap.
            var words = Panel.引导描述.Node.ScreenBounds.Joined(Panel.Node.Need<Button>().Node.ScreenBounds);
            Assert.True(windows.Count > 0 && !windows.Exists(window => window.Overlaps(words)) && !Panel.引导描述.Overflows, name);
        }
    }
}
