/*
 * Checks how WindowPlace fits a remembered window onto the present monitors, and that it survives
 * saving and loading. An empty expected string stands for null, which means that no place could be
 * found.
 */
namespace Qova.Desktop.Tests;

public sealed class WindowPlaceTests
{
    /// <summary>
    /// Left, top, width and height; the second monitor begins where the first ends.
    /// </summary>
    private static readonly (int, int, int, int)[] TwoMonitors = [(0, 0, 1920, 1040), (1920, 0, 1280, 720)];

    /// <summary>
    /// A window at 1600 and 540 wide has 320 pixels on the first monitor and 220 on the second, so
    /// it moves left to 1920 - 540 = 1380. One 960 high on the monitor of 720 shrinks to 405x720,
    /// keeping its shape.
    /// </summary>
    [Theory]
    [InlineData(100, 50, 540, 960, 0, "100,50 540x960")]
    [InlineData(1600, 40, 540, 960, 0, "1380,40 540x960")]
    [InlineData(2200, 100, 360, 640, 0, "2200,80 360x640")]
    [InlineData(2000, 0, 540, 960, 0, "2000,0 405x720")]
    [InlineData(-300, -50, 540, 960, 0, "0,0 540x960")]
    [InlineData(5000, 100, 540, 960, 0, "")]
    [InlineData(100, 100, 0, 0, 0, "")]
    [InlineData(1600, 0, 540, 960, 20, "1379,20 540x960")]
    [InlineData(900, 500, 1215, 2160, 20, "900,20 571x1016")]
    [InlineData(2000, 0, 540, 960, 20, "2000,20 391x696")]
    public void A_window_and_its_frame_come_back_on_the_monitor_that_holds_most_of_it(int x, int y, int width, int height,
        int titleBar, string expected)
    {
        // A title bar of 20 gives a frame of 20 above, 4 below and 1 at each side. The first
        // monitor then leaves 1040 - 24 = 1016 for the height, and 1016 * 9 / 16 = 571.5 is cut to
        // 571.
        var frame = (titleBar, titleBar / 20, titleBar / 5, titleBar / 20);
        var place = new WindowPlace(x, y, width, height, FullScreen: true).Within(TwoMonitors, frame);
        Assert.Equal(expected, place is { } p ? $"{p.X},{p.Y} {p.Width}x{p.Height}" : "");
        Assert.True(place is null or { FullScreen: true });
    }

    [Fact]
    public void The_place_is_kept_and_a_wrong_file_is_a_first_start()
    {
        using var folder = new TempFolder();
        var place = new WindowPlace(10, 20, 360, 640, FullScreen: true);
        place.Save(folder["window.json"]);
        Assert.Equal(place, WindowPlace.Load(folder["window.json"]));

        File.WriteAllText(folder["window.json"], "{");
        Assert.Null(WindowPlace.Load(folder["window.json"]));
        Assert.Null(WindowPlace.Load(folder["none.json"]));
    }
}
