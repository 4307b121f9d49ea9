/*
 * Steps the stage by hand in frames of a sixtieth of a second and checks what its clock, waits,
 * tweens and delayed destruction do meanwhile. A test starts its work, often through After, then
 * runs frames and compares the notes or frame numbers that the callbacks left behind. A routine
 * needs the main loop's context before it starts: After sees to that itself, and tests with their
 * own routine call UseMainLoop first.
 */
namespace Qova.Engine.Tests;

public sealed class TimeTests : StageTest
{
    [Theory]
    [InlineData(0f, null, 0)]
    [InlineData(0.3f, 200, 60)]
    [InlineData(1f, 60, 200)]
    [InlineData(3f, 20, 600)]
    public void OnlyGameTimeFollowsTheScale(float scale, int? framesInASecond, int fixedSteps)
    {
        var ended = new Dictionary<string, int?>();
        Action Mark(string name) => () => ended[name] = (int)Stage.Clock.Frame;
        int steps = 0;
        var node = Show(new Node().With(new Probe(hook => steps += hook == "fixed" ? 1 : 0)));
        Stage.Clock.Speed = scale;
        After(Wait.Seconds(1), Mark("wait"));
        After(Wait.RealSeconds(1), Mark("real wait"));
        After(Wait.Frames(60), Mark("frames"));
        node.MoveTo(Vector2.One, 1).Then(Mark("tween"));
        node.ScaleTo(2, 1).OnRealTime().Then(Mark("real tween"));

        // Four real seconds. At scale 0.3 they hold 1.2 seconds of game time, so one second is
        // full at frame 200, and 50 fixed steps a second make 60.
        Frames(240);

        Assert.All(["wait", "tween"], name => Assert.Equal(framesInASecond, ended.GetValueOrDefault(name)));
        Assert.All(["real wait", "frames", "real tween"], name => Assert.Equal(60, ended[name]));
        Assert.Equal(scale == 0 ? Vector2.Zero : Vector2.One, node.Position);
        // The steps of the first frame come before the component has started.
        Assert.InRange(steps, fixedSteps - 2, fixedSteps);
    }

    [Fact]
    public void TheSlowestOpenHoldSetsTheScale()
    {
        var clock = Stage.Clock;
        clock.Speed = 3;
        clock.Hold("drag", 0.3f);
        clock.Hold("pause");
        // Holding twice under one name is still one hold, so the single release below ends it.
        clock.Hold("pause");
        Assert.Equal(0, clock.Scale);
        clock.Release("pause");
        Assert.Equal(0.3f, clock.Scale);
        clock.Release("drag");
        Assert.Equal(3, clock.Scale);
    }

    [Fact]
    public void AHitchIsCutShortForTheGameButNotForTheCalendar()
    {
        // Five seconds in one frame count as 0.05 for both capped deltas, as much as three
        // ordinary frames.
        Stage.Frame(5);
        Assert.Equal((0.05f, 0.05f, 5.0), (Stage.Clock.Delta, Stage.Clock.RealDelta, Stage.Clock.WallDelta));
    }

    [Fact]
    public void WaitsResumeInOrderAndAnErrorEndsOnlyItsOwn()
    {
        bool open = false;
        After(Wait.Until(() => true), () => Note("at-once"));
        After(Wait.Until(() => open), () => Note("opened"));
        // Its error must not keep the waits queued after it from resuming in the same frame.
        After(Wait.Seconds(0), () => throw new InvalidOperationException());
        After(Wait.Seconds(0), () => After(Wait.Seconds(0), () => Note("nested")));
        After(Wait.Seconds(0), () => Note("next"));
        Assert.Equal("at-once", Heard());
        Frames();
        Assert.Equal("next", Heard());
        open = true;
        Frames();
        // The wait begun inside the first frame falls due only in the second, behind the older
        // one.
        Assert.Equal("opened nested", Heard());
        AssertErrors(1);
    }

