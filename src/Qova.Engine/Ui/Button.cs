namespace Qova.Engine;

/// <summary>Takes the taps on the graphics at and below its node.</summary>
public sealed class Button : Component, ITapHandler
{
    public Action? Clicked { get; set; }

    /// <summary>Closes what it stands on, and so is tapped by the back button of a phone, or by Escape.</summary>
    public bool GoesBack { get; set; }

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
