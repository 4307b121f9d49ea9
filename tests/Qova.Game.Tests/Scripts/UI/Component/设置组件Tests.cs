/*
 * Flips the switches of the settings dialog and follows its links to other dialogs. SwitchedOff
 * turns the four settings into the names of those that are off, so a test can compare lists of
 * names.
 */
namespace Qova.Game.Tests;

public sealed class 设置组件Tests
{
    private static readonly string[] Switches = ["音乐", "音效", "伤害飘字", "特效"];

    /// <summary>
    /// Names and settings are paired by position, so both lists must keep the same order.
    /// </summary>
    private static IEnumerable<string> SwitchedOff => Switches
        .Zip([DataManager.Settings.关闭音乐, DataManager.Settings.关闭音效, DataManager.Settings.关闭瓢字, DataManager.Settings.关闭特效])
        .Where(pair => pair.Second).Select(pair => pair.First);

    [Fact]
    public void Each_switch_turns_its_own_setting_off_and_after_a_restart_on_again()
    {
        using var game = TestGame.AtMainScreen().Tap("设置");

        foreach (var (i, name) in Switches.Index())
        {
            game.Tap(name);
            // Earlier switches stay off, so the expected list grows by one name per tap.
            Assert.Equal(Switches.Take(i + 1), SwitchedOff);
        }
        game.Restart().Tap("设置").Tap("音效");

        Assert.Equal(Switches.Except(["音效"]), SwitchedOff);
    }

    [Theory]
    [InlineData("隐私说明", "隐私政策")]
    [InlineData("兑换码", "获取兑换码")]
    public void The_settings_lead_to_a_dialog_in_their_place_and_back(string link, string control)
    {
        using var game = TestGame.AtMainScreen().Tap("设置");

        Assert.True(game.Tap(link).CanTap(control));
        Assert.False(game.Shows("音乐"));
        // The first close returns to the settings, the second to the main screen.
        Assert.True(game.Tap("close").CanTap("音乐"));
        Assert.True(game.Tap("close").CanTap("开始战斗"));
    }
}
