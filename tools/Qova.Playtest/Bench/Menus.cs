namespace Qova.Playtest;

/// <summary>Every menu that opens from the main screen, by the button that opens it and the one that leaves it.</summary>
public static class Menus
{
    public static readonly (string Button, string Leave)[] All =
    [
        ("商店", "battle-tab"), ("备战", "battle-tab"), ("天赋", "battle-tab"), ("通行证", "battle-tab"),
        ("指挥官", "back"), ("皮肤", "back"), ("图鉴", "back"), ("排行榜", "back"), ("设置", "close"), ("开始战斗", "close"),
    ];

    /// <summary>A player some weeks in, who has something on every page.</summary>
    public static TestGame Open() => TestGame.AtMainScreen(Profiles.Late);
}
