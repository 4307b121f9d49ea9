/*
 * Pictures the pages reached from the main screen, for a new player and a late one. Both tours
 * first call EveryPage and then go deeper into single pages, with taps that depend on the progress
 * in the profile. The player's label is part of the picture names, which keeps the two sets apart.
 */
namespace Qova.Playtest;

public static class PageTours
{
    [Tour]
    public static void NewPlayer(Snap snap)
    {
        // The commander's button appears with the fourth level.
        using var game = TestGame.AtMainScreen(profile => profile.当前关卡ID = 4);
        EveryPage(game, snap, "new");
        game.Tap("天赋");
        snap(game.Tap(天赋UI.Instance.天赋按钮列表[1].Node), "talent-detail");
        game.Tap("通行证");
        snap(game.Tap(通行证UI.Instance.奖励根.Children[3].Need<通行证Item>().黄金奖励图标.Node), "pass-locked-chest");
    }

    [Tour]
    public static void LatePlayer(Snap snap)
    {
        using var game = TestGame.AtMainScreen(Profiles.Late);
        EveryPage(game, snap, "late");
        // The button is one past the unlocked level, so with level 5 it is index 6. The unlock
        // tapped next needs a talent that can be bought.
        game.Tap("天赋").Tap(天赋UI.Instance.天赋按钮列表[game.Profile.天赋已解锁等级 + 1].Node);
        snap(game.Tap("解锁"), "talent-bought");
        snap(game.Tap("通行证").Tap("激活黄金奖励"), "pass-gold");

        game.Tap("back").Tap("图鉴");
        // One large turn of the wheel over the middle of the screen, followed by a second in which
        // the list can come to rest.
        Stage.Pointer.Wheel(Screen.Size / 2, -40);
        snap(game.Seconds(1), "codex-end");

        snap(game.Tap("back").Tap("皮肤").Tap("选择").Seconds(1), "skins-second");
        snap(game.Tap("解锁").Seconds(1), "skins-third");
        snap(game.Tap("解锁").Seconds(1), "skins-fourth");
    }

    /// <summary>
    /// Must start on the main screen and leaves the game there, since each page is closed before
    /// the next button is tapped.
    /// </summary>
    private static void EveryPage(TestGame game, Snap snap, string player)
    {
        (string Button, string Name)[] pages =
            [("天赋", "talents"), ("通行证", "pass"), ("指挥官", "commander"), ("皮肤", "skins"), ("图鉴", "codex"), ("排行榜", "leaderboard")];
        foreach (var (button, name) in pages)
        {
            snap(game.Tap(button).Seconds(0.6), $"{name}-{player}");
            game.Tap("back");
        }
        snap(game.Tap("设置").Tap("伤害飘字"), $"settings-{player}");
        game.Tap("close");
    }
}
