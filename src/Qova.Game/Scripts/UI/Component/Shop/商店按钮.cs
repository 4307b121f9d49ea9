namespace Qova.Game;

/// <summary>Sells gold, stamina or ore for diamonds.</summary>
public sealed class 商店按钮 : ResourceRow
{
    public int 钻石花费;
    public Label 花费 = null!;

    public void 购买()
    {
        // Checked before payment, so a row set to another kind throws without costing diamonds; a
        // failed payment hands out nothing.
        RequireKind(资源类型.金币, 资源类型.体力, 资源类型.血矿);
        if (Diamonds.TryPay(钻石花费))
            HandOut();
    }

    protected override void OnCreated() => Node.Need<Button>().Clicked += 购买;

    protected override void OnShown()
    {
        base.OnShown();
        花费.Text = $"{钻石花费}";
    }
}
