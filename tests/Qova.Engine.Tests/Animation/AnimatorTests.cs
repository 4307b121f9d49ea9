/*
 * Checks how an Animator plays, ends and hands over its states. Each state lasts one second and
 * writes its progress from 0 to 1 into the node's x, where Progress reads it back. The end events
 * leave words with Note, which Heard returns. Frames are a sixtieth of a second, so 60 of them
 * play a state once at normal speed.
 */
namespace Qova.Engine.Tests;

public sealed class AnimatorTests : StageTest
{
    private readonly Animator _animator;

    public AnimatorTests()
    {
        _animator = new Animator(
            State("idle") with { Loops = true },
            State("attack") with { Next = "idle", SpeedParameter = "haste", Ended = () => Note("hit") },
            State("die") with { Ended = () => Note("dead") });
        Show(new Node().With(_animator));
    }

    private float Progress => _animator.Node.Position.X;

    /// <summary>
    /// The state's own speed and the clock's multiply: 60 / (2 * 3) = 10 frames. One frame earlier
    /// nothing may have been heard.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 60)]
    [InlineData(2f, 1f, 30)]
    [InlineData(2f, 3f, 10)]
    public void AStateEndsWithItsEventAndHandsOver(float haste, float speed, int frames)
    {
        Stage.Clock.Speed = speed;
        _animator.SetParameter("haste", haste);
        _animator.Play("attack");
        Frames(frames - 1);
        Assert.Equal("", Heard());
        Frames();
        Assert.Equal(("hit", "idle"), (Heard(), _animator.Current!.Name));
    }

    [Fact]
    public void ALastStateHoldsItsEndUntilTheNodeIsShownAgain()
    {
        _animator.Play("die");
        Frames(200);
        // 200 frames are more than three times the state's length, yet its event is heard once.
        Assert.Equal(("dead", 1f), (Heard(), Progress));
        _animator.Node.Active = false;
        _animator.Node.Active = true;
        Assert.Equal(("idle", 0f), (_animator.Current!.Name, Progress));
    }

    [Fact]
    public void ALoopWrapsRoundAndCarriesOnThroughPlayAndNewStates()
    {
        // 75 frames are one and a quarter rounds, so progress stands at 0.25. Neither playing the
        // same state again nor replacing it may restart it: 15 more frames make 0.5, negative
        // because the new state moves the other way. A restart would give -0.25.
        Frames(75);
        _animator.Play("idle");
        _animator.States = [new AnimationState("idle", 1, (node, t) => node.At(-t, 0)) { Loops = true }];
        Frames(15);
        Assert.Equal(-0.5f, Progress, 0.001);
    }

    [Theory]
    [InlineData(false, true, 0)]
    [InlineData(true, true, 0.5f)]
    [InlineData(true, false, 0)]
    public void OnlyAnEnabledAnimatorOnRealTimeMovesDuringAPause(bool real, bool enabled, float progress)
    {
        (_animator.OnRealTime, _animator.Enabled) = (real, enabled);
        // Holding the clock stops game time only, so 30 frames still bring an animator on real
        // time to 0.5.
        Stage.Clock.Hold(this);
        Frames(30);
        Assert.Equal(progress, Progress, 0.001);
    }

    private static AnimationState State(string name) => new(name, 1, (node, t) => node.At(t, 0));
}
