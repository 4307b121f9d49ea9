namespace Qova.Engine;

/// <summary>Typing, which the host queues and the next frame hands to the focused text field, and the way back.</summary>
public sealed class Keyboard
{
    private readonly Queue<Action<TextField>> _events = new();
    private bool _back;

    /// <summary>While a field has the focus the host should collect text.</summary>
    public TextField? Focus { get; internal set; }

    public void Type(string text) => _events.Enqueue(field => field.Insert(text));

    public void Backspace() => _events.Enqueue(field => field.DeleteLast());

    public void Enter() => _events.Enqueue(field => field.Blur());

    /// <summary>The back button of a phone: it leaves the focused field, or else closes what is in front.</summary>
    public void Back() => _back = true;

    internal void Dispatch()
    {
        while (_events.TryDequeue(out var edit))
        {
            if (Focus != null)
                Log.Guard(Focus, edit);
        }
        if (!_back)
            return;
        _back = false;
        if (Focus != null)
            Focus.Blur();
        else
            Stage.Pointer.TapBack();
    }
}
