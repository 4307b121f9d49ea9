namespace Qova.Game.Authoring;

/// <summary>The pill in which a page counts down to the end of the season.</summary>
public static class SeasonClock
{
    // Of a fixed size, so that it does not twitch with the digits.
    public static Node Build(out Label countdown) => Box(Shapes.Patch(Palette.Ink.Faded(0.7f), 30),
            Icon("clock", 48).Dock(Anchors.Left, 10),
            Text("", 30).Within(360, 50).Aligned(Anchors.Left).Dock(Anchors.Left, 70).As(out countdown))
        .Sized(430, 62);
}
