namespace Qova.Game.Authoring;

/// <summary>The pieces that pages are written in. Sizes are screen pixels, y points up and a node's origin is its centre.</summary>
public static partial class Widgets
{
    public static Node Group(params IEnumerable<Node> children) => new Node().Add(children);

    /// <summary>A screen-sized canvas at one of the <see cref="Depth"/>s.</summary>
    public static Node Layer(int depth, params IEnumerable<Node> children) => Group(children).With(new Canvas(depth));

    /// <summary>Builds a tree round a script, which then sits on the tree's root.</summary>
    public static Node Scripted<T>(Func<T, Node> build) where T : Component, new()
    {
        var script = new T();
        var node = build(script).With(script);
        return node.Name == "" ? node.Named(typeof(T).Name) : node;
    }

    public static Node Column(float gap, params IEnumerable<Node> children) => Group(children).With(new Stack(vertical: true) { Gap = gap });

    public static Node Row(float gap, params IEnumerable<Node> children) => Group(children).With(new Stack(vertical: false) { Gap = gap });

    public static Node Cells(int columns, float width, float height, float gap, params IEnumerable<Node> children) =>
        Group(children).With(new Grid(columns, new(width, height)) { Gap = new(gap), CentresLastRow = true });

    public static Node Spacer(float size) => new Node().Sized(size, size);

    /// <summary>Keeps a row's or a column's children this far from its edges.</summary>
    public static Node Padded(this Node stack, float x, float y) => stack.Set<Stack>(s => s.Padding = new(x, y));

    /// <summary>Aligns a row's or a column's children, or a label's text, to one of the <see cref="Anchors"/>.</summary>
    public static Node Aligned(this Node node, Vector2 anchor) =>
        node.Get<Stack>() != null ? node.Set<Stack>(s => s.Alignment = anchor) : node.Set<Label>(label => label.Alignment = anchor);

    /// <summary>Gives a row, a column or a group a background.</summary>
    public static Node On(this Node node, Sprite background) => node.With(new Image(background));

    /// <summary>A view, to be sized by the caller, in which the content scrolls. A thumb shows when there is more.</summary>
    public static Node Scroll(Node content)
    {
        var view = new ScrollView(content);
        var thumb = Box(Shapes.Patch(Color.White.Faded(0.35f), 4)).Dock(Anchors.TopRight).Moving((node, _) =>
        {
            float height = view.Node.Size.Y, length = view.Range > 0 ? MathF.Max(60, height * height / content.Size.Y) : 0;
            node.Sized(8, length).At(-4, view.Range > 0 ? -(height - length) * view.Offset / view.Range : 0);
        });
        return Blocker(Color.Clear).Add(content, thumb).With(view);
    }

    /// <summary>Moves a node by a formula of the real seconds since it was shown.</summary>
    public static Node Moving(this Node node, Action<Node, float> motion) => node.With(new Motion(motion) { OnRealTime = true });

    /// <summary>Swells and shrinks gently, to draw the eye.</summary>
    public static Node Pulsing(this Node node, float amount = 0.06f) => node.Moving((n, t) => n.Scaled(1 + amount * MathF.Sin(t * 5)));
}
