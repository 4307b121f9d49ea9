/*
 * Checks that JsonPreferences falls back on defaults when its file is unusable, and that a value
 * set is found again by a second instance on the same path.
 */
namespace Qova.Desktop.Tests;

public sealed class JsonPreferencesTests : IDisposable
{
    private readonly TempFolder _data = new();

    public void Dispose() => _data.Dispose();

    /// <summary>
    /// In turn: an empty file, a bare null, text cut off midway, a value of the wrong type, and
    /// null for a table or for a value.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""{ "numbers": { "音乐": 0""")]
    [InlineData("""{ "numbers": { "音乐": "off" } }""")]
    [InlineData("""{ "numbers": null }""")]
    [InlineData("""{ "texts": { "名字": null } }""")]
    public void A_damaged_file_gives_the_defaults_and_new_values_are_kept(string damaged)
    {
        File.WriteAllText(_data["p.json"], damaged);
        var preferences = new JsonPreferences(_data["p.json"]);
        Assert.Equal((0, "无"), (preferences.GetInt("音乐"), preferences.GetString("名字", "无")));

        preferences.Set("音乐", 3);
        preferences.Set("名字", "奥拉");

        // A new instance knows only what is on disk, so Set alone must have replaced the damaged
        // file.
        var nextStart = new JsonPreferences(_data["p.json"]);
        Assert.Equal((3, "奥拉"), (nextStart.GetInt("音乐"), nextStart.GetString("名字", "无")));
    }

    [Fact]
    public void A_value_that_cannot_be_written_is_a_warning_and_holds_for_this_run()
    {
        // The folder "missing" is not there, so the write fails while the value stays in memory.
        var preferences = new JsonPreferences(_data["missing/p.json"]);

        Assert.Single(Warnings.During(() => preferences.Set("音乐", 7)));
        Assert.Equal(7, preferences.GetInt("音乐"));
    }
}
