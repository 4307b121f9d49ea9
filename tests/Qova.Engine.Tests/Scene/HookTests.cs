/*
 * Pins down which lifecycle hooks run, and in which order, when nodes are shown, hidden, destroyed
 * or fail. Watched builds a node whose Probe notes each hook as name.hook and can act in one of
 * them; tests then step frames and compare the text from Heard, which also empties it. A bare call
 * of Heard therefore drops what the set-up noted.
 */
namespace Qova.Engine.Tests;

public sealed class HookTests : StageTest
{
    [Fact]
    public void ATreeIsCreatedChildrenFirstAndThenShown()
    {
        var tree = Watched("parent").Add(Watched("child"), Watched("spare").Hidden());
        Assert.Equal("", Heard());

        Show(tree);
        Assert.Equal("child.created parent.created child.shown parent.shown", Heard());

        // Switching on a child of a hidden parent calls nothing yet; spare is created only when
        // the parent comes back.
        tree.Active = false;
        tree.Find("spare").Active = true;
        Assert.Equal("child.hidden parent.hidden", Heard());

        tree.Active = true;
        Assert.Equal("spare.created child.shown spare.shown parent.shown", Heard());
    }

    [Fact]
    public void AFrameRunsItsPhasesInOrder()
    {
        Stage.Contacts.Meet(0, 0);
        Stage.Assets.Add("asset", new Template("asset", () => new Node()));
        var button = new Button { Clicked = () => Note("tap") };
        ShowOnCanvas(new Node().Fill().With(new Image(), button).Solid());
        var old = Show(Watched("old").With(new BoxCollider()));
        // Takes old past its first frame, so that only new reports one below.
        Frames();
        Show(new Node("box").With(new BoxCollider()));
        Show(Watched("new", "late", _ => old.Destroy()));
        Heard();

        old.Tween(0, 1, 1, _ => Note("tween"));
        Wait.Frames(1).OnCompleted(() => Note("wait"));
        Stage.Pointer.Press(Screen.Centre);
        Stage.Pointer.Release(Screen.Centre);
        Stage.Assets.Load("asset", _ => Note("load"));
        Stage.Post(() => Note("post"));
        Frames();

        // The work was queued in another order than this, so the phases alone account for it. New
        // gets no fixed hook, as its first-frame hook comes later in the frame.
        Assert.Equal(
            "post load tap old.fixed old.+box wait new.first old.tick new.tick tween old.animate new.animate "
            + "old.late new.late old.hidden old.destroyed",
            Heard());
    }

    [Fact]
    public void APanelThatHidesItselfWhenCreatedStartsOnlyOnceItIsShown()
    {
        var panel = Show(Watched("a", "created", node => node.Active = false));
        Frames(2);
        Assert.Equal("a.created", Heard());

        panel.Active = true;
        Stage.Clock.Hold(this);
        Frames();
        Assert.Equal("a.shown a.first a.tick a.animate a.late", Heard());
    }

    /// <summary>
    /// Hidden comes only to a node that was shown, and destroying in tick cuts off animate and
    /// late.
    /// </summary>
    [Theory]
    [InlineData("created", "a.created a.destroyed")]
    [InlineData("shown", "a.created a.shown a.hidden a.destroyed")]
    [InlineData("first", "a.created a.shown a.first a.hidden a.destroyed")]
    [InlineData("tick", "a.created a.shown a.first a.tick a.hidden a.destroyed")]
    public void ANodeThatDestroysItselfGetsOnlyItsClosingHooks(string hook, string expected)
    {
        var node = Show(Watched("a", hook, self => self.Destroy()));
        Frames(2);
        Assert.Equal(expected, Heard());
        Assert.False(node.Exists());
    }

    [Fact]
    public void WhatATickHidesStopsAtOnceAndWhatItShowsStartsNextFrame()
    {
        Stage.Clock.Hold(this);
        Node going = Watched("going"), coming = Watched("coming").Hidden();
        // This node is shown before the other two, so its tick runs before theirs. For other hooks
        // the swap assigns the values already there and changes nothing.
        Show(new Node().With(new Probe(hook => (going.Active, coming.Active) = Swapped(hook))));
        Show(going);
        Show(coming);
        Heard();

        Frames();
        Assert.Equal("going.first going.hidden coming.created coming.shown", Heard());
        Frames();
        Assert.Equal("coming.first coming.tick coming.animate coming.late", Heard());

        (bool, bool) Swapped(string hook) => hook == "tick" ? (false, true) : (going.Active, coming.Active);
    }

    [Theory]
    [InlineData("created")]
    [InlineData("shown")]
    [InlineData("first")]
    [InlineData("tick")]
    [InlineData("hidden")]
    [InlineData("destroyed")]
    public void AnErrorEndsOnlyItsOwnHook(string hook)
    {
        // Plays one script, first with a harmless act and then with a throwing one. Watched notes
        // a hook before acting, so equal stories mean that the failure cost neither node a hook.
        string Story(Action<Node> act)
        {
            var tree = Show(new Node().Add(Watched("a", hook, act), Watched("b")));
            Frames();
            tree.Destroy();
            Frames();
            return Heard();
        }

        Assert.Equal(Story(_ => { }), Story(_ => throw new InvalidOperationException()));
        AssertErrors(1);
    }

    [Theory]
    [InlineData("hidden")]
    [InlineData("destroyed")]
    public void APanelMayEmptyItsListWhileItIsBeingDestroyed(string hook)
    {
        // The panel destroys its children from inside its own closing hook, while row is already
        // going; row must still get each closing hook once.
        var panel = Show(Watched("panel", hook, node => node.DestroyChildren()).Add(Watched("row")));
        Heard();
        panel.Destroy();
        Frames();
        Assert.Equal("row.hidden panel.hidden panel.destroyed row.destroyed", Heard());
    }

    [Fact]
    public void ADestroyedNodeStillKnowsWhereItWas()
    {
        Show(new Node().At(3, 0).Add(new Node().At(0, 2).As(out Node child)));
        child.Destroy();
        Assert.Equal(new Vector2(3, 2), child.WorldPosition);
    }

    [Fact]
    public void TheOldSceneIsGoneBeforeTheNewOneIsCreated()
    {
        Show(Watched("old"));
        Show(Watched("kept")).KeepAcrossScenes();
        Heard();
        Stage.SwitchScene(new Template("scene", () => Watched("new")));
        Assert.Equal("old.hidden old.destroyed new.created new.shown", Heard());
    }

    [Fact]
    public void EveryoneHearsOfQuittingEvenIfOneOfThemFails()
    {
        // The failing handler comes first, so a plain invocation of the event would never reach
        // the second.
        Stage.Quitting += () => throw new InvalidOperationException();
        Stage.Quitting += () => Note("saved");
        Show(Watched("a"));
        Heard();
        Stage.Close();
        Assert.Equal("saved a.hidden a.destroyed", Heard());
        AssertErrors(1);
    }

    /// <summary>
    /// A hook name must come with an act, since the call is made without a null check. The note
    /// comes before the act, so whatever the act causes follows it in the list.
    /// </summary>
    private Node Watched(string name, string? when = null, Action<Node>? act = null)
    {
        var node = new Node(name);
        return node.With(new Probe(hook =>
        {
            Note($"{name}.{hook}");
            if (hook == when)
                act!(node);
        }));
    }
}
