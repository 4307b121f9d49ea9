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
}
