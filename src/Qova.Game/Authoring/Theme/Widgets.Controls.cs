namespace Qova.Game.Authoring;

public static partial class Widgets
{
    private const float Lip = 14;

    /// <summary>A button with a lip, which sinks and clicks when pressed. The content sits on its face.</summary>
    public static Node PushButton(Tone tone, Action? clicked, params IEnumerable<Node> content) =>
        Blocker(Color.Clear)
            .Add(Box(Shapes.Chip(tone.Shade, 28)).Fill(0, Lip, 0, 0), Box(Shapes.Face(tone), content).Fill(0, 0, 0, Lip).As(out Node face))
            .With(new Button { Clicked = clicked }, new 按钮动效 { Face = face, 位移距离 = Lip - 3 })
            .Sized(320, 116);

    public static Node TextButton(string text, Tone tone, Action? clicked, float size = TextSize.Large) =>
        PushButton(tone, clicked, Title(text, size));

    /// <summary>A square button that shows an icon, and is named after it.</summary>
    public static Node IconButton(string icon, Tone tone, Action? clicked, float size = 96) =>
        PushButton(tone, clicked, Icon(icon, size * 0.58f)).Sized(size, size + Lip / 2).Named(icon);

    /// <summary>Marks a button as the way back from what it stands on, which Escape taps.</summary>
    public static Node GoingBack(this Node button) => button.Set<Button>(static button => button.GoesBack = true);

    /// <summary>Makes any sized node a button that pops and clicks when tapped.</summary>
    public static Node Tappable(this Node node, Action? clicked, float pop = 1.1f) =>
        (node.Graphic == null ? node.With(new Image { Color = Color.Clear }) : node)
            .Solid().With(new Button { Clicked = clicked }, new UI点击效果 { 放大倍数 = pop });

    public static Node Switch(out 自定义开关 toggle)
    {
        toggle = new 自定义开关 { 开启时显示 = [Track(Palette.Green.Base, Anchors.Right)], 关闭时显示 = [Track(Palette.Panel.Shade, Anchors.Left)] };
        return Group([.. toggle.开启时显示, .. toggle.关闭时显示]).Sized(140, Space.Touch).With(toggle).Tappable(toggle.切换开关);

        static Node Track(Color color, Vector2 side) =>
            Box(Shapes.Chip(color, 32), Box(Shapes.Face(Palette.Plain, 34)).Sized(72, 72).Dock(side, -4)).Sized(128, 66);
    }

    /// <summary>A line to type in, with a hint while it is empty.</summary>
    public static Node Input(string hint, float width, Action<string> changed)
    {
        var line = Row(2, Text("", TextSize.Large).As(out Label label), Blocker(Color.White).Sized(4, 48).As(out Node caret));
        return Well(line, Text(hint).Tinted(Palette.Muted).As(out Node hintText))
            .Sized(width, 104).Solid().Clipped().With(new TextField(label, hintText, caret) { Changed = changed });
    }
}
