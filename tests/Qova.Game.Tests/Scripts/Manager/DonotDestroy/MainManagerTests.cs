/*
 * Follows the main manager through booting, switching between menus and battle, and leaving a
 * battle. A switch runs over several frames, so the tests ask for one and then call
 * FinishSceneSwitch before looking at the result. They check which parts are shown, what is reset
 * on the way out and that an abandoned battle can be collected.
 */
using System.Runtime.CompilerServices;

namespace Qova.Game.Tests;

public class MainManagerTests
{
    private static MainManager Main => MainManager.Instance;

    [Fact]
    public void Booting_sizes_the_cameras_registers_the_channels_and_never_shows_a_bare_screen()
    {
        using var game = new TestGame().Until(() => LoadUI.Instance is { Node.Active: false });

        Assert.Equal((8, 8), (Main.mCamera.Size, Main.uiCamera.Size));
        Assert.Equal(["qova_tl", "qova_sd"], game.Device.Channels.Select(channel => channel.Id));
        Assert.True(game.Device.HasPermission);
        Assert.True(Main.主界面相关UI.IsShown);
        Assert.True(Stage.Scene.Need<开场动画>().Node.IsShown);
    }

    [Fact]
    public void The_first_frame_that_has_anything_to_show_shows_the_loading_screen()
    {
        // Stops at the first frame with something to draw, where the loading screen must already
        // be up and no world camera set.
        using var game = new TestGame().Until(() => Renderer.HasAnythingToDraw, 1);

        Assert.True(LoadUI.Instance is { Node.IsShown: true });
        Assert.Null(Stage.Camera);
    }

    [Fact]
    public void A_switch_asked_for_during_another_is_dropped_with_its_callback()
    {
        using var game = TestGame.AtMainScreen();
        Main.切换游戏场景();
        // The callback fails the test if it runs, and the extra second after the switch would
        // expose a request that was queued instead of dropped.
        Main.切换备战场景(() => Assert.Fail("This switch never ran."));
        game.FinishSceneSwitch().Seconds(1);

        Assert.True(战场.Instance.Exists());
        Assert.False(Main.主界面相关UI.Active);
    }

    [Fact]
    public void Leaving_a_paused_endless_battle_resets_the_clock_the_mode_and_a_locked_skin()
    {
        using var game = TestGame.InBattle(mode: 游戏模式.无尽模式);
        Stage.Clock.Speed = 3;
        Stage.Clock.Hold(this);
        game.Profile.当前选择战场皮肤 = 2;
        (float, 游戏模式, int, bool)? seen = null;

        // The values are captured inside the callback, so the resets must be complete by the time
        // it runs; seen stays null if it is never called.
        Main.切换备战场景(() => seen = (Stage.Clock.Scale, Main.游戏模式, game.Profile.当前选择战场皮肤, Main.主界面相关UI.IsShown));
        game.FinishSceneSwitch();

        Assert.Equal((1, 游戏模式.普通模式, 0, true), seen);
        Assert.False(战场.Instance.Exists());
        Assert.Null(PoolManager.Instance);
    }

    [Fact]
    public void Redrawing_the_menus_never_shows_them_over_a_battle()
    {
        using var game = TestGame.InBattle();
        DataManager.Instance.刷新主界面();
        // Gives a redraw that is put off to a later frame the time to happen.
        game.Frames(4);

        Assert.False(Main.主界面相关UI.Active);
    }

    [Fact]
    public void A_battle_that_was_left_is_not_kept_in_memory()
    {
        using var game = TestGame.AtMainScreen();
        var first = PlayAndLeave(game, 60);
        // The menus may still hold on to the battle just left, so another, empty, one is left after it.
        PlayAndLeave(game, 0);

        // The first collection queues finalizers, and the second frees what those objects kept
        // alive until they ran.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(first.IsAlive);
    }

    /// <summary>
    /// Kept out of line so that no local or temporary of this method lives on in the caller's
    /// frame, where it could hold the battle and make the test fail. Only the weak reference
    /// leaves.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference PlayAndLeave(TestGame game, double seconds)
    {
        new Player(game).Start().Fight(seconds);
        var field = new WeakReference(game.Field);
        Assert.Null(new Watchman(game).GoHome());
        return field;
    }
}
