/*
 * Covers the shared helpers: colour rules, curves, delayed calls, effects and panel tweens. The
 * first tests call pure functions and compare exact values. The later ones need a running game,
 * because delays, effects and tweens advance with its frames, and they hold the clock to tell real
 * time from game time.
 */
using static Qova.Game.FunctionLibrary;
using static Qova.Game.英雄种族;

namespace Qova.Game.Tests;

public class FunctionLibraryTests
{
    /// <summary>
    /// The table's columns follow this order, which is why the zeros of the shifts run down the
    /// diagonal.
    /// </summary>
    private static readonly 英雄种族[] Colours = Enum.GetValues<英雄种族>();

    [Theory]
    [InlineData(瑞德, "瑞德 佩咅 耶娄 耶娄 佩咅 塞恩", new[] { 0f, -120, 120, 60, -60, 180 })]
    [InlineData(布鲁, "佩咅 布鲁 塞恩 耶娄 佩咅 塞恩", new[] { 120f, 0, -120, 180, 60, -60 })]
    [InlineData(格润, "耶娄 塞恩 格润 耶娄 佩咅 塞恩", new[] { -120f, 120, 0, -60, 180, 60 })]
    [InlineData(耶娄, "耶娄 耶娄 耶娄 耶娄 耶娄 耶娄", new[] { -60f, 180, 60, 0, -120, 120 })]
    [InlineData(佩咅, "佩咅 佩咅 佩咅 佩咅 佩咅 佩咅", new[] { 60f, -60, 180, 120, 0, -120 })]
    [InlineData(塞恩, "塞恩 塞恩 塞恩 塞恩 塞恩 塞恩", new[] { 180f, 60, -60, -120, 120, 0 })]
    public void Each_colour_fuses_with_and_shifts_to_every_other(英雄种族 colour, string fused, float[] shifts)
    {
        // The row's colour is the one being added. Order matters among the last three colours,
        // which give themselves whatever they meet: 耶娄 added to 佩咅 gives 耶娄, and the other way
        // round 佩咅.
        Assert.Equal(fused, string.Join(' ', Colours.Select(other => 获取融合的种族(colour, other))));
        // Shifts are in degrees and reverse their sign on the way back: 瑞德 to 布鲁 is -120, 布鲁 to 瑞德
        // 120. Opposite colours use 180 both ways.
        Assert.Equal(shifts, Colours.Select(other => 获取种族转职色相(colour, other)));
    }

    [Fact]
    public void An_unknown_colour_is_refused_by_name()
    {
        Assert.Throws<ArgumentOutOfRangeException>("将要添加的种族", () => 获取融合的种族((英雄种族)6, 瑞德));
        Assert.Throws<ArgumentOutOfRangeException>("当前种族", () => 获取融合的种族(瑞德, (英雄种族)6));
        Assert.Throws<ArgumentOutOfRangeException>("目标种族", () => 获取种族转职色相(瑞德, (英雄种族)(-1)));
    }

    /// <summary>
    /// 0.125 minutes is 7.5 s and goes up to 8, while 0.375 is 22.5 s and goes down to 22.
    /// </summary>
    [Theory]
    [InlineData(0.0125f, 1)]
    [InlineData(0.125f, 8)]
    [InlineData(0.375f, 22)]
    public void Minutes_round_to_whole_seconds_with_halves_to_even(float minutes, int seconds) =>
        Assert.Equal(TimeSpan.FromSeconds(seconds), MinuteToDateTime(minutes));

    [Fact]
    public void A_parabola_peaks_half_way_and_falls_straight_down_past_its_end()
    {
        // Half way along the straight line is (2, 1), and the height of 2 is added to it.
        Assert.Equal(new Vector2(2, 3), Parabola(Vector2.Zero, new(4, 2), 2, 0.5f));
        // Past the end the line stops at (4, 2) while the arc goes on: 4 × 2 × 1.5 × (1 - 1.5) =
        // -6, which takes y to -4.
        Assert.Equal(new Vector2(4, -4), Parabola(Vector2.Zero, new(4, 2), 2, 1.5f));
    }

    [Fact]
    public void A_curves_path_runs_from_start_to_end_and_reuses_its_array()
    {
        Vector2[]? path = null;
        Bezier2Path(new(1, 1), new(9, 1), ref path, 4, new(5, 9));
        var first = path;
        Bezier2Path(new(0, 0), new(8, 0), ref path, 4, new(4, 8));

        Assert.Same(first, path);
        // The first point is the start itself and the others lie at 2/4, 3/4 and 4/4 of the curve,
        // so the quarter point is skipped. The earlier call used other points, so stale values
        // would show here.
        Assert.Equal([new(0, 0), new(4, 4), new(6, 3), new(8, 0)], path);
    }

    [Fact]
    public void A_pause_holds_back_only_the_calls_on_game_time_and_a_failing_call_ends_alone()
    {
        using var game = TestGame.AtMainScreen();
        List<string> ran = [];
        Stage.Clock.Hold(this);
        WaitSecondToDo(() => ran.Add("game"), 1);
        WaitSecondToDoWithOutTimeScale(() => ran.Add("real"), 1);
        // Due in the same frame as the call after it, which must still run; the failure is
        // reported once.
        WaitFrameToDo(() => throw new InvalidOperationException(), 3);
        WaitFrameToDo(() => ran.Add("frames"), 3);

        Assert.Single(game.ErrorsOf(() => game.Seconds(2)));
        Assert.Equal(["frames", "real"], ran);

        Stage.Clock.Release(this);
        // The held call gets its second of game time only now.
        game.Seconds(1);
        Assert.Equal("game", ran[^1]);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void Switching_effects_off_drops_the_stat_pops_but_a_crystal_still_arrives(bool off, int pops)
    {
        using var game = TestGame.InBattle();
        DataManager.Settings.关闭特效 = off;
        int arrived = 0;
        生成修改血量特效(Vector2.Zero);
        生成金币特效(Vector2.Zero, () => arrived++);

        // Checked at 0.9 s, while the effects are in flight, and again at 1.2 s, when they are
        // gone. The crystal's callback must run even with effects off, since it reports the
        // arrival.
        game.Seconds(0.9);
        Assert.Equal((pops, 1, 0), (Shown("血量增加"), Shown("爆的金币"), arrived));
        game.Seconds(0.3);
        Assert.Equal((0, 0, 1), (Shown("血量增加"), Shown("爆的金币"), arrived));

        // Counts active nodes only, because finished effects remain in the pool as inactive
        // children.
        static int Shown(string name) => PoolManager.Instance.PoolRoot.Children.Count(node => node.Name == name && node.Active);
    }

    [Fact]
    public void Panel_tweens_play_while_paused_and_end_at_full_size()
    {
        using var game = TestGame.AtMainScreen();
        Stage.Clock.Hold(this);
        Node[] nodes = [new(), new(), new()];
        Stage.Scene.Add(nodes);
        开机动效(nodes[0]);
        弹出动效(nodes[1], 1.5f);
        缩小动效(nodes[2]);

        game.Seconds(0.1);
        // The three tweens are caught at their extremes: stretched in height, enlarged to the
        // given 1.5, and shrunk to 0.9.
        Assert.Equal([new(1, 1.1f), new(1.5f), new(0.9f)], nodes.Select(node => node.Scale));
        game.Seconds(0.15);
        Assert.All(nodes, node => Assert.Equal(Vector2.One, node.Scale));
    }
}
