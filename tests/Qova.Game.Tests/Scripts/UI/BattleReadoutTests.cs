/*
 * Plays battles without enemy waves through TestGame and reads the combat numbers, the damage
 * meter and the enemy list back from the scene. The numbers live as children of one popup node, so
 * a test spawns text there, advances frames and looks at what is left. Battle sets up the common
 * state by replacing the first level's waves before the battle starts.
 */
namespace Qova.Game.Tests;

/// <summary>The combat numbers, the damage meter and the enemy list.</summary>
public sealed class BattleReadoutTests
{
    private static IReadOnlyList<Node> Numbers => DamagePopupsUI.Instance.Node.Children;

    [Theory]
    [InlineData(飘字方向.左上, -1)]
    [InlineData(飘字方向.上, 0)]
    [InlineData(飘字方向.右上, 1)]
    public void ANumberDriftsFromItsUnitOnGameTimeAndIsThenReused(飘字方向 direction, int side)
    {
        using var game = Battle();
        var unit = new Vector2(1, 2);
        // The hold stops game time while frames go on, so the second that passes next must leave
        // the number on its unit.
        Stage.Clock.Hold(this);
        DamagePopupsUI.Instance.SpawnText("42", unit, direction, 1, Color.Clear);
        var label = Numbers.Single().Need<Label>();

        game.Seconds(1);
        Assert.Equal(0, Vector2.Distance(Stage.Camera!.WorldToScreen(unit), TestGame.PlaceOf(label.Node)), 0.1f);
        // The number was spawned with Color.Clear, which must come out as white and not as
        // invisible text.
        Assert.Equal(Color.White, label.Color);

        Stage.Clock.Release(this);
        game.Seconds(0.25);
        Assert.Equal((side, 1), (MathF.Sign(label.Node.Position.X), MathF.Sign(label.Node.Position.Y)));

        // With the 0.25 seconds before, 0.85 seconds of game time have run and the number must be
        // gone.
        game.Seconds(0.6);
        Assert.Empty(Numbers);
        DamagePopupsUI.Instance.SpawnText("7", unit, direction, 1, Color.Black);
        // The label fetched for "42" now shows "7", which proves the reuse; position and opacity
        // must have lost the old drift and fade.
        Assert.Equal(("7", Vector2.Zero, 1), (label.Text, label.Node.Position, Numbers.Single().Opacity));
    }

    [Theory]
    [InlineData(true, TestGame.FrameTime)]
    [InlineData(false, 0.05)]
    public void NumbersAreDroppedWhenSwitchedOffOrOnALongFrame(bool off, double frame)
    {
        using var game = Battle();
        DataManager.Settings.关闭瓢字 = off;
        game.Tap("speed").Tap("speed").Frames(1, frame);

        // No frame follows the spawn, so the call itself must refuse the number, judging by the
        // setting or by the 0.05 second frame just run.
        DamagePopupsUI.Instance.SpawnText("42", Vector2.Zero, 飘字方向.上, 1, Color.White);

        Assert.Empty(Numbers);
    }

    [Fact]
    public void ABlowAcrossTheFieldShowsAFewHundredNumbersAndTheRestAreDropped()
    {
        using var game = Battle();
        for (int i = 0; i < 1000; i++)
            DamagePopupsUI.Instance.SpawnText($"{i}", Vector2.Zero, 飘字方向.上, 1, Color.White);

        Assert.Equal(240, Numbers.Count);
        game.Seconds(1);
        Assert.Empty(Numbers);
        // Expired numbers must give their places back, or the limit of 240 would block this one.
        DamagePopupsUI.Instance.SpawnText("7", Vector2.Zero, 飘字方向.上, 1, Color.White);
        Assert.Single(Numbers);
    }

    [Fact]
    public void TheMeterRanksTheColoursAgainstTheLargestTotal()
    {
        using var game = Battle();
        var meter = 伤害详情UI.Instance!;
        meter.添加伤害(英雄种族.塞恩, 伤害类型.物理伤害, 300);
        meter.添加伤害(英雄种族.塞恩, 伤害类型.魔法伤害, 100);
        meter.添加伤害(英雄种族.布鲁, 伤害类型.物理伤害, 200);

        game.Tap("meter-button").Seconds(2);

        var rows = meter.伤害组件字典.Values.OrderByDescending(row => row.Node.Position.Y)
            .Select(row => (row.image.Fill, row.MagicBar.Fill, row.总伤害.Text));
        // The largest total, 300 + 100 = 400, sets the scale: 300 / 400 is 0.75 and 200 / 400 is
        // 0.5. The magic bar reaches the whole total, 400 / 400, and stays at 0 for a colour
        // without magic damage.
        Assert.Equal([(0.75f, 1, $"{400:N1}"), (0.5f, 0, $"{200:N1}"), (0, 0, $"{0:N1}")], rows.Take(3));
        Assert.Equal((1, 1), (meter.Node.Opacity, Stage.Clock.Scale));
        game.Tap("meter-button");
        Assert.Equal(0, meter.Node.Opacity);
    }

    [Fact]
    public void TheEnemyListNamesEachKindOnceInOrderOfAppearance()
    {
        using var game = Battle();
        // Opening the list a second time would double the entries if the first ones were kept.
        game.Tap("enemies-button").Tap("close").Tap("enemies-button");

        var entries = Stage.Scene.Need<敌人详情UI>().详情根.Children.Skip(1).Select(entry => entry.Need<Label>().Text);
        Assert.Equal(["高", "矮"], entries);
    }

    private static TestGame Battle() =>
        TestGame.InBattle(tables: tables => tables.关卡列表.关卡数据列表[0].敌人波次列表 =
            [[Group<Tall>("高")], [Group<Tall>("高"), Group<Short>("矮")], [Group<Tall>("高")]]).WithoutWaves();

    private static 敌人生成结构体 Group<T>(string story) where T : EnemyBase, new() =>
        new() { 敌人预设 = new Template(story, () => new Node().With(new SpriteRenderer(), new T { 敌人故事描述 = story })) };

    private sealed class Tall : EnemyBase;

    private sealed class Short : EnemyBase;
}
