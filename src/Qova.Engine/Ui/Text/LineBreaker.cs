namespace Qova.Engine;

/// <summary>A stretch of letters on one line, and its width at size 1.</summary>
public readonly record struct TextLine(int Start, int End, float Width);

/// <summary>
/// Breaks between any two Chinese characters, but not inside a word or number, nor on the wrong side of punctuation.
/// </summary>
public static class LineBreaker
{
    // A dash may not start a line either, so that the two halves of "——" stay together.
    private const string NeverFirst = "，。、；：？！）】》」』”’…—～%,.;:?!)]} ";
    private const string NeverLast = "（【《「『“‘([{";

    /// <param name="width">The room on a line, in multiples of the font size.</param>
    public static void Break(List<Letter> letters, float width, List<TextLine> lines)
    {
        lines.Clear();
        int start = 0, chance = 0;
        float used = 0, usedAtChance = 0;
        for (int i = 0; i < letters.Count; i++)
        {
            int character = letters[i].Character;
            if (character == '\n')
            {
                lines.Add(new TextLine(start, i, used));
                (start, used) = (i + 1, 0);
                continue;
            }
            if (i > start && MayBreakBetween(letters[i - 1].Character, character))
                (chance, usedAtChance) = (i, used);

            float advance = Font.GlyphOf(character).Advance;
            // A space may hang over the edge.
            while (i > start && character != ' ' && used + advance > width + 1e-3f)
            {
                if (chance <= start)
                    (chance, usedAtChance) = (i, used);
                lines.Add(WithoutLastSpaces(new TextLine(start, chance, usedAtChance), letters));
                (start, used) = (chance, used - usedAtChance);
            }
            used += advance;
        }
        lines.Add(new TextLine(start, letters.Count, used));
    }

    private static TextLine WithoutLastSpaces(TextLine line, List<Letter> letters)
    {
        while (line.End > line.Start && letters[line.End - 1].Character == ' ')
            line = new TextLine(line.Start, line.End - 1, line.Width - Font.GlyphOf(' ').Advance);
        return line;
    }

    private static bool MayBreakBetween(int before, int after) =>
        !IsIn(NeverFirst, after) && !IsIn(NeverLast, before) && !(IsWordPart(before) && IsWordPart(after));

    private static bool IsIn(string set, int character) => character <= char.MaxValue && set.Contains((char)character);

    private static bool IsWordPart(int character) => character is > ' ' and < 0x2000;
}
