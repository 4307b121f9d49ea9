namespace Qova.Game.Authoring;

public static partial class Widgets
{
    /// <summary>The room between the sides of a dialog.</summary>
    public const float DialogWidth = 860;

    /// <summary>
    /// Dims and covers the whole canvas, with a titled panel that grows round its content. The close button, named "close",
    /// is there when there is an action for it.
    /// </summary>
    public static Node Modal(string title, Action? close, params IEnumerable<Node> content)
    {
        var body = Column(Space.Medium, [Spacer(28), .. content, Ribbon(title).Dock(Anchors.Top, 0, -56)])
            .Padded(Space.Large, Space.Large).Set<Stack>(stack => stack.MinSize = new(DialogWidth + 2 * Space.Large, 0))
            .On(Shapes.Plate(Palette.Panel, 44)).Named("body").With(new 生成时动效(动效类型.开机动效));
        if (close != null)
            body.Add(IconButton("close", Palette.Red, close).GoingBack().Dock(Anchors.TopRight, -16, -28));
        return Blocker(Palette.Dim).Fill().Add(body);
    }

    /// <summary>A modal on a canvas of its own, run by a script, which its close button hides.</summary>
    public static Node Dialog<T>(string title, Func<T, Node> content) where T : Component, new() =>
        Scripted((T panel) => Layer(Depth.Dialog, Modal(title, () => panel.Node.Active = false, content(panel))));

    /// <summary>
    /// A full page of the menus, run by a script, under the top bar and over the tab bar. The content is laid into the room
    /// below the title, 1080 by 1468, and the button named "back" hides the page.
    /// </summary>
    public static Node Page<T>(string title, Tone tone, Func<T, Node[]> content) where T : Component, new() =>
        Scripted((T page) => Layer(Depth.Page,
            Picture("Scenes/page").Solid(),
            Group(content(page)).Fill(0, Space.TopBar + 150, 0, Space.TabBar),
            Ribbon(title, tone).Dock(Anchors.Top, 0, Space.TopBar + 18).With(new 生成时动效(动效类型.缩小动效)),
            IconButton("back", Palette.Blue, () => page.Node.Active = false).GoingBack().Dock(Anchors.TopLeft, Space.Medium, Space.TopBar + 20)));
}
