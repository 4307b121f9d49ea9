/*
 * Checks how the commander skill is aimed, cast, cancelled and refreshed in battle. Battle starts
 * a fight without waves in which the equipped skill is a Recorder, whose effect is only to note
 * its target. Tests then make gestures on the skill button and read Casts, which reaches that
 * Recorder through the running UI. An empty list proves that nothing was cast, and one entry that
 * a repeated gesture did not cast twice.
 */
using static Qova.Game.指挥官技能类型;

namespace Qova.Game.Tests;

public class 指挥官技能UITests
{
    /// <summary>
    /// The conversion holds only in a fight started by Battle, since any other skill is not a
    /// Recorder.
    /// </summary>
    private static List<object> Casts => ((Recorder)指挥官技能UI.Instance.指挥官技能结构.指挥官技能).Casts;

    [Fact]
    public void Without_a_skill_there_is_no_button()
    {
        using var game = TestGame.InBattle();

        Assert.False(game.CanTap("commander-skill"));
    }

    [Theory]
    [InlineData(点击释放)]
    [InlineData(拖拽到任意位置)]
    [InlineData(拖拽到目标英雄)]
    [InlineData(拖拽到目标格子)]
    public void Each_kind_is_cast_by_its_own_gesture_once_on_its_own_target(指挥官技能类型 kind)
    {
        // The piece dropped at (0, 0) also puts a hero on tile [0][1], the aim of the drag, so
        // hero and tile targets share one place.
        using var game = Battle(kind).WithPiece(英雄种族.瑞德).DropPiece(0, 0);
        var tile = game.Field.战场瓦片[0][1];
        Action tap = () => game.PressSkill().Release(), drag = () => game.AimSkill(tile.Node.WorldPosition).Release();
        // Only 点击释放 is cast by a tap. The other kinds need the drag, and the remaining gesture
        // serves as the wrong one.
        var (right, wrong) = kind == 点击释放 ? (tap, drag) : (drag, tap);

        wrong();
        Assert.Empty(Casts);
        // The second falls within the spent animation.
        right();
        right();

        object target = Assert.Single(Casts);
        // A free point goes through screen coordinates, so it is compared within 0.01. Heroes,
        // tiles and the untargeted cast must match exactly.
        if (target is Vector2 point && kind == 拖拽到任意位置)
            Assert.InRange(Vector2.Distance(point, tile.Node.WorldPosition), 0, 0.01f);
        else
            Assert.Equal<object?>(kind switch { 点击释放 => "all", 拖拽到目标英雄 => tile.当前棋子, _ => tile }, target);
    }

    [Fact]
    public void Aiming_slows_time_and_marks_one_tile_and_the_cancel_zone_undoes_it_all()
    {
        // Double speed is set first, so that cancelling must restore 2 and not simply 1.
        using var game = Battle(拖拽到目标格子).Tap("speed");
        var tiles = game.Field.战场瓦片.Values.SelectMany(row => row);

        // Aiming at a second tile must also clear the mark on the first, hence the comparison with
        // a list of one.
        game.AimSkill(Arena.At(3, 3)).AimSkill(Arena.At(2, 1));
        Assert.Equal((0.3f, false), (Stage.Clock.Scale, game.Hud.Hand.Active));
        Assert.Equal([game.Field.战场瓦片[2][1]], tiles.Where(tile => tile.选中框.Color.A > 0));

        game.MoveTo(TestGame.PlaceOf(game.Commander.指挥官技能释放组件.取消释放)).Release();
        Assert.Equal((2, true, 0), (Stage.Clock.Scale, game.Hud.Hand.Active, Casts.Count));
        Assert.DoesNotContain(tiles, tile => tile.选中框.Color.A > 0);
    }

    [Fact]
    public void An_aim_given_up_over_the_cancel_zone_keeps_the_skill()
    {
        using var game = Battle(拖拽到任意位置);

        game.AimSkill(Vector2.Zero).MoveTo(TestGame.PlaceOf(game.Commander.指挥官技能释放组件.取消释放)).Release();
        Assert.Empty(Casts);

        // A cast that works now shows that the cancelled aim did not use up the skill.
        game.CastSkill(Vector2.Zero);
        Assert.Single(Casts);
    }

    [Fact]
    public void An_aim_under_way_when_the_window_goes_into_the_background_casts_nothing()
    {
        using var game = Battle(拖拽到任意位置);

        game.AimSkill(Vector2.Zero);
        // Losing focus must end the aim, so the later release has nothing to cast and the skill
        // stays ready.
        Stage.NotifyFocusLost();
        game.Frames(2).Release();

        Assert.Equal((0, true), (Casts.Count, game.Commander.技能可以释放));
    }

