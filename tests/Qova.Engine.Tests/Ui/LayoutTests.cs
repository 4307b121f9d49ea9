/*
 * Lays out small trees of nodes and compares where they end up on the screen. ShowOnCanvas adds a
 * tree and runs a frame, in which stacks and grids place their children; AssertAt then compares
 * left, bottom, width and height, counted from the bottom left corner. In a tree docked at that
 * corner, offsets within the parent are therefore screen coordinates too.
 */
namespace Qova.Engine.Tests;

public sealed class LayoutTests : StageTest
{
    [Fact]
    public void DockedAndFillingNodesFollowTheirParent()
    {
        Node corner = Box(100, 50).Dock(Anchors.TopRight, 10, 20), filling = new Node().Fill(10, 20, 30, 40);
        var panel = Box(400, 400).Dock(Anchors.BottomLeft).Add(corner, filling);
        ShowOnCanvas(panel);
        AssertAt(corner, 290, 330, 100, 50);
        AssertAt(filling, 10, 40, 360, 340);

        // No frame runs before the checks: docked and filling nodes follow at once. The corner's
        // left is now 600 - 10 - 100 = 490.
        panel.Size = new Vector2(600, 200);
        AssertAt(corner, 490, 130, 100, 50);
        AssertAt(filling, 10, 40, 560, 140);
    }

    [Fact]
    public void AColumnHoldsItsActiveChildrenAndItsBackgroundFollows()
    {
        Node first = Box(100, 50), second = Box(200, 30), background = new Node().Fill();
        // The height is 5 + 50 + 10 + 30 + 5 = 100, and the first box lies at 5 + 30 + 10 = 45.
        // The filling background takes no place in the column.
        var stack = new Stack(vertical: true) { Gap = 10, Padding = new Vector2(5), Alignment = Anchors.TopLeft };
        ShowOnCanvas(new Node().Dock(Anchors.BottomLeft).With(stack).Add(background, first, second));
        AssertAt(background, 0, 0, 210, 100);
        AssertAt(first, 5, 45, 100, 50);
        AssertAt(second, 5, 5, 200, 30);

        second.Active = false;
        Frames();
        AssertAt(background, 0, 0, 110, 60);
        AssertAt(first, 5, 5, 100, 50);
    }

    [Fact]
    public void ANodeDockedLaterLeavesItsRow()
    {
        Node first = Box(100, 50), second = Box(40, 20);
        ShowOnCanvas(new Node().Dock(Anchors.BottomLeft).With(new Stack(vertical: false)).Add(first, second));
        AssertAt(second, 100, 15, 40, 20);

        // Docking takes the box out of the row, which shrinks to the first one, 50 high; the box's
        // bottom is then 50 - 20 = 30.
        second.Dock(Anchors.TopLeft);
        Frames();
        AssertAt(second, 0, 30, 40, 20);
        Assert.Equal(first.Size, first.Parent!.Size);
    }

    [Theory]
    [InlineData(false, 0, 0)]
    [InlineData(true, 0, 55)]
    [InlineData(false, 20, 20)]
    public void AGridFillsRowByRowWithinItsPadding(bool centred, float padding, float lastLeft)
    {
        Node[] cells = [Box(100, 50), Box(100, 50), Box(100, 50)];
        // Two columns are 2 * 100 + 10 = 210 wide, so a single centred cell starts at (210 - 100)
        // / 2 = 55.
        var grid = new Grid(2, new Vector2(100, 50)) { Gap = new Vector2(10), CentresLastRow = centred, Padding = new(padding) };
        var node = new Node().Dock(Anchors.BottomLeft).With(grid).Add(cells);
        ShowOnCanvas(node);
        AssertAt(node, 0, 0, 210 + 2 * padding, 110 + 2 * padding);
        AssertAt(cells[1], 110 + padding, 60 + padding, 100, 50);
        AssertAt(cells[2], lastLeft, padding, 100, 50);
    }

    [Fact]
    public void WrappedTextPushesNestedColumnsOpenWithinAFrame()
    {
        var label = new Label { Text = "一", FontSize = 40, Fit = TextFit.Wrap };
        var inner = new Node { StretchX = 0 }.With(new Stack(vertical: true)).Add(new Node { StretchX = 0 }.With(label));
        var outer = new Node().Dock(Anchors.BottomLeft).With(new Stack(vertical: true)).Add(inner, Box(200, 10));
        ShowOnCanvas(outer);
        AssertAt(outer, 0, 0, 200, 62);

        // Eleven characters of 40 need three lines in a width of 200, each 52 high. One frame has
        // to be enough for the label to grow to 156.
        label.Text = "一二三四五六七八九十百";
        Frames();
        AssertAt(label.Node, 0, 10, 200, 156);
    }

    [Fact]
    public void ZoomingChangesWhereTheInterfaceLiesInTheWorldButNotOnTheScreen()
    {
        var camera = new Camera();
        var node = Box(100, 100).At(120, 0);
        node.Attach(new Probe(hook => Note($"{node.WorldPosition.X:0.##}")));
        Show(new Node().With(new Canvas { Camera = camera }).Add(node));
        Assert.Equal("1 1", Heard());

        // The place in the world changes without a frame, from 1 to 1.2, while the node keeps its
        // place on the screen.
        camera.Size = 9.6f;
        Assert.Equal(1.2f, node.WorldPosition.X, 0.001);
        AssertAt(node, 610, 910, 100, 100);
    }

    private static Node Box(float width, float height) => new Node().Sized(width, height);

    private static void AssertAt(Node node, float left, float bottom, float width, float height)
    {
        // Rounded because the vectors are compared exactly, and layout in floats may leave small
        // fractions.
        var bounds = node.ScreenBounds;
        Assert.Equal(new Vector4(left, bottom, width, height), Vector4.Round(new Vector4(bounds.Min, bounds.Size.X, bounds.Size.Y)));
    }
}
