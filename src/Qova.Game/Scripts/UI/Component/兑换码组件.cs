namespace Qova.Game;

/// <summary>The redeem-code panel.</summary>
public sealed class 兑换码组件 : Component
{
    public string? 兑换码网页地址;
    public string keyCode = "";
    public Button PageButton = null!;

    public void 前往获取兑换码() => OpenURL.网页跳转(兑换码网页地址);

    public void SetKeyCode(string k) => keyCode = k;

    /// <summary>There is no code service, so nothing is submitted and nothing is granted. The panel says so.</summary>
    public void 兑换() { }

    protected override void OnCreated() => PageButton.Enabled = OpenURL.CanOpen(兑换码网页地址);
}
