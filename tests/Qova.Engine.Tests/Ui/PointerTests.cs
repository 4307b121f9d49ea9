/*
 * Feeds pointer and keyboard input to the stage, runs frames and reads back what the nodes noted.
 * Buttons note their name when they are tapped, and the probe beside them notes each press and
 * release, so the words heard tell in order which gestures arrived and which of them counted as a
 * tap. Input is handled in the frame that follows it, which is why Tap and Back each end with one.
 * Points are given as distances above the screen's centre.
 */
namespace Qova.Engine.Tests;

public sealed class PointerTests : StageTest
{
    private static readonly Vector2 Centre = Screen.Centre;

    [Fact]
    public void APressAndItsReleaseInOneFrameBothCount()
    {
        ShowOnCanvas(NewButton("ok"));
        Tap(Centre);
        Assert.Equal("press release ok", Heard());
        // The pointer is already up again at the end of the frame, so only WasPressed still tells
        // of the press.
        Assert.True(Stage.Pointer is { WasPressed: true, IsDown: false });
    }

    [Fact]
    public void AReleaseElsewhereOrOnADisabledButtonIsNoTap()
    {
        ShowOnCanvas(NewButton("ok").As(out Button button));
        Stage.Pointer.Press(Centre);
        // The button reaches only 50 above the centre. The pressed node still hears its release,
        // but 300 away it is no tap.
        Stage.Pointer.Release(Up(300));
        Frames();
        // Disabling the button stops its tap only; the probe on the same node goes on hearing
        // both.
        button.Enabled = false;
        Tap(Centre);
        Assert.Equal("press release press release", Heard());
    }

    [Fact]
    public void ACoveringPanelOnAHigherCanvasTakesThePointer()
    {
        Node cover = Solid().Fill(), button = NewButton("ok");
        Show(new Node().With(new Canvas(order: 1)).Add(cover));
        ShowOnCanvas(button, new Node("decoration").Fill().With(new Image()));
        Tap(Centre);
        Assert.Equal("", Heard());
        // The list runs from front to back. The higher order puts the cover first although its
        // canvas was shown earlier, and the decoration is missing because its image was not made
        // solid.
        Assert.Equal([cover, button], Stage.Pointer.AllAt(Centre));

        cover.Active = false;
        Tap(Centre);
        Assert.Equal("press release ok", Heard());
    }

    [Fact]
    public void APanelThatOpensDuringAPressStopsItsTapAndItsDrag()
    {
        var list = ShowList();
        Stage.Pointer.Press(Centre);
        Frames();
        // Opens between press and release. The row below still hears its release, yet it is not
        // tapped and the list stays where it was.
        ShowOnCanvas(Solid().Fill());
        Stage.Pointer.Move(Up(40));
        Stage.Pointer.Release(Centre);
        Frames();
        Assert.Equal(("press release", 0f), (Heard(), list.Offset));
    }

    [Fact]
    public void APanelThatOpensByItselfTakesNoPressForHalfASecond()
    {
        var background = NewButton("under");
        var panel = NewButton("panel").With(new UnbiddenPanel()).Hidden();
        ShowOnCanvas(background, panel);
        Stage.Pointer.Press(Centre);
        Frames();
        panel.Active = true;
        Stage.Pointer.Release(Centre);
        Frames();
        Tap(Centre);
        // The pair belongs to the button below, pressed before the panel opened. The tap on the
        // panel adds no word, although the panel is its press target.
        Assert.Equal("press release", Heard());
        Assert.Same(panel, Stage.Pointer.PressTarget);

        Frames((int)(UnbiddenPanel.Settling * 60));
        Tap(Centre);
        Assert.Equal("press release panel", Heard());
    }

