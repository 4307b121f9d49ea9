namespace Qova.Game;

/// <summary>The products, in the order in which they are shown.</summary>
public sealed class 内购项目Data
{
    public List<内购项目> 所以内购项目 = [];
}

public struct 内购项目
{
    public string 商品Id;
    public string 商品名称;

    /// <summary>In dollars.</summary>
    public float 商品价格;
    public Sprite 商品图标;
    public int 钻石数量;
}
