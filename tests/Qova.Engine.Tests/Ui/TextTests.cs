/*
 * Checks how marked-up text becomes letters, how letters are broken into lines, and how a label
 * fits them into its rectangle. Letters parses a text into code points with an optional colour,
 * LineBreaker turns these into ranges with a width, and TextOf makes them a string again for
 * comparison. The tests of labels go through a canvas and measure the bounds of the text.
 */
namespace Qova.Engine.Tests;

public sealed class TextTests : StageTest
{
    [Theory]
    [InlineData("a<color=#ff0000>b<color=#00ff00>c</color>d</color>e", "abcde", ".rgr.")]
    [InlineData("a<color=#ff0000>bc", "abc", ".rr")]
    [InlineData("<color=yellow>a</color>\r\nb", "a\nb", "r..")]
    public void TagsColourTheirLetters(string text, string shown, string colours)
    {
        var letters = Letters(text);
        Assert.Equal(shown, TextOf(letters));
        // A letter without a colour gives a dot. Only the red part is looked at, so yellow counts
        // as 'r' too.
        Assert.Equal(colours, string.Concat(letters.Select(letter => letter.Color is not { } c ? '.' : c.R == 1 ? 'r' : 'g')));
    }

    [Theory]
    [InlineData("<color=#12>a</color>", true)]
    [InlineData("<color=>a<color=", true)]
    [InlineData("<color=red a</color>😀", true)]
    [InlineData("<color=red>a</color>", false)]
    public void ABrokenOrUnreadTagIsPlainText(string text, bool readTags) => Assert.Equal(text, TextOf(Letters(text, readTags)));

    // The room is given as a text that just fits, so that the cases hold for any typeface.
    [Theory]
    [InlineData("一二三四五六七", "一二三", "一二三|四五|六七")]
    [InlineData("一二三四五六七。", "一二三", "一二三|四五|六七。")]
    [InlineData("一二三四\n一二三四", "一二三", "一二|三四|一二|三四")]
    [InlineData("一二，三", "一二，", "一二，|三")]
    [InlineData("一二三，四", "一二三", "一二|三，四")]
    [InlineData("一二（三）", "一二三", "一二|（三）")]
    [InlineData("一二——三", "一二—", "一|二——|三")]
    [InlineData("伤害120%", "伤害120", "伤害|120%")]
    [InlineData("to win it", "to win", "to win|it")]
    [InlineData("0000000", "000", "000|000|0")]
    [InlineData("一\n\n二", "一二", "一||二")]
    [InlineData("一二", "", "一|二")]
    public void LinesBreakWhereAReaderExpects(string text, string room, string expected)
    {
        var lines = new List<TextLine>();
        // With unlimited width the room stays on one line, whose width is the limit for the real
        // text.
        LineBreaker.Break(Letters(room), float.MaxValue, lines);
        var letters = Letters(text);
        // The width is read before the call refills the same list. Seven hanzi in a room of three
        // break as 3, 2, 2, leaving no single one at the end, but seven digits as 3, 3, 1.
        LineBreaker.Break(letters, lines[0].Width, lines);
        Assert.Equal(expected, string.Join('|', lines.Select(line => TextOf(letters[line.Start..line.End]))));
    }

    [Theory]
    [InlineData(4, 160, false)]
    [InlineData(6, 192, false)]
    [InlineData(30, 182, true)]
    public void ALabelShrinksIntoItsRectangleAsFarAsStaysLegible(int characters, float width, bool overflows)
    {
        // Six characters at 40 would be 240 wide; at 32 they take 192 and fit into 200. Thirty
        // still do not fit at the smallest size, which the label reports.
        var label = new Label { Text = new string('字', characters), FontSize = 40, Fit = TextFit.Shrink };
        ShowOnCanvas(new Node().Sized(200, 50).With(label));
        Assert.Equal(width, label.TextBounds.Size.X, 0.5);
        Assert.Equal(overflows, label.Overflows);
    }

    [Fact]
    public void ACharacterThatTheFontLacksComesFromASystemFontOrIsABox()
    {
        Assert.True(Font.Has('战'));
        Assert.False(Font.Has(0x1F600));

        var label = new Label { Text = "战\U0001F600战", FontSize = 40 };
        ShowOnCanvas(new Node().Sized(400, 50).With(label));
        // The two hanzi take 80, which leaves 20 to 60 for the substitute, whichever font it comes
        // from.
        Assert.InRange(label.TextBounds.Size.X, 100, 140);
    }

    private static List<Letter> Letters(string text, bool readTags = true)
    {
        var letters = new List<Letter>();
        RichText.Parse(text, readTags, letters);
        return letters;
    }

    /// <summary>
    /// Character is a code point, and one above U+FFFF needs two chars.
    /// </summary>
    private static string TextOf(List<Letter> letters) =>
        string.Concat(letters.Select(letter => char.ConvertFromUtf32(letter.Character)));
}
