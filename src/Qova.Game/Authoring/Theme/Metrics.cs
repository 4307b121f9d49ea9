namespace Qova.Game.Authoring;

public static class Space
{
    public const float Small = 12, Medium = 24, Large = 40;

    /// <summary>Nothing to press is smaller than this.</summary>
    public const float Touch = 88;

    /// <summary>The heights of the menus' resource bar and tab bar, which stay in view over the pages.</summary>
    public const float TopBar = 132, TabBar = 170;
}

public static class TextSize
{
    public const float Small = 26, Body = 32, Large = 40, Title = 52, Huge = 76;
}

/// <summary>The order of the canvases, from back to front.</summary>
public static class Depth
{
    public const int Backdrop = 0;

    /// <summary>Under the status row's band, like the imps that the numbers rise from.</summary>
    public const int CombatText = 2;

    /// <summary>Over the whole battlefield: the dark at the top that the status row stands on.</summary>
    public const int Haze = 3;
    public const int MainScreen = 10;
    public const int Hud = 10;
    public const int Page = 20;
    public const int Bars = 30;
    public const int Dialog = 40;
    public const int HeroInfo = 50;
    public const int BattleRewards = 55;
    public const int Story = 60;
    public const int Tips = 70;
    public const int Tutorial = 80;
    public const int Advert = 85;
    public const int Transition = 90;
    public const int Loading = 95;
    public const int Console = 100;
}

/// <summary>The order of what is drawn in the world, from back to front.</summary>
public static class WorldOrder
{
    public const int Ground = 0, Road = 10, Tiles = 20, TileMarks = 30, Mist = 40, UnderUnits = 50;
    public const int Units = 60, Wall = 70, Bars = 80, Shots = 90, Effects = 100;
}
