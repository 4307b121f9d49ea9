namespace Qova.Engine.Tests;

public sealed class CatalogTests : StageTest
{
    private static readonly Template Empty = new("empty", () => new Node());

    [Fact]
    public void ALoadNeverEndsInTheFrameThatAsked()
    {
        Stage.Assets.Add("a", Empty);
        Stage.Post(() => Stage.Assets.Load("a", _ => Stage.Assets.Load("a", template => Note(template.Name))));
        Frames(2);
        Assert.Equal("", Heard());
        Frames();
        Assert.Equal("empty", Heard());
    }

    [Fact]
    public void PreparationRunsOnceAStepAFrame()
    {
        Stage.Assets.Add("a", Empty, [() => Note("one"), () => Note("two"), () => Note("three")]);
        var loading = Stage.Assets.Load("a", _ => Note("loaded"));
        foreach (var expected in new[] { ("one", 0.25f), ("two", 0.5f), ("three", 0.75f), ("loaded", 1f) })
        {
            Frames();
            Assert.Equal(expected, (Heard(), loading.Progress));
        }

        Stage.Assets.Load("a", _ => Note("again"));
        Frames();
        Assert.Equal("again", Heard());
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
