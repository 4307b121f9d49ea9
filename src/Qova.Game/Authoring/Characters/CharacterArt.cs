namespace Qova.Game.Authoring;

/// <summary>The frames of one drawn character, shared by everything that shows it.</summary>
public sealed class CharacterArt
{
    private static readonly Dictionary<string, CharacterArt> Known = [];

    private CharacterArt(Figure figure)
    {
        Standing = figure.Frames(10, Poses.Stand);
        Walking = figure.Frames(10, Poses.Walk);
        Attacking = figure.Frames(8, (part, t) => Poses.Attack(figure.Data("attack"), part, t));
    }

    public IReadOnlyList<Sprite> Standing { get; }
    public IReadOnlyList<Sprite> Walking { get; }
    public IReadOnlyList<Sprite> Attacking { get; }

    public ImageAnimation Portrait => new(Standing);

    /// <param name="art">Such as <c>Heroes/奥拉</c>.</param>
    public static CharacterArt Of(string art) => Known.TryGetValue(art, out var known) ? known : Known[art] = new(Figure.Get(art));

    /// <summary>A hero drawn in another colour than its own: each tone of its colour becomes the same tone of the other.</summary>
    public static CharacterArt Of(string art, 英雄种族 own, 英雄种族 colour)
    {
        string key = $"{art}|{colour}";
        if (Known.TryGetValue(key, out var known))
            return known;
        var (from, to) = (Palette.Of(own), Palette.Of(colour));
        var swaps = new Dictionary<string, string>
        {
            [from.Base.ToString()] = to.Base.ToString(),
            [from.Shade.ToString()] = to.Shade.ToString(),
            [from.Light.ToString()] = to.Light.ToString(),
        };
        return Known[key] = new(Figure.Get(art, swaps));
    }
}
