/*
 * Checks when the opening story plays and when the menus come at once instead. Each test loads a
 * TestGame with its own device state and reads the scene through Story, which looks it up anew on
 * each use.
 */
namespace Qova.Game.Tests;

public class 开场动画Tests
{
    private const string Seen = "第一次打开游戏";

    private static 开场动画 Story => Stage.Scene.Need<开场动画>();

    [Fact]
    public void A_new_player_reads_the_story_and_goes_into_battle_for_free_and_never_sees_it_again()
    {
        using var game = new TestGame().Load();
        var story = Story;
        int stamina = game.Profile.体力数;
        HashSet<string> steps = [];

        // Each poll records the current text. The wait ends once the text repeats and the close
        // button is active, so steps holds each distinct stage of the telling.
        game.Until(() => !steps.Add(story.背景介绍.Text) && story.关闭按钮.Active);
        Assert.InRange(steps.Count, 50, 1000);
        // Equal counts of angle brackets at each stage show that no tag is ever displayed half
        // written.
        Assert.All(steps, step => Assert.Equal(step.Count('<'), step.Count('>')));
        Assert.Equal(1, game.Device.Preferences[Seen]);

        game.Seconds(0.3).Tap("出战！").FinishSceneSwitch();
        Assert.True(战场.Instance.Exists());
        Assert.False(story.Exists());
        Assert.Equal(stamina, game.Profile.体力数);

        game.Restart();
        Assert.Equal((false, true), (Story.Node.Active, Story.开始菜单BGM.Active));
    }

    [Fact]
    public void A_story_left_half_told_is_told_again_while_no_cloud_save_is_known()
    {
        using var game = new TestGame().Load().Seconds(2);
        // The cloud query now fails, so the restart cannot learn whether a save exists and must
        // tell the unfinished story again.
        game.Device.Failing.Add(nameof(ICloudSlot.Exists));
        game.Restart();

        Assert.Equal((true, false), (Story.Node.Active, Story.关闭按钮.Active));
    }

    [Fact]
    public void A_player_with_a_cloud_save_gets_the_menus_and_their_music_at_once()
    {
        using var game = new TestGame(new() { Cloud = { ["QOVAData"] = SaveFormat.Write(new GameData { 存档ID = 3 }) } }).Load();

        Assert.Equal((false, true, 1), (Story.Node.Active, Story.开始菜单BGM.Active, game.Device.Preferences[Seen]));
    }
}
