namespace Qova.Engine;

// Each kind of event goes to the nearest node, at or above the graphic that was hit, with a component that handles it.
// When the pointer comes up the order is: release, then either the tap or the end of the drag.

public interface IPressHandler
{
    void OnPress(Pointer pointer);

    /// <summary>Also comes early, when a node further up, such as a scroll view, takes the gesture over as a drag.</summary>
    void OnRelease(Pointer pointer);
}

public interface ITapHandler
{
    /// <summary>A press and a release on the same node, with no drag between them.</summary>
    void OnTap(Pointer pointer);
}

/// <summary>A drag that has begun always ends, even if its node was hidden meanwhile.</summary>
public interface IDragHandler
{
    void OnDragBegin(Pointer pointer);

    void OnDrag(Pointer pointer);

    void OnDragEnd(Pointer pointer);
}

public interface IWheelHandler
{
    /// <summary>Positive notches turn the wheel away from the player.</summary>
    void OnWheel(float notches);
}
