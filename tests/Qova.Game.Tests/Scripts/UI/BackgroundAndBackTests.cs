/*
 * Sends focus changes and back presses to a running game and checks which panel answers and
 * whether the battle's clock stands still. Losing focus opens the pause panel only if nothing else
 * already holds or has ended the battle. Going back acts on the topmost thing open. Battles run
 * without waves so that no enemy disturbs the outcome, and a few frames follow each signal to let
 * the game react.
 */
using Qova.Game.Authoring;

namespace Qova.Game.Tests;

/// <summary>What a phone's system and its back button do, and the desktop's focus and Escape stand for.</summary>
public sealed class BackgroundAndBackTests
{
    [Fact]
    public void Going_into_the_background_pauses_a_battle_which_waits_on_its_panel()
    {
        using var game = TestGame.InBattle().WithoutWaves();

        Stage.NotifyFocusLost();
        game.Frames(2);
        Stage.NotifyFocusGained();
        game.Seconds(1);
        // Regaining focus does not resume the battle; only the panel's own button does, as the
        // second half shows.
        Assert.Equal((true, 0f), (game.Hud.暂停提示.Active, Stage.Clock.Scale));

        Stage.NotifyFocusLost();
        game.Frames(2);
        game.Tap("继续战斗");
        Assert.Equal((false, 1f), (game.Hud.暂停提示.Active, Stage.Clock.Scale));
    }

    [Fact]
    public void Going_into_the_background_mid_drag_sends_the_piece_home_and_the_release_deploys_nothing()
    {
        using var game = TestGame.InBattle().WithoutWaves();
        game.WithPiece(英雄种族.瑞德).HoldPieceOver(2, 2);

        Stage.NotifyFocusLost();
        // Read after the focus is lost and before the release, so that a deployment paid for by
        // the release would show as a difference.
        float crystals = game.Frames(2).Hud.剩余晶石数量;
        game.Release().Seconds(0.5);

        Assert.DoesNotContain(game.Field.战场瓦片.Values.SelectMany(row => row), tile => tile.当前棋子 != null);
        Assert.Equal((crystals, Vector2.Zero, true), (game.Hud.剩余晶石数量, game.Hud.棋子锚点根.Position, game.Hud.暂停提示.Active));
    }

    [Fact]
    public void A_battle_that_has_ended_or_waits_on_a_tutorial_step_is_left_as_it_is()
    {
        using var game = TestGame.InBattle().WithoutWaves();
        // Stands for a battle already won, over which a pause panel would be out of place.
        game.Hud.胜利提示.Active = true;
        Stage.NotifyFocusLost();
        game.Frames(2);
        Assert.False(game.Hud.暂停提示.Active);

        game.Hud.胜利提示.Active = false;
        // Marks the step as not yet seen, so that it can be shown again here.
        game.Forget(引导枚举.丢弃引导).Frames(1);
        新手引导UI.Instance.展示新手引导(引导枚举.丢弃引导);
        game.UntilTutorial(引导枚举.丢弃引导);
        Stage.NotifyFocusLost();
        game.Frames(2);
        Assert.False(game.Hud.暂停提示.Active);
    }

    [Theory]
    [InlineData("敌人")]
    [InlineData("战线")]
    [InlineData("进阶")]
    public void A_panel_that_holds_the_battle_already_is_not_covered_by_the_pause_panel(string tool)
    {
        using var game = TestGame.InBattle().WithoutWaves();
        // Half a second lets the tool's panel open and stop the clock. The scale of 0 below is
        // therefore that panel's doing, not the pause panel's.
        game.Tap(tool).Seconds(0.5);

        Stage.NotifyFocusLost();
        game.Frames(2);
        Assert.Equal((false, 0f), (game.Hud.暂停提示.Active, Stage.Clock.Scale));
    }

    [Fact]
    public void The_way_back_opens_and_closes_the_pause_panel_in_a_battle()
    {
        using var game = TestGame.InBattle().WithoutWaves();

        Back(game);
        Assert.Equal((true, 0f), (game.Hud.暂停提示.Active, Stage.Clock.Scale));
        Back(game);
        Assert.Equal((false, 1f), (game.Hud.暂停提示.Active, Stage.Clock.Scale));
    }

    [Fact]
    public void The_way_back_closes_the_dialog_on_top_then_the_page_and_never_the_game()
    {
        using var game = TestGame.AtMainScreen();
        // This dialog has no close action, so going back must neither close it nor reach the page
        // beneath.
        Node dialog = null!, trap = Widgets.Layer(Depth.Dialog, Widgets.Modal("陷阱", null));
        // The action refers to the dialog's own variable, which is why that is declared first and
        // filled in here.
        dialog = Widgets.Layer(Depth.Dialog, Widgets.Modal("问候", () => dialog.Active = false));
        game.Tap("商店").Seconds(0.5).Open(dialog);

        Back(game);
        Assert.Equal((false, true), (dialog.Active, game.Shows("每日英雄")));
        game.Open(trap);
        Back(game);
        // The press was swallowed: the shop page is still open under the trap.
        Assert.True(game.Shows("每日英雄"));
        trap.Active = false;
        Back(game);
        Assert.False(game.Shows("每日英雄"));
        // Nothing is left to close, so this press must leave the main screen up and not ask to
        // quit.
        Back(game);
        Assert.True(game.Shows("开始战斗"));
        Assert.False(Stage.QuitRequested);
    }

    /// <summary>
    /// The pause lets the panel or page finish opening or closing before the next check or press.
    /// </summary>
    private static void Back(TestGame game)
    {
        Stage.Keyboard.Back();
        game.Seconds(0.5);
    }
}
