/*
 * Checks when waves spawn, and how a battle is won, lost or carried on in endless mode. Tests
 * build short timetables with Imps, pass them to WithWaves and step the game with Until to the
 * moment of interest. A normal win needs both an empty field and no spawns left in 当前波次敌人剩余生成次数.
 * Enemies are mostly killed directly, so that the timing does not depend on heroes.
 */
using Qova.Game.Authoring;

namespace Qova.Game.Tests;

public class WaveTests
{
    /// <summary>
    /// Single throws if the name is missing or repeated, so a renamed template fails the whole
    /// class at once.
    /// </summary>
    private static readonly Template Imp = EnemyTemplates.All.Single(kind => kind.Name == "普通小黑");

    [Fact]
    public void WavesKeepTheirTimetableInWholeSeconds()
    {
        using var game = TestGame.InBattle().WithWaves([Imps(0, 3, 2), Imps(5.5f, 1, 1.5f)], [Imps(1, 1, 0)]);
        var (field, start, cap) = (game.Field, Stage.Clock.Time, game.Hud.最大晶石数量);
        var events = new List<string>();
        // Rounds to the nearest quarter second to hide frame steps: 3.02 × 4 = 12.08 rounds to 12,
        // which gives 3.
        void Note(string what) => events.Add($"{Math.Round((Stage.Clock.Time - start) * 4) / 4} {what}");
        field.波次开始技能 += () => Note($"wave {field.当前敌人波次} {game.Hud.波次进度.Text}");

        game.Until(() =>
        {
            foreach (var enemy in game.Enemies)
            {
                // A new enemy must stand exactly in the column of the spawn point that is its
                // parent.
                Assert.Equal(enemy.Node.Parent!.WorldPosition.X, enemy.Node.WorldPosition.X);
                Note("imp");
                // Killing each imp as soon as it is seen keeps it from being noted twice and lets
                // the next wave come.
                enemy.直接死亡();
            }
            return field.HasEnded;
        });

        // Wave 1 starts at 3, so its first group comes at 3, 5 and 7. The second group's start of
        // 5.5 counts as 5 and gives 8, not 8.5. Wave 2 follows ten seconds after that last imp,
        // and its own imp one second later.
        Assert.Equal(["3 wave 1 1/2", "3 imp", "5 imp", "7 imp", "8 imp", "18 wave 2 2/2", "19 imp"], events);
        Assert.Equal(2, game.Toasts.Count(toast => toast == "下一波敌人即将到达"));
        Assert.Equal(cap + 1, game.Hud.最大晶石数量);
        Assert.True(field.通关了);
    }

    [Fact]
    public void TheWinWaitsForTheLastSpawnerAndTheLastEnemy()
    {
        using var game = TestGame.InBattle().WithWaves([Imps(0, 2, 2)]);
        game.Until(() => game.Enemies.Count == 1).Enemies[0].直接死亡();
        // The field is empty here, but a second imp is still to come.
        Assert.False(game.Frames(2).Field.HasEnded);

        // Now the spawner is finished while its last imp lives, the other half of the condition.
        game.Until(() => game.Field.当前波次敌人剩余生成次数 == 0).Frames(2);
        Assert.False(game.Field.HasEnded);

        game.Enemies[0].死亡(null);
        game.Frames(1);
        Assert.True(game.Field.通关了);
        Assert.True(game.Hud.胜利提示.IsShown);
        Assert.Equal(0, Stage.Clock.Scale);
        // The clock's scale is 0 after a win, yet the level must still be advanced and saved in
        // this time.
        game.Seconds(3);
        Assert.Equal(2, game.Profile.当前关卡ID);
        Assert.Single(game.Device.Sounds, sound => sound.Name == "胜利音效");
    }

    [Fact]
    public void LosingToTheLastEnemyIsNoWin()
    {
        using var game = TestGame.InBattle().WithWaves([Imps(0, 1, 0)]);
        game.Guards.ForEach(guard => guard.已经触发过 = true);
        // With one point left and no guards, the only imp's crossing empties the field and loses
        // the battle together; the loss must take precedence.
        game.Field.阵营血量 = 1;

        game.Until(() => game.Field.HasEnded, 120).Seconds(1);

        Assert.Equal((true, false, 1), (game.Field.失败了, game.Field.通关了, game.Profile.当前关卡ID));
        Assert.Equal((true, false), (game.Hud.失败提示.IsShown, game.Hud.胜利提示.IsShown));
        Assert.Equal(0, Stage.Clock.Scale);
    }

    [Theory]
    [InlineData(1, 2)]
    [InlineData(3, 3)]
    [InlineData(6, 4)]
    public void EndlessModeSendsMoreAndMovesOnInsteadOfEnding(int level, int enemiesPerSpawn)
    {
        using var game = TestGame.InBattle(mode: 游戏模式.无尽模式).WithWaves([Imps(0, 1, 0)]);
        var (field, cap, scenery) = (game.Field, game.Hud.最大晶石数量, game.Field.Node.Parent!.Children.Count);
        field.无尽模式关卡Id = level;

        game.Until(() => game.Enemies.Count > 0);
        // One configured imp becomes 2, 3 or 4 at levels 1, 3 and 6.
        Assert.Equal(enemiesPerSpawn, game.Enemies.Count);
        Assert.True(game.Shows($"1/1【{level}】"));

        game.Enemies.ForEach(enemy => enemy.直接死亡());
        game.Until(() => field.无尽模式关卡Id == level + 1);
        Assert.False(field.HasEnded);
        Assert.Equal(ConfigManager.Instance.关卡列表.获取关卡数据(level + 1), field.敌人波次列表);
        // The wave counter restarts for the new level, and enemies gain 50 percent health and 20
        // percent damage.
        Assert.Equal((0, 50, 20), (field.当前敌人波次, field.敌人属性修改.血量百分比, field.敌人属性修改.伤害百分比));
        Assert.Equal(cap + 2, game.Hud.最大晶石数量);
        // Moving on must not add another set of scenery beside the field.
        Assert.Equal(scenery, field.Node.Parent!.Children.Count);
    }

    [Fact]
    public void AFailingSpawnerIsLoggedAndDoesNotHoldUpTheWin()
    {
        var broken = new Template("broken", () => throw new InvalidOperationException("no such imp"));
        using var game = TestGame.InBattle().WithWaves([Imps(0, 3, 1) with { 敌人预设 = broken }]);

        // Three imps were ordered but only one error is logged: the spawner gives up at its first
        // failure, and its remaining spawns no longer block the win.
        Assert.Contains("no such imp", Assert.Single(game.ErrorsOf(() => game.Until(() => game.Field.通关了).Frames(1))));
    }

    [Fact]
    public void LeavingEndsTheWaves()
    {
        using var game = TestGame.InBattle().WithWaves([Imps(0, 5, 1)], [Imps(0, 1, 1)]);
        game.Until(() => game.Enemies.Count > 0);
        MainManager.Instance.切换备战场景();
        game.FinishSceneSwitch().Toasts.Clear();

        // Twenty seconds would cover the remaining imps and the second wave, so a spawner that
        // outlived the scene would show itself here.
        Assert.Empty(game.Seconds(20).Toasts);
        Assert.Null(Stage.Root.GetBelow<EnemyBase>());
    }

    private static 敌人生成结构体 Imps(float start, int count, float interval) =>
        new() { 敌人预设 = Imp, 开始时间 = start, 生成数量 = count, 生成间隔 = interval };
}
