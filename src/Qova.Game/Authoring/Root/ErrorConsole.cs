/*
 * Builds the window that lists logged errors over the game. Build sets the script to errors, wires
 * its Clear and Close to the buttons, and hands it the text in Entries and the panel in Window.
 */
namespace Qova.Game.Authoring;

public static class ErrorConsole
{
    private const float Width = 1040;

    public static Node Build() => Scripted((ErrorLogOnGUIMyTools console) =>
    {
        console.Types = [LogKind.Error];
        // The text wraps at 1040 - 120 = 920, which leaves 60 at each side for the insets of the
        // pale box and of the scroll inside it.
        var entries = Paragraph("", Width - 120, TextSize.Small).Tinted(new Color(1, 0, 0, 1)).As(out console.Entries);
        return Layer(Depth.Console, Panel(
                Row(Space.Small, Icon("warning", 72), Title("Console", TextSize.Title)).Dock(Anchors.TopLeft, Space.Large, 38),
                Row(Space.Medium,
                        TextButton("Clear", Palette.Blue, console.Clear).Sized(200, 100),
                        TextButton("Close", Palette.Red, console.Close).Sized(200, 100))
                    .Dock(Anchors.TopRight, Space.Large, Space.Medium),
                // Pure red needs a pale ground to be read.
                Box(Shapes.Chip(Color.Parse("#fff6ec")), Scroll(entries).Fill(Space.Small, Space.Medium, Space.Small, Space.Medium))
                    .Fill(Space.Medium, 148, Space.Medium, Space.Medium))
            .Sized(Width, Screen.Height - 40).Solid().As(out console.Window));
    });
}
