using System.Collections.Concurrent;

namespace Qova.Game;

/// <summary>A console for testers, which opens itself when something is logged that they should report.</summary>
public sealed class ErrorLogOnGUIMyTools : Component, IDragHandler
{
    // An error that comes back every frame would otherwise bring the game to a crawl. The log file has them all.
    private const int MostEntries = 30;

    public List<LogKind> Types = [];
    public Node Window = null!;
    public Label Entries = null!;

    private readonly ConcurrentQueue<LogEntry> _captured = new();
    private readonly List<string> m_logEntries = [];
    private Vector2 _grip;

    public void Clear()
    {
        m_logEntries.Clear();
        Entries.Text = "";
    }

    public void Close() => Window.Active = false;

    public void OnDragBegin(Pointer pointer) => _grip = Window.Position - pointer.PressPosition;

    // The pointer stays on the screen, and so does the part of the window that it holds.
    public void OnDrag(Pointer pointer) => Window.Position = _grip + Vector2.Clamp(pointer.Position, Vector2.Zero, Screen.Size);

    public void OnDragEnd(Pointer pointer) { }

    protected override void OnCreated()
    {
        Entries.ReadsTags = false;
        Close();
        Log.Written += Capture;
    }

    protected override void OnDestroyed() => Log.Written -= Capture;

    protected override void Tick()
    {
        if (_captured.IsEmpty)
            return;
        while (_captured.TryDequeue(out var entry))
            m_logEntries.Add($"{entry.Message}\n{entry.StackTrace}");
        m_logEntries.RemoveRange(0, Math.Max(0, m_logEntries.Count - MostEntries));
        Entries.Text = string.Join("\n\n", m_logEntries);
        Window.Active = true;
    }

    /// <summary>Runs on whichever thread wrote the entry.</summary>
    private void Capture(LogEntry entry)
    {
        if (Types.Contains(entry.Kind))
            _captured.Enqueue(entry);
    }
}
