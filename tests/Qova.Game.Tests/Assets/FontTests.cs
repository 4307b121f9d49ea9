namespace Qova.Game.Tests;

public sealed class FontTests
{
    /// <summary>The files whose characters the game may show: its code and its tables. tools/subset-font.py reads the same.</summary>
    private static readonly string[] Sources = ["*.cs", "*.json"];

    [Fact]
    public void The_game_s_own_font_has_every_character_of_its_code_and_tables()
    {
        var lacking = SourceFiles()
            .SelectMany(file => File.ReadAllText(file).EnumerateRunes().Where(rune => rune.Value > 0x7F && !Font.Has(rune.Value))
                .Select(rune => $"{rune} (U+{rune.Value:X4}) in {Path.GetFileName(file)}"))
            .Distinct()
            .ToList();

        Assert.True(lacking.Count == 0, "Run tools/subset-font.py to add: " + string.Join(", ", lacking));
    }

    [Fact]
    public void It_has_the_common_characters_of_remote_texts()
    {
        // The first and the last of the common hanzi of GB 2312, some that the game never shows, and its punctuation.
        Assert.All("啊座蹦氦，。！？【】“”…—～!~".EnumerateRunes(), rune => Assert.True(Font.Has(rune.Value), rune.ToString()));
    }

    private static IEnumerable<string> SourceFiles()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (root.GetFiles("Qova.slnx").Length == 0)
            root = root.Parent ?? throw new DirectoryNotFoundException("No Qova.slnx above the tests");
        var src = Path.Combine(root.FullName, "src");
        return Sources.SelectMany(pattern => Directory.EnumerateFiles(src, pattern, SearchOption.AllDirectories))
            .Where(file => !file.Contains($"{Path.DirectorySeparatorChar}bin{Path.DirectorySeparatorChar}")
                && !file.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}"));
    }
}
