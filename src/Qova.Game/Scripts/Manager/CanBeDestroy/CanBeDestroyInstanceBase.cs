namespace Qova.Game;

/// <summary>A manager that goes with its scene. It is created on the scene's holder when first asked for.</summary>
public abstract class CanBeDestroyInstanceBase<T> : Component where T : CanBeDestroyInstanceBase<T>, new()
{
    private static T? _instance;

    /// <summary>Null in a scene without a holder: whoever may run after the battle has ended asks <c>Instance.Exists()</c>.</summary>
    public static T Instance => _instance.Exists() ? _instance : (_instance = FindOrCreate())!;

    protected override void OnDestroyed()
    {
        if (_instance == this)
            _instance = null;
    }

    private static T? FindOrCreate()
    {
        if (Stage.Scene.GetBelow<T>() is { Node.IsShown: true } found)
            return found;
        return CanBeDestroyMainManager.Instance.Exists() ? CanBeDestroyMainManager.Instance.Node.GetOrAttach<T>() : null;
    }
}
