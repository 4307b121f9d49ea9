/*
 * Checks Settings.Load on a data folder: it writes settings.json with the defaults where there is
 * none, fills in what a file leaves out, and throws a StartupException for a file it cannot
 * accept.
 */
namespace Qova.Desktop.Tests;

public sealed class SettingsTests : IDisposable
{
    private readonly TempFolder _data = new();

    public void Dispose() => _data.Dispose();

    [Fact]
    public void The_first_start_writes_the_defaults_for_the_player_to_edit()
    {
        var defaults = Settings.Load(_data.Root);
        string text = File.ReadAllText(_data["settings.json"]);
        // Replace changes nothing if the written text lacks this entry, and the last comparison
        // then fails. So the test also proves that an unset address is written out for the player
        // to find.
        File.WriteAllText(_data["settings.json"], text.Replace("\"legal\": null", "\"legal\": \"https://example.test\""));

        Assert.StartsWith("https://", defaults.Addresses.TimeServer);
        Assert.Equal(defaults.Addresses with { Legal = "https://example.test" }, Settings.Load(_data.Root).Addresses);
    }

    [Fact]
    public void What_the_file_leaves_out_keeps_its_default()
    {
        var defaults = Settings.Load(_data.Root);
        File.WriteAllText(_data["settings.json"], """{ "cloudFolder": "elsewhere" }""");

        Assert.Equal(defaults with { CloudFolder = "elsewhere" }, Settings.Load(_data.Root));
    }

    [Theory]
    [InlineData("{\n\"cloudFoldr\": \"x\" }")]
    [InlineData("{\n\"addresses\": null }")]
    public void A_wrong_file_stops_the_start_and_is_left_alone(string text)
    {
        File.WriteAllText(_data["settings.json"], text);

        Assert.StartsWith("Line 2 of", Assert.Throws<StartupException>(() => Settings.Load(_data.Root)).Message);
        Assert.Equal(text, File.ReadAllText(_data["settings.json"]));
    }
}
