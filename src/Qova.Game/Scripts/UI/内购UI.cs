namespace Qova.Game;

/// <summary>Lists the diamond products.</summary>
public sealed class 内购UI : UIBase<内购UI>, IBuildsAhead
{
    public Node 按钮根 = null!;
    public Template 内购按钮预设 = null!;

    /// <summary>The diamonds of each product, by its id.</summary>
    public Dictionary<string, int> 奖励字典 = [];

    private static IReadOnlyList<内购项目> Products => ConfigManager.Instance.内购项目Data.所以内购项目;

    public async void 初始化内购UI()
    {
        await Wait.Until(() => ConfigManager.Instance.Exists()).While(Node);
        奖励字典.Clear();
        foreach (var (i, product) in Products.Index())
        {
            奖励字典.TryAdd(product.商品Id, product.钻石数量);
            内购按钮预设.ChildAt(按钮根, i).Need<内购按钮>().Init(product);
        }
    }

    /// <summary>The buttons, while the shop is still closed; what they show is set when it opens.</summary>
    public IEnumerable<Node> BuildAhead()
    {
        for (int i = 0; i < Products.Count && !Node.IsShown; i++)
            yield return 内购按钮预设.ChildAt(按钮根, i);
    }

    /// <summary>Does nothing: the game is connected to no store.</summary>
    public void 购买(string id) { }

    protected override void OnCreated()
    {
        base.OnCreated();
        初始化内购UI();
    }
}
