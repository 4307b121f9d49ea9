namespace Qova.Engine;

/// <summary>The mouse or a finger. The host queues what it does, in screen coordinates, and the next frame delivers it.</summary>
public sealed partial class Pointer
{
    private const float DragThreshold = 20;

    private readonly Queue<(Kind Kind, Vector2 Position, float Notches)> _events = new();
    private Node? _pressed, _tapped, _dragged;

    private enum Kind { Move, Press, Release, Wheel, Cancel }

    public Vector2 Position { get; private set; }

    /// <summary>Where the latest press began.</summary>
    public Vector2 PressPosition { get; private set; }

    /// <summary>The piece of interface that the latest press landed on, if any.</summary>
    public Node? PressTarget { get; private set; }

    public bool IsDown { get; private set; }

    /// <summary>Whether a drag handler has taken the gesture.</summary>
    public bool IsDragging { get; private set; }

    /// <summary>A press began in this frame. Its release may have come in the same frame.</summary>
    public bool WasPressed { get; private set; }

    /// <summary>
    /// Set while the gesture is being ended by <see cref="Cancel"/>: a drag's end should then put back what the drag began
    /// and do nothing else.
    /// </summary>
    public bool IsCancelled { get; private set; }

    public void Move(Vector2 position) => _events.Enqueue((Kind.Move, position, 0));

    public void Press(Vector2 position) => _events.Enqueue((Kind.Press, position, 0));

    public void Release(Vector2 position) => _events.Enqueue((Kind.Release, position, 0));

    public void Wheel(Vector2 position, float notches) => _events.Enqueue((Kind.Wheel, position, notches));

    /// <summary>
    /// Ends the gesture under way with no tap and no effect, as a phone's system does when its app goes into the
    /// background. The release that follows is ignored.
    /// </summary>
    internal void Cancel() => _events.Enqueue((Kind.Cancel, Position, 0));

    internal void Dispatch()
    {
        WasPressed = false;
        while (_events.TryDequeue(out var next))
        {
            if (next.Kind == Kind.Cancel)
            {
                (IsCancelled, _tapped) = (true, null);
                Finish();
                IsCancelled = false;
                continue;
            }
            if (next.Kind == Kind.Press)
                Abandon();
            MoveTo(next.Position);
            if (next.Kind == Kind.Press)
                Begin();
            else if (next.Kind == Kind.Release)
                Finish();
            else if (next.Kind == Kind.Wheel)
                Scroll(next.Notches);
        }
    }

    // A method of its own, since a closure over the loop's variable would be made in every frame, wheel or not.
    private void Scroll(float notches) =>
        Tell<IWheelHandler>(HandlerOf<IWheelHandler>(TopAt(Position)), (handler, _) => handler.OnWheel(notches));

    // A release can get lost, for instance to another window. That gesture ends where it was last seen.
    private void Abandon()
    {
        _tapped = null;
        Finish();
    }

    private void Begin()
    {
        (IsDown, WasPressed, PressPosition, PressTarget) = (true, true, Position, TopAt(Position));
        // Still over the interface, and so kept from the world, but lost on a panel that has only just opened.
        if (PressTarget?.GetAbove<UnbiddenPanel>() is { IsSettling: true })
            return;
        _pressed = HandlerOf<IPressHandler>(PressTarget);
        _tapped = HandlerOf<ITapHandler>(PressTarget);
        _dragged = HandlerOf<IDragHandler>(PressTarget);
        Tell<IPressHandler>(_pressed, static (handler, pointer) => handler.OnPress(pointer));
    }

    private void MoveTo(Vector2 position)
    {
        if (position == Position)
            return;
        Position = position;
        if (!IsDragging && _dragged != null && Vector2.Distance(position, PressPosition) >= DragThreshold)
            BeginDrag();
        if (IsDragging)
            Tell<IDragHandler>(_dragged, static (handler, pointer) => handler.OnDrag(pointer));
    }

    private void BeginDrag()
    {
        _tapped = null;
        // A panel may have opened over the node since the press.
        if (HandlerOf<IDragHandler>(TopAt(PressPosition)) != _dragged)
        {
            _dragged = null;
            return;
        }
        IsDragging = true;
        if (_pressed != _dragged)
            EndPress();
        Tell<IDragHandler>(_dragged, static (handler, pointer) => handler.OnDragBegin(pointer));
    }

    private void Finish()
    {
        if (!IsDown)
            return;
        IsDown = false;
        bool tap = _tapped != null && HandlerOf<ITapHandler>(TopAt(Position)) == _tapped;
        EndPress();
        if (tap)
            Tell<ITapHandler>(_tapped, static (handler, pointer) => handler.OnTap(pointer));
        if (IsDragging)
            Tell<IDragHandler>(_dragged, static (handler, pointer) => handler.OnDragEnd(pointer));
        (_tapped, _dragged, IsDragging) = (null, null, false);
    }

    private void EndPress()
    {
        Tell<IPressHandler>(_pressed, static (handler, pointer) => handler.OnRelease(pointer));
        _pressed = null;
    }

    private static Node? HandlerOf<T>(Node? hit) where T : class => (hit?.GetAbove<T>() as Component)?.Node;

    private void Tell<T>(Node? node, Action<T, Pointer> send) where T : class
    {
        for (int i = 0; node.Exists() && i < node.Components.Count; i++)
        {
            if (node.Components[i] is T handler)
                Log.Guard((send, handler, pointer: this), static call => call.send(call.handler, call.pointer));
        }
    }
}
