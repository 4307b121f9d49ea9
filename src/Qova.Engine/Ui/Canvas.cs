namespace Qova.Engine;

/// <summary>
/// The root of a piece of interface, as large as the screen. Interface and world share one space: a canvas scales itself to
/// fill its camera's view, so zooming that camera changes the world positions on it and not how it looks.
/// Canvases do not lie inside one another, nor under a node that is moved or scaled.
/// </summary>
public sealed class Canvas(int order = 0) : Component
{
    private static readonly Camera Unzoomed = new();

    /// <summary>A higher order is drawn on top and asked first for the pointer.</summary>
    public int Order => order;

    public Camera? Camera
    {
        get;
        set
        {
            field?.Zoomed -= FillView;
            field = value;
            field?.Zoomed += FillView;
            if (Node != null)
                FillView();
        }
    }

    internal Matrix3x2 WorldToScreen => (Camera ?? Unzoomed).ToScreen;

    // Not left to creation: the nodes below are created first, and may ask where they are.
    internal override void OnAttached() => FillView();

    protected internal override void OnShown() => Stage.Pointer.Add(this);

    protected internal override void OnHidden() => Stage.Pointer.Remove(this);

    protected internal override void OnDestroyed() => Camera = null;

    private void FillView()
    {
        Node.Size = Screen.Size;
        Node.Scale = new Vector2(1 / (Camera ?? Unzoomed).PixelsPerUnit);
    }
}
