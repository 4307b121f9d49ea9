namespace Qova.Game;

/// <summary>
/// A dialog that takes the place of the one that leads to it, and gives it back on closing: stacked, the two would show two
/// titles and two close buttons, one above the other.
/// </summary>
public sealed class OpensInPlace : Component
{
    private Node? _opener;

    public void Open(Node opener)
    {
        _opener = opener;
        opener.Active = false;
        Node.Active = true;
    }

    protected override void OnHidden()
    {
        if (_opener.Exists())
            _opener.Active = true;
        _opener = null;
    }
}