    [Fact]
    public void APanelsHalfSecondCountsFromTheFrameAfterItsFirstDrawing()
    {
        var panel = NewButton("panel").With(new UnbiddenPanel()).Hidden();
        ShowOnCanvas(NewButton("under"), panel);
        panel.Active = true;
        // The frame that first draws the panel takes long, and the taps given meanwhile arrive in the next one.
        Stage.Pointer.Press(Centre);
        Stage.Pointer.Release(Centre);
        // Longer than the settling time itself, yet this frame must not use any of it up.
        Stage.Frame(0.8);
        // Stops three frames short of the settling time; the tap runs one more frame and still
        // comes too early.
        Frames((int)(UnbiddenPanel.Settling * 60) - 3);
        Tap(Centre);
        Assert.Equal("", Heard());

        Frames(3);
        Tap(Centre);
        Assert.Equal("press release panel", Heard());
    }

    [Theory]
    [InlineData(10, "press release row2", 0)]
    [InlineData(150, "press release", 150)]
    [InlineData(-150, "press release", 0)]
    public void ADragThatStartsOnAButtonScrollsAndDoesNotTap(float distance, string expected, float offset)
    {
        var list = ShowList();
        Stage.Pointer.Press(Centre);
        Stage.Pointer.Move(Up(distance));
        // The pointer rests for a second before the release, so that the drag ends without a flick
        // and the offset stays at exactly 150.
        Frames(60);
        Stage.Pointer.Release(Up(distance));
        // Leaves time for a list pulled beyond its start, as by -150, to be back at 0.
        Frames(60);
        Assert.Equal((expected, offset), (Heard(), list.Offset));
    }

    [Fact]
    public void AFlickGlidesOnWhileTheGameIsPausedUntilAPressStopsIt()
    {
        var list = ShowList();
        Stage.Clock.Hold(this);
        Stage.Pointer.Press(Centre);
        for (int i = 1; i <= 5; i++)
        {
            // One move of 30 in each frame gives the list a speed to glide with; the drag alone
            // accounts for 150 of the offset.
            Stage.Pointer.Move(Up(30 * i));
            Frames();
        }
        Stage.Pointer.Release(Up(150));
        Frames(10);
        float glided = list.Offset;
        Assert.InRange(glided, 250, 450);

        Stage.Pointer.Press(Centre);
        // The press has to hold the list still at once: the offset is compared without tolerance.
        Frames(10);
        Assert.Equal(glided, list.Offset);
    }

    [Theory]
    [InlineData(-1, 200)]
    [InlineData(-99, 1500)]
    [InlineData(1, 0)]
    public void TheWheelScrollsWithinTheRange(float notches, float offset)
    {
        // Twenty rows of 100 in a view of 500 leave a range of 0 to 1500, and one notch is worth
        // 200.
        var list = ShowList();
        Stage.Pointer.Wheel(Centre, notches);
        Frames(60);
        Assert.Equal(offset, list.Offset, 1.0);
    }

    [Fact]
    public void OnlyRowsInViewCanBeTapped()
    {
        var list = ShowList();
        // The view ends 250 below the centre, so this point lies on row5, which is cut off there.
        Tap(Up(-300));
        Assert.Equal("", Heard());
        list.ScrollTo(list.Node.Children[0].Children[10]);
        Tap(Centre);
        Assert.Equal("press release row10", Heard());
    }

    [Fact]
    public void APressAfterALostReleaseDoesNotDragTheOldGestureAlong()
    {
        var list = ShowList();
        Stage.Pointer.Press(Centre);
        // The new press first closes the old gesture with a release on row2. The jump of 200
        // between the two points must not scroll the list.
        Tap(Up(200));
        Assert.Equal(("press release press release row0", 0f), (Heard(), list.Offset));
    }

    [Fact]
    public void LosingTheFocusEndsThePressWithoutATapAndTheLateReleaseIsIgnored()
    {
        ShowOnCanvas(NewButton("ok"));
        Stage.Pointer.Press(Centre);
        Frames();
        Stage.NotifyFocusLost();
        Frames();
        Assert.False(Stage.Pointer.IsDown);
        // The lost focus has already given the button its release, so this one must not add a
        // second.
        Stage.Pointer.Release(Centre);
        Frames();
        Assert.Equal("press release", Heard());
    }

