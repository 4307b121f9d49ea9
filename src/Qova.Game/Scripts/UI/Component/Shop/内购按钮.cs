/*
 * Copies a product's texts, price and picture into its row and keeps the id that 购买商品 later passes
 * to 内购UI, so Init has to run first.
 */
namespace Qova.Game;

/// <summary>One product of the list.</summary>
public sealed class 内购按钮 : Component
{
    public Label 名称 = null!;
    public Label 价格 = null!;
    public Label 数量 = null!;
    public Image 图标 = null!;

    private string 商品Id = "";

    public void Init(内购项目 商品)
    {
        名称.Text = 商品.商品名称;
        价格.Text = FormattableString.Invariant($"${商品.商品价格}");
        数量.Text = $"{商品.钻石数量}";
        图标.Sprite = 商品.商品图标;
        图标.UseNaturalSize();
        商品Id = 商品.商品Id;
    }

    public void 购买商品() => 内购UI.Instance.购买(商品Id);
}
