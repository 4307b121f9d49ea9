namespace Qova.Engine;

/// <summary>Takes the taps on the graphics at and below its node.</summary>
public sealed class Button : Component, ITapHandler
{
    public Action? Clicked { get; set; }

    /// <summary>A button that is not enabled is greyed out and swallows its taps.</summary>
    public bool Enabled
    {
        get => !Node.Greyed;
        set => Node.Greyed = !value;
    }

    void ITapHandler.OnTap(Pointer pointer)
    {
        if (Enabled)
            Clicked?.Invoke();
    }
}
