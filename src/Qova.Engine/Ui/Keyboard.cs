namespace Qova.Engine;

/// <summary>Typing, which the host queues and the next frame hands to the focused text field.</summary>
public sealed class Keyboard
{
    private readonly Queue<Action<TextField>> _events = new();

    /// <summary>While a field has the focus the host should collect text.</summary>
    public TextField? Focus { get; internal set; }

    public void Type(string text) => _events.Enqueue(field => field.Insert(text));

    public void Backspace() => _events.Enqueue(field => field.DeleteLast());

    public void Enter() => _events.Enqueue(field => field.Blur());

    internal void Dispatch()
    {
        while (_events.TryDequeue(out var edit))
        {
            if (Focus != null)
                Log.Guard(Focus, edit);
        }
    }
}
