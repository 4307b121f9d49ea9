namespace Qova.Game.Authoring;

public static partial class Widgets
{
    /// <summary>White text with an ink outline, for anywhere. Its node is as large as the text.</summary>
    public static Node Title(string text, float size = TextSize.Large) =>
        new Node().With(new Label { Text = text, FontSize = size, Outline = Palette.Ink });

    /// <summary>Plain text, for panels. Its node is as large as the text.</summary>
    public static Node Text(string text, float size = TextSize.Body) =>
        new Node().With(new Label { Text = text, FontSize = size, Color = Palette.Body });

    /// <summary>Plain text that wraps at a width and grows downwards.</summary>
    public static Node Paragraph(string text, float width, float size = TextSize.Body) =>
        Text(text, size).Set<Label>(label => label.Fit = TextFit.Wrap).Sized(width, 0).Aligned(Anchors.TopLeft);

    /// <summary>Keeps a text inside a rectangle, by wrapping and then by shrinking it.</summary>
    public static Node Within(this Node text, float width, float height) =>
        text.Set<Label>(label => label.Fit = TextFit.Shrink).Sized(width, height);

    /// <summary>An icon with a number beside it: a price or a balance.</summary>
    public static Node Amount(string icon, string amount, float size = TextSize.Large) =>
        Row(6, Icon(icon, size * 1.3f), Title(amount, size));

    /// <summary>A heading on a banner with swallow tails.</summary>
    public static Node Ribbon(string text, Tone? tone = null, float size = TextSize.Title)
    {
        tone ??= Palette.Red;
        return Group(Tail(tone).Dock(Anchors.Left, -58, -16), Tail(tone).Turned(180).Dock(Anchors.Right, -58, -16),
                Box(Shapes.Face(tone, 24)).Fill(), Title(text, size))
            .With(new Stack(vertical: false) { Padding = new(64, 18), MinSize = new(340, 0) }).Named("ribbon");
    }

    private static Node Tail(Tone tone) => Box(Shapes.RibbonTail(tone)).Sized(90, 88);
}