    [Fact]
    public void ATextFieldTakesTypingOnlyWhileItHasTheFocus()
    {
        Node hint = new(), caret = new();
        var label = new Label();
        var field = new TextField(label, hint, caret) { MaxLength = 4, Changed = Note };
        ShowOnCanvas(Solid().Sized(400, 100).With(field).Add(new Node().With(label), hint, caret));
        Stage.Keyboard.Type("早");
        Frames();
        Assert.Equal(("", true, false), (field.Text, hint.Active, caret.Active));

        Tap(Centre);
        // The line break is dropped and four characters fit, the emoji counting as one; "cd" finds
        // no room. Backspace then removes the emoji whole. Each of the two calls reports the text
        // once.
        Stage.Keyboard.Type("a\n好b😀cd");
        Stage.Keyboard.Backspace();
        Frames();
        Assert.Equal(("a好b😀 a好b", false, true), (Heard(), hint.Active, caret.Active));

        Tap(Up(300));
        Assert.Null(Stage.Keyboard.Focus);
        Tap(Centre);
        // A field that is hidden while it has the focus must give it up, or typing would still go
        // to it.
        field.Node.Active = false;
        Assert.Null(Stage.Keyboard.Focus);
    }

    [Fact]
    public void TheWayBackTapsTheFrontmostBackButtonThatATapWouldReach()
    {
        // The plain button is the last child but does not go back, so it must be passed over.
        Node page = NewBackButton("page").At(0, -300), dialog = NewBackButton("dialog"), plain = NewButton("plain").At(0, 300);
        var cover = Solid().Fill();
        ShowOnCanvas(page, dialog.Hidden(), plain);
        Show(new Node().With(new Canvas(order: 1)).Add(cover));
        Frames();
        Back();
        Assert.Equal("", Heard());

        cover.Active = false;
        dialog.Active = true;
        Back();
        dialog.Active = false;
        Back();
        // A disabled back button is skipped in favour of the next one behind it, hence the second
        // "page".
        dialog.Get<Button>()!.Enabled = false;
        dialog.Active = true;
        Back();
        Assert.Equal("dialog page page", Heard());
    }

    [Fact]
    public void TheWayBackLeavesAFocusedFieldFirst()
    {
        var field = new TextField(new Label(), new Node(), new Node());
        ShowOnCanvas(NewBackButton("page").At(0, -300), Solid().Sized(400, 100).With(field));
        Tap(Centre);
        // The first step back only takes the focus from the field; the page hears the second.
        Back();
        Assert.Null(Stage.Keyboard.Focus);
        Assert.Equal("", Heard());
        Back();
        Assert.Equal("page", Heard());
    }

    private static void Back()
    {
        Stage.Keyboard.Back();
        Frames();
    }

    /// <summary>
    /// Has no press probe, so that only names are heard.
    /// </summary>
    private Node NewBackButton(string name) => Solid().Sized(100, 100).With(new Button { Clicked = () => Note(name), GoesBack = true });

    private static Vector2 Up(float distance) => Centre + new Vector2(0, distance);

    private static Node Solid() => new Node().With(new Image()).Solid();

    private static void Tap(Vector2 point)
    {
        Stage.Pointer.Press(point);
        Stage.Pointer.Release(point);
        Frames();
    }

    private Node NewButton(string name) =>
        Solid().Sized(400, 100).With(new Button { Clicked = () => Note(name) }, new PressProbe(Note));

    /// <summary>Twenty rows, of which five are in view.</summary>
    private ScrollView ShowList()
    {
        // Rows are 100 high, so with the list at its start the centre lies on row2 and a point 200
        // higher on row0.
        var content = new Node().With(new Stack(vertical: true)).Add(Enumerable.Range(0, 20).Select(i => NewButton($"row{i}")));
        var list = new ScrollView(content);
        ShowOnCanvas(Solid().Sized(400, 500).With(list).Add(content));
        return list;
    }

    private sealed class PressProbe(Action<string> note) : Component, IPressHandler
    {
        public void OnPress(Pointer pointer) => note("press");

        public void OnRelease(Pointer pointer) => note("release");
    }
}