    [Fact]
    public void An_empty_tile_cancels_quietly_and_a_hero_who_dies_under_the_aim_gets_a_toast()
    {
        using var game = Battle(拖拽到目标英雄).WithPiece(英雄种族.瑞德).DropPiece(0, 0);
        game.Toasts.Clear();

        // Toasts were cleared above, so an empty list means that this cancel raised none.
        Assert.Empty(game.CastSkill(Arena.At(5, 3)).Toasts);
        // The hero dies after the aim has settled on it, so the release finds the target gone.
        game.AimSkill(Arena.At(0, 0)).Field.战场瓦片[0][0].当前棋子!.死亡(null);

        Assert.Equal("需要选中目标才能释放技能", game.Release().LastToast);
        Assert.True(game.Commander.技能可以释放);
    }

    [Fact]
    public void A_long_press_describes_the_skill_and_casts_nothing()
    {
        using var game = Battle(点击释放);

        // The description appears between 0.8 and 1.2 seconds of holding, and must be gone 12
        // frames after the release.
        Assert.False(game.PressSkill().Seconds(0.8).Shows("试验的说明"));
        Assert.True(game.Seconds(0.4).Shows("试验的说明"));
        Assert.False(game.Release().Frames(12).Shows("试验的说明"));
        Assert.Empty(Casts);
    }

    [Fact]
    public void A_drag_that_was_ignored_at_its_start_does_not_cast_with_the_last_aim()
    {
        using var game = Battle(拖拽到任意位置).CastSkill(Vector2.Zero);
        // The first cast leaves its aim behind and uses up the skill. Refreshing makes a second
        // cast possible, so the single entry below shows that the ignored drag did not use that
        // old aim.
        game.Commander.刷新技能();

        game.Seconds(0.5).PressSkill().Seconds(1.2).Release().AimSkill(Vector2.One).Frames(12).AimSkill(-Vector2.One).Release();

        Assert.Single(Casts);
    }

    [Fact]
    public void Nothing_is_cast_after_the_end()
    {
        // The aim begins before the defeat and is released after it, when the clock must also stay
        // stopped.
        using var game = Battle(拖拽到任意位置).AimSkill(Vector2.Zero);

        game.Field.关卡失败();
        game.Release();

        Assert.Equal((0, 0), (Casts.Count, Stage.Clock.Scale));
    }

    [Theory]
    [InlineData(指挥官技能刷新类型.每波刷新, 2)]
    [InlineData(指挥官技能刷新类型.一局一次, 1)]
    public void A_new_wave_brings_back_only_a_skill_that_refreshes(指挥官技能刷新类型 refresh, int casts)
    {
        using var game = Battle(点击释放, refresh).Tap("commander-skill").Seconds(0.5);
        Assert.False(game.CanTap("commander-skill"));

        // The first wave is used again as the next one. Once its index reaches 1 the skill is
        // pressed again, giving 2 casts if it refreshes and 1 if not.
        game.WithWaves(game.Field.敌人波次列表[0]).Until(() => game.Field.当前敌人波次 == 1).Seconds(0.5).PressSkill().Release();

        Assert.Equal(casts, Casts.Count);
    }

    /// <summary>
    /// Copies the first skill of the table and replaces only what the tests vary or read. The name
    /// must equal the one equipped in the profile, because that is how the two are matched.
    /// </summary>
    private static TestGame Battle(指挥官技能类型 kind, 指挥官技能刷新类型 refresh = 指挥官技能刷新类型.每波刷新) => TestGame.InBattle(
        profile => profile.当前选择的指挥官技能 = "试验",
        tables: tables => tables.指挥官技能Data.指挥官技能结构.Add(tables.指挥官技能Data.指挥官技能结构[0] with
        {
            指挥官技能名称 = "试验",
            指挥官技能描述 = "试验的说明",
            指挥官技能类型 = kind,
            指挥官技能刷新类型 = refresh,
            指挥官技能 = new Recorder(),
        })).WithoutWaves();

    /// <summary>
    /// Keeps targets in the order of casting. The overload without a target adds "all", so each
    /// cast leaves an entry.
    /// </summary>
    private sealed class Recorder : 指挥官技能
    {
        public List<object> Casts { get; } = [];

        public void 技能效果(HeroBase _heroBase) => Casts.Add(_heroBase);

        public void 技能效果(瓦片 _瓦片) => Casts.Add(_瓦片);

        public void 技能效果(Vector2 Pos) => Casts.Add(Pos);

        public void 技能效果() => Casts.Add("all");
    }
}
