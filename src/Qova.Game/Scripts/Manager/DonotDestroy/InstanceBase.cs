namespace Qova.Game;

/// <summary>A manager that lives for the whole run, on the root. One that was not authored is created when first asked for.</summary>
public abstract class InstanceBase<T> : Component where T : InstanceBase<T>, new()
{
    private static T? _instance;

    public static T Instance =>
        _instance.Exists() ? _instance : _instance = Stage.Root.GetBelow<T>() ?? MainManager.Instance.Node.Attach(new T());

    protected override void OnCreated()
    {
        if (!_instance.Exists())
            _instance = (T)this;
        Initialize();
    }

    protected override void OnDestroyed()
    {
        if (_instance == this)
            _instance = null;
    }

    protected virtual void Initialize() { }
}
