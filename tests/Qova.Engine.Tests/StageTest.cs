namespace Qova.Engine.Tests;

/// <summary>Gives each test an empty stage, and fails it on a logged error that it did not take.</summary>
public abstract class StageTest : IDisposable
{
    private readonly List<string> _errors = [];
    private readonly List<string> _heard = [];
    private readonly SynchronizationContext? _mainLoop;

    protected StageTest()
    {
        Log.Written += Collect;
        Stage.Open(seed: 1);
        _mainLoop = SynchronizationContext.Current;
    }

    public void Dispose()
    {
        Stage.Close();
        Log.Written -= Collect;
        Assert.Empty(_errors);
    }

    protected static void Frames(int count = 1)
    {
        for (int i = 0; i < count; i++)
            Stage.Frame(1 / 60.0);
    }

    protected static Node Show(Node node)
    {
        Stage.Scene.Add(node);
        return node;
    }

    /// <summary>Shows nodes on a canvas of their own, laid out.</summary>
    protected static Node ShowOnCanvas(params Node[] nodes)
    {
        var canvas = Show(new Node().With(new Canvas()).Add(nodes));
        Frames();
        return canvas;
    }

    /// <summary>
    /// Call before starting an <c>async void</c> routine. After the constructor xunit puts in a context of its own, which
    /// would wait for ever for a routine that never resumes.
    /// </summary>
    protected void UseMainLoop() => SynchronizationContext.SetSynchronizationContext(_mainLoop);

    protected void Note(string what) => _heard.Add(what);

    /// <summary>What was noted since the last call, separated by spaces.</summary>
    protected string Heard()
    {
        string heard = string.Join(' ', _heard);
        _heard.Clear();
        return heard;
    }

    protected void AssertErrors(int count)
    {
        Assert.Equal(count, _errors.Count);
        _errors.Clear();
    }

    private void Collect(LogEntry entry)
    {
        if (entry.Kind == LogKind.Error)
            _errors.Add($"{entry.Message}\n{entry.StackTrace}");
    }
}
