/*
 * Checks that a load ends in a later frame than the one that asked for it, and that an unknown key
 * or a throwing callback leaves other loads working.
 */
namespace Qova.Engine.Tests;

public sealed class CatalogTests : StageTest
{
    private static readonly Template Empty = new("empty", () => new Node());

    [Fact]
    public void ALoadNeverEndsInTheFrameThatAsked()
    {
        Stage.Assets.Add("a", Empty);
        Loading? second = null;
        // The posted action asks in frame 1; its callback runs in frame 2 and asks again, so the
        // second load can end only in frame 3.
        Stage.Post(() => Stage.Assets.Load("a", _ => second = Stage.Assets.Load("a", template => Note(template.Name))));
        Frames(2);
        Assert.Equal(("", 0f), (Heard(), second!.Progress));
        Frames();
        Assert.Equal(("empty", 1f), (Heard(), second.Progress));
    }

    [Fact]
    public void AFailingLoadLeavesTheOthersAlone()
    {
        Stage.Assets.Add("a", Empty);
        Assert.Throws<KeyNotFoundException>(() => Stage.Assets.Load("b", _ => { }));
        Stage.Assets.Load("a", _ => throw new InvalidOperationException());
        Stage.Assets.Load("a", _ => Note("loaded"));
        Frames(3);
        Assert.Equal("loaded", Heard());
        AssertErrors(1);
    }
}
