namespace Qova.Game;

/// <summary>The battlefield skins: a moving preview of the chosen one, over the list of all.</summary>
public sealed class 战场皮肤UI组件 : Component, IBuildsAhead
{
    public Node 动态缩略图根 = null!;
    public Label 皮肤名称 = null!;
    public ScrollView 列表 = null!;
    public Node 皮肤列表根 = null!;
    public Template 皮肤列表Item = null!;

    public static 战场皮肤UI组件? Instance { get; private set; }

    private static 战场皮肤Data Table => ConfigManager.Instance.战场皮肤Data;

    public void 刷新动态缩略图根()
    {
        动态缩略图根.DestroyChildren();
        var skin = Table.获取当前选择战场皮肤();
        skin.动态缩略图.Create(动态缩略图根);
        皮肤名称.Text = skin.战场皮肤名称;
    }

    public void 刷新皮肤列表()
    {
        // Only the spare rows are hidden, so that the one under the pointer is left in peace.
        foreach (var spare in 皮肤列表根.Children.Skip(Table.战场皮肤Structs.Count))
            spare.Active = false;
        foreach (var (id, skin) in Table.战场皮肤Structs.Index())
        {
            var row = 皮肤列表Item.ChildAt(皮肤列表根, id);
            row.Active = true;
            row.Need<皮肤列表Item>().Init(id, skin);
        }
    }

    public IEnumerable<Node> BuildAhead()
    {
        for (int id = 0; id < Table.战场皮肤Structs.Count && !Node.IsShown; id++)
            yield return 皮肤列表Item.ChildAt(皮肤列表根, id);
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnShown()
    {
        刷新动态缩略图根();
        刷新皮肤列表();
        列表.ScrollToTop();
    }

    protected override void OnDestroyed()
    {
        if (Instance == this)
            Instance = null;
    }
}
