namespace Qova.Engine;

public sealed partial class Node
{
    // Hooks show and hide other nodes while they run, so each change works through its own stretch at the end of this list.
    private static readonly List<Component> Affected = [];

    /// <summary>
    /// The nodes shown, and the shown nodes given something to draw, since the stage's last frame began: the tops of what
    /// the next drawing shows for the first time.
    /// </summary>
    internal static List<Node> JustShown { get; } = [];

    private void RefreshShown()
    {
        bool shown = _active && !Destroyed && Parent is { IsShown: true };
        if (shown == IsShown)
            return;

        int start = Affected.Count;
        SetShown(shown);
        if (shown)
            JustShown.Add(this);
        int end = Affected.Count;
        for (int i = start; i < end; i++)
        {
            if (!shown)
                Hooks.Hide(Affected[i]);
            else if (!Affected[i].Node.Destroyed)
                Hooks.Create(Affected[i]);
        }
        for (int i = start; shown && i < end; i++)
            Stage.Hooks.Show(Affected[i]);
        Affected.RemoveRange(start, end - start);
    }

    private void SetShown(bool shown)
    {
        IsShown = shown;
        foreach (var child in _children)
        {
            if (child._active)
                child.SetShown(shown);
        }
        Affected.AddRange(_components);
    }
}
