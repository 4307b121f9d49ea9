namespace Qova.Game.Authoring;

/// <summary>A colour with its shade and its highlight.</summary>
public sealed record Tone(Color Base, Color Shade, Color Light)
{
    public Tone(string @base, string shade, string light) : this(Color.Parse(@base), Color.Parse(shade), Color.Parse(light)) { }
}

public static class Palette
{
    public static readonly Color Ink = Color.Parse("#241a33");

    /// <summary>Running text on panels.</summary>
    public static readonly Color Body = Color.Parse("#e6e0ff");

    /// <summary>Hints and captions.</summary>
    public static readonly Color Muted = Color.Parse("#aea6d8");

    /// <summary>What darkens the screen behind a dialog.</summary>
    public static readonly Color Dim = Color.Parse("#120c1ec8");

    public static readonly Tone Red = new("#f0524f", "#b52d3c", "#ff9a7a");
    public static readonly Tone Blue = new("#4a8cff", "#2c54bd", "#9cc8ff");
    public static readonly Tone Green = new("#58c45a", "#2c8446", "#b2ec84");
    public static readonly Tone Yellow = new("#ffc83d", "#d1861f", "#fff09a");
    public static readonly Tone Purple = new("#ac66f0", "#7139b8", "#dcaeff");
    public static readonly Tone Cyan = new("#35d2cf", "#1b8b9c", "#a8fbef");
    public static readonly Tone Panel = new("#3b3560", "#2a2447", "#5a5290");

    /// <summary>Rows and quiet buttons that lie on a panel.</summary>
    public static readonly Tone Raised = new("#5a5290", "#3f386b", "#7d74b8");

    /// <summary>For shapes that a script tints.</summary>
    public static readonly Tone Plain = new("#f2f2f2", "#a8a2b8", "#ffffff");

    /// <summary>What is not owned or not reached yet: a hero card, a talent.</summary>
    public static readonly Color Locked = new(0.2f, 0.2f, 0.2f);

    /// <summary>A talent link that is open, an aim that would land.</summary>
    public static readonly Color Go = new(0, 1, 0);

    /// <summary>An aim that would not land.</summary>
    public static readonly Color Refused = new(1, 0, 0);

    /// <summary>The floating numbers of a physical hit, a magic hit and a heal.</summary>
    public static readonly Color PhysicalHit = new(1, 0.39f, 0.39f), MagicHit = new(0.3125f, 0.3125f, 1), Healing = new(0.5f, 1, 0.5f);

    private static readonly Color[] Tiers =
        [Color.FromBytes(80, 80, 80), Color.FromBytes(47, 102, 20), Color.FromBytes(20, 61, 102), Color.FromBytes(102, 20, 102), Color.FromBytes(128, 104, 47)];

    private static readonly Tone[] Heroes = [Red, Blue, Green, Yellow, Purple, Cyan];

    public static Tone Of(英雄种族 colour) => Heroes[(int)colour];

    /// <summary>The colour of a battle-line card's tier, 1 to 5; white for any other.</summary>
    public static Color Tier(int level) => level is >= 1 and <= 5 ? Tiers[level - 1] : Color.White;
}
