namespace Qova.Engine;

/// <summary>Moves a taller content node up and down inside its own, clipped, by dragging and by the wheel.</summary>
public sealed class ScrollView(Node content) : Component, IDragHandler, IWheelHandler, ILayout
{
    private const float Friction = 4;
    private const float WheelFriction = 16;
    private const float PixelsPerNotch = 200;
    private const float SlowestGlide = 10;

    private float _velocity, _friction, _lastPointerY, _movedThisFrame;
    private bool _dragging;

    /// <summary>How far the content has been moved up: 0 at the top, <see cref="Range"/> at the bottom.</summary>
    public float Offset
    {
        get => content.Position.Y;
        set => content.Position = content.Position with { Y = Math.Clamp(value, 0, Range) };
    }

    public float Range => MathF.Max(0, content.Size.Y - Node.Size.Y);

    public void ScrollToTop() => JumpTo(0);

    public void ScrollToBottom() => JumpTo(float.MaxValue);

    /// <summary>Brings a node of the content as near to the middle of the view as it can come.</summary>
    public void ScrollTo(Node target)
    {
        Node.Arrange();
        JumpTo((content.Size.Y - Node.Size.Y) / 2 - content.ToLocal(target.WorldPosition).Y);
    }

    void ILayout.Arrange() => Offset = Offset;

    void IDragHandler.OnDragBegin(Pointer pointer) => (_dragging, _lastPointerY, _velocity) = (true, pointer.PressPosition.Y, 0);

    void IDragHandler.OnDrag(Pointer pointer)
    {
        float moved = pointer.Position.Y - _lastPointerY;
        _lastPointerY = pointer.Position.Y;
        _movedThisFrame += moved;
        Offset += moved;
    }

    void IDragHandler.OnDragEnd(Pointer pointer) => (_dragging, _friction) = (false, Friction);

    void IWheelHandler.OnWheel(float notches)
    {
        _friction = WheelFriction;
        _velocity -= notches * PixelsPerNotch * WheelFriction;
    }

    protected internal override void OnCreated()
    {
        Node.Clips = true;
        content.Anchor = Anchors.Top;
    }

    protected internal override void OnHidden() => _velocity = 0;

    protected internal override void Animate()
    {
        float seconds = Stage.Clock.RealDelta;
        if (_dragging && seconds > 0)
            _velocity = float.Lerp(_velocity, _movedThisFrame / seconds, 0.4f);
        else if (Stage.Pointer.WasPressed || MathF.Abs(_velocity) < SlowestGlide)
            _velocity = 0;
        else
            Glide(seconds);
        _movedThisFrame = 0;
    }

    private void Glide(float seconds)
    {
        float kept = MathF.Exp(-_friction * seconds), wanted = Offset + _velocity * (1 - kept) / _friction;
        Offset = wanted;
        _velocity = Offset == wanted ? _velocity * kept : 0;
    }

    private void JumpTo(float offset)
    {
        Node.Arrange();
        (Offset, _velocity) = (offset, 0);
    }
}
