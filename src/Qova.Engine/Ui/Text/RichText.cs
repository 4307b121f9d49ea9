using System.Text;

namespace Qova.Engine;

/// <summary>A character, with the colour that a tag gave it.</summary>
public readonly record struct Letter(int Character, Color? Color);

/// <summary>
/// Reads <c>&lt;color=...&gt;</c> tags. A tag that is broken is plain text, and one left open lasts to the end.
/// </summary>
public static class RichText
{
    private const string Open = "<color=", Close = "</color>";

    // Softer than the pure colours, to sit with the art.
    private static readonly Dictionary<string, Color> Named = new()
    {
        ["green"] = Color.Parse("#7dea6a"),
        ["yellow"] = Color.Parse("#ffd84d"),
        ["red"] = Color.Parse("#ff6b63"),
        ["blue"] = Color.Parse("#7fb2ff"),
    };

    public static void Parse(ReadOnlySpan<char> text, bool readTags, List<Letter> letters)
    {
        letters.Clear();
        Stack<Color>? open = null;
        while (!text.IsEmpty)
        {
            int length;
            if (readTags && TryOpeningTag(text, out var color, out length))
            {
                (open ??= new()).Push(color);
            }
            else if (text.StartsWith(Close) && open?.TryPop(out _) == true)
            {
                length = Close.Length;
            }
            else
            {
                Rune.DecodeFromUtf16(text, out var rune, out length);
                if (rune.Value != '\r')
                    letters.Add(new Letter(rune.Value == '\t' ? ' ' : rune.Value, open is { Count: > 0 } ? open.Peek() : null));
            }
            text = text[length..];
        }
    }

    private static bool TryOpeningTag(ReadOnlySpan<char> text, out Color color, out int length)
    {
        color = default;
        length = text.StartsWith(Open) ? text.IndexOf('>') + 1 : 0;
        if (length == 0)
            return false;
        var value = text[Open.Length..(length - 1)];
        return Color.TryParse(value, out color) || Named.TryGetValue(value.ToString(), out color);
    }
}