    [Fact]
    public void ACancelledWaitUnwindsQuietlyEvenWhileTimeStandsStill()
    {
        using var source = new CancellationTokenSource();
        UseMainLoop();
        // With game time at a stop the nine seconds cannot run out, so only the cancellation ends
        // the wait.
        Stage.Clock.Hold(this);
        Routine();
        source.Cancel();
        Frames(2);
        Assert.Equal("unwound", Heard());

        async void Routine()
        {
            try
            {
                await Wait.Seconds(9).CancelledBy(source.Token);
                Note("resumed");
            }
            finally
            {
                Note("unwound");
            }
        }
    }

    [Fact]
    public void WorkFromAnotherThreadResumesInsideAFrame()
    {
        var reply = new TaskCompletionSource();
        UseMainLoop();
        Routine();
        var worker = new Thread(reply.SetResult);
        worker.Start();
        // After the join the result is surely set, so the silence below shows that the routine did
        // not go on in the worker's thread.
        worker.Join();
        Assert.Equal("", Heard());
        Frames();
        Assert.Equal("resumed", Heard());

        async void Routine()
        {
            await reply.Task;
            Note("resumed");
        }
    }

    [Theory]
    [InlineData("hidden", "wait tween")]
    [InlineData("pooled", "")]
    [InlineData("destroyed", "")]
    public void WaitsAndTweensEndWithTheLifeOfTheirSubject(string fate, string expected)
    {
        var parent = Show(new Node().Add(new Node().As(out Node node)));
        After(Wait.Seconds(0.5).While(node), () => Note("wait"));
        node.ScaleTo(2, 0.5f).Then(() => Note("tween"));
        Frames(10);
        // Hiding an ancestor alone ends nothing: both still run out after 30 frames and are noted.
        parent.Active = false;
        if (fate == "pooled")
            parent.EndLife();
        if (fate == "destroyed")
            parent.Destroy();
        Frames(60);
        Assert.Equal(expected, Heard());
    }

    [Fact]
    public void ADelayedDestructionSparesTheNextLife()
    {
        Node doomed = Show(new Node()), reused = Show(new Node());
        UseMainLoop();
        doomed.Destroy(0.1f);
        reused.Destroy(0.1f);
        // Comes before the 0.1 seconds, six frames, are over, so the pending destruction lapses
        // with the life that it was meant for.
        reused.EndLife();
        Frames(10);
        Assert.Equal((false, true), (doomed.Exists(), reused.Exists()));
    }

    [Fact]
    public void ANewerTweenOfTheSameThingTakesOver()
    {
        var node = Show(new Node().Turned(350));
        node.MoveTo(new Vector2(100, 0), 2).Then(() => Note("old"));
        node.MoveTo(new Vector2(0, 10), 1).Eased(Ease.Linear).Then(() => Note("new"));
        // The turn goes the short way, 20 degrees through 0; the long way would be at 180 after
        // half a second.
        node.RotateTo(10, 1).Eased(Ease.Linear);
        Frames(30);
        Assert.Equal(5, node.Position.Y, 0.01);
        Assert.Equal(0, node.Rotation, 0.01);
        // Makes 150 frames in all, past the 120 of the replaced tween, so its callback would have
        // been heard by now.
        Frames(120);
        Assert.Equal(("new", new Vector2(0, 10)), (Heard(), node.Position));
    }

    [Fact]
    public void ATweenEndsWhenItsOwnStepStopsItOrFails()
    {
        var node = Show(new Node());
        Tween? tween = null;
        tween = node.Tween(0, 1, 0.1f, _ =>
        {
            Note("step");
            tween!.Stop();
        }).Then(() => Note("then"));
        node.Tween(0, 1, 0.1f, _ => throw new InvalidOperationException()).Then(() => Note("then"));
        Frames(20);
        Assert.Equal("step", Heard());
        AssertErrors(1);
    }

    private void After(Wait wait, Action action)
    {
        // An async void method takes the current context as it starts and posts an escaping
        // exception there, so this has to come first.
        UseMainLoop();
        Routine();

        async void Routine()
        {
            await wait;
            action();
        }
    }
}
