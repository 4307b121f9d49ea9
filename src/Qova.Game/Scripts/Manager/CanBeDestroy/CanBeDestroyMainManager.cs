namespace Qova.Game;

/// <summary>Marks the node that carries a scene's own managers.</summary>
public sealed class CanBeDestroyMainManager : Component
{
    public static CanBeDestroyMainManager? Instance { get; private set; }

    protected override void OnCreated()
    {
        Instance?.Node.Destroy();
        Instance = this;
    }

    protected override void OnDestroyed()
    {
        if (Instance == this)
            Instance = null;
    }
}
