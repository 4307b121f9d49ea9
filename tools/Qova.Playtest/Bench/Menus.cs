namespace Qova.Playtest;

/// <summary>Every menu that opens from the main screen, by the button that opens it and the one that leaves it.</summary>
public static class Menus
{
    private static readonly (string Button, string Leave)[] All =
    [
        ("商店", "battle-tab"), ("备战", "battle-tab"), ("天赋", "battle-tab"), ("通行证", "battle-tab"),
        ("指挥官", "back"), ("皮肤", "back"), ("图鉴", "back"), ("排行榜", "back"), ("设置", "close"), ("开始战斗", "close"),
    ];

    /// <summary>A player some weeks in, who has something on every page.</summary>
    public static TestGame Open() => TestGame.AtMainScreen(Profiles.Late);

    /// <summary>
    /// Opens each menu in turn and gives its name while it is open. Asked for the next, it leaves the menu, lets the main
    /// screen settle for half a second and calls <paramref name="left"/>, before it opens the next one.
    /// </summary>
    public static IEnumerable<string> Walk(TestGame game, Action? left = null)
    {
        foreach (var (button, leave) in All)
        {
            game.Tap(button);
            yield return button;
            game.Tap(leave).Seconds(0.5);
            left?.Invoke();
        }
    }
}
