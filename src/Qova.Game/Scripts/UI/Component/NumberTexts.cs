namespace Qova.Game;

/// <summary>The texts of recent combat numbers. Heroes deal the same few amounts over and over, so few need be written anew.</summary>
public sealed class NumberTexts(string sign)
{
    public static readonly NumberTexts Damage = new(""), Healing = new("+");

    private readonly (long Number, string? Text)[] _recent = new (long, string?)[4096];

    /// <summary>The whole part of an amount's size.</summary>
    public string Of(float amount)
    {
        long number = (long)MathF.Abs(amount);
        ref var entry = ref _recent[number % _recent.Length];
        if (entry.Text == null || entry.Number != number)
            entry = (number, $"{sign}{number}");
        return entry.Text;
    }
}
