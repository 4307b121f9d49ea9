/*
 * Checks when contacts begin and end, and who is told. Box gives a node a collider and a Probe
 * that notes contacts as listener, sign and other, so "a+b" means that a heard of touching b.
 * Touching sets two boxes on the same spot, lets both hear of it and returns a, still in contact.
 */
namespace Qova.Engine.Tests;

public sealed class ContactTests : StageTest
{
    public ContactTests() => Stage.Contacts.Meet(0, 0);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ANodeHandedOutAgainWithinAFrameMeetsItsNeighbourAnew(bool switchedOff)
    {
        var pooled = Touching();
        pooled.Active = !switchedOff;
        pooled.EndLife();
        pooled.Active = true;
        Assert.Equal("", Heard());
        Frames();
        // The neighbour b hears of the end, but the pooled a does not; then both begin afresh.
        Assert.Equal("b-a b+a a+b", Heard());
    }

    [Fact]
    public void WhileTimeStandsStillContactsEndButDoNotBegin()
    {
        var collider = Touching().Need<Collider>();
        Stage.Clock.Hold(this);
        collider.Enabled = false;
        collider.Enabled = true;
        Frames();
        // Switching off and on breaks the contact although neither box moved, and it begins again
        // only after Release.
        Assert.Equal("a-b b-a", Heard());
        Stage.Clock.Release(this);
        Frames();
        Assert.Equal("b+a a+b", Heard());
    }

    [Theory]
    [InlineData("post", "fixed")]
    [InlineData("tick", "animate")]
    [InlineData("animate", "late")]
    public void SwitchingOffEndsContactsBeforeTheNextPhase(string phase, string next)
    {
        var node = Touching();
        var story = new List<string>();
        bool armed = false;
        void Step(string hook)
        {
            if (armed && hook == phase)
                node.Active = false;
            // Joins the phase to what was heard since the step before, so "fixedb-a" means that
            // the contact ended between post and fixed.
            story.Add(hook + Heard());
        }
        Show(new Node().With(new Probe(Step)));
        Frames();
        story.Clear();
        armed = true;
        Stage.Post(() => Step("post"));
        Frames();
        Assert.Contains(phase, story);
        Assert.Contains(next + "b-a", story);
    }

    [Fact]
    public void AShotSpentOnOneTargetDoesNotMeetTheNext()
    {
        Stage.Contacts.Meet(1, 2);
        Show(Box("a", layer: 1));
        Show(Box("b", layer: 1));
        var shot = Show(Box("shot", layer: 2));
        // Hides the shot at its first contact, so b, which overlaps it too, is never told.
        shot.Attach(new Probe(hook => shot.Active &= hook[0] != '+'));
        Frames();
        Assert.Equal("a+shot shot+a a-shot", Heard());
    }

    [Fact]
    public void AnEndlessRayHitsOnlyWhatLiesOnIt()
    {
        Show(Box("on").At(0, 50));
        Show(Box("beside").At(5, 0));
        var hits = new RayHit[4];
        // Boxes are 1 wide unless told otherwise, so the near edge of the one at 50 lies at 49.5.
        Assert.Equal(1, Stage.Contacts.Raycast(Vector2.Zero, Vector2.UnitY, float.PositiveInfinity, LayerMask.Of(0), hits));
        Assert.Equal(("on", 49.5f), (hits[0].Collider.Node.Name, hits[0].Distance));
    }

    private Node Touching()
    {
        var first = Show(Box("a"));
        Show(Box("b"));
        Frames();
        Assert.Equal("a+b b+a", Heard());
        return first;
    }

    private Node Box(string name, int layer = 0) => new Node(name).With(new BoxCollider { Layer = layer }, new Probe(hook =>
    {
        if (hook[0] is '+' or '-')
            Note(name + hook);
    }));
}
