namespace Qova.Engine;

/// <summary>A stretch of letters on one line, and its width at size 1.</summary>
public readonly record struct TextLine(int Start, int End, float Width);

/// <summary>
/// Breaks between any two Chinese characters, but not inside a word or number, nor on the wrong side of punctuation, and
/// leaves no character alone on a paragraph's last line.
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
        int start = 0, chance = 0, paragraph = 0;
        float used = 0, usedAtChance = 0;
        for (int i = 0; i < letters.Count; i++)
        {
            int character = letters[i].Character;
            if (character == '\n')
            {
                lines.Add(new TextLine(start, i, used));
                AvoidWidow(letters, width, lines, paragraph);
                (start, used, paragraph) = (i + 1, 0, lines.Count);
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
        AvoidWidow(letters, width, lines, paragraph);
    }

    /// <summary>
    /// A paragraph's last line of a single character, with or without its punctuation, takes the end of the line before, as
    /// far back as the last place where that may break and the line before keeps two letters.
    /// </summary>
    private static void AvoidWidow(List<Letter> letters, float width, List<TextLine> lines, int paragraph)
    {
        int last = lines.Count - 1;
        if (last <= paragraph || CountOfCharacters(letters, lines[last]) != 1)
            return;
        var (before, widow) = (lines[last - 1], lines[last]);
        for (int i = before.End - 1; i >= before.Start + 2; i--)
        {
            if (!MayBreakBetween(letters[i - 1].Character, letters[i].Character))
                continue;
            float moved = WidthOf(letters, i, before.End);
            if (moved + widow.Width > width + 1e-3f)
                return;
            lines[last - 1] = WithoutLastSpaces(new TextLine(before.Start, i, before.Width - moved), letters);
            lines[last] = widow with { Start = i, Width = moved + widow.Width };
            return;
        }
    }

    private static int CountOfCharacters(List<Letter> letters, TextLine line)
    {
        int count = 0;
        for (int i = line.Start; i < line.End; i++)
            count += IsIn(NeverFirst, letters[i].Character) ? 0 : 1;
        return count;
    }

    private static float WidthOf(List<Letter> letters, int start, int end)
    {
        float width = 0;
        for (int i = start; i < end; i++)
            width += Font.GlyphOf(letters[i].Character).Advance;
        return width;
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
