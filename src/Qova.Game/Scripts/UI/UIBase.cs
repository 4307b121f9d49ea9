namespace Qova.Game;

/// <summary>A screen panel, registered while it exists. Its node carries a canvas.</summary>
public abstract class UIBase<T> : Component where T : UIBase<T>
{
    private static T? _instance;

    /// <summary>Null while the panel does not exist: whoever may run then asks <c>Instance.Exists()</c>.</summary>
    public static T Instance => _instance!;

    public Node uiRectTransform => Node;

    public void 关闭UI() => Node.Active = false;

    protected override void OnCreated()
    {
        _instance = (T)this;
        if (MainManager.Instance.Exists())
            Node.GetAbove<Canvas>()?.Camera = MainManager.Instance.uiCamera;
    }

    protected override void OnDestroyed()
    {
        if (_instance == this)
            _instance = null;
    }
}
