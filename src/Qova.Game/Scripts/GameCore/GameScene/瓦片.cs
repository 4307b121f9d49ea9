namespace Qova.Game;

/// <summary>One square of the grid, and the hero that stands on it.</summary>
public sealed class 瓦片 : Component
{
    /// <summary>The event that says whether a piece is being dragged.</summary>
    public const string ShowColoursEvent = "展示棋子种族颜色";

    /// <summary>Shows the hero's colour while a piece is dragged.</summary>
    public SpriteRenderer 底座激活图 = null!;
    public SpriteRenderer 瓦片格子 = null!;
    public SpriteRenderer 选中框 = null!;
    public int 行数;
    public int 列数;
    public HeroBase? 当前棋子;
    public Node 战线激活特效 = null!;

    /// <summary>The picture of every other tile.</summary>
    public Sprite Chequer = null!;

    /// <summary>The effect of a hero landing on the empty tile.</summary>
    public Template Dust = null!;

    /// <summary>The effect of a hero taking another's place, by the newcomer's colour.</summary>
    public IReadOnlyList<Template> Bursts = [];

    /// <summary>Puts a hero on the tile. One that stood there hands over a share of its strength and dies.</summary>
    public void 添加新的棋子(HeroBase 棋子, bool 治疗)
    {
        var old = 当前棋子;
        FunctionLibrary.ShowEffect(old.Exists() ? Bursts[(int)棋子._英雄种族] : Dust, Node.WorldPosition);
        if (old.Exists())
            HandOver(old, 棋子);

        当前棋子 = 棋子;
        棋子.死亡回调 += _ =>
        {
            当前棋子 = null;
            底座激活图.Color = Color.Clear;
        };
        底座激活图.Color = ConfigManager.Instance.HeroData.种族颜色字典[棋子._英雄种族] * 0.75f;
        棋子._瓦片 = this;

        var picture = 棋子.角色Renderer.Node.Scaled(1);
        picture.ScaleTo(2, 0.2f).Then(() => picture.ScaleTo(1.5f, 0.1f));
    }

    public void 展示棋子种族颜色(bool b) => 底座激活图.Node.Active = b;

    protected override void OnCreated()
    {
        底座激活图.Color = 选中框.Color = Color.Clear;
        底座激活图.Node.Active = 战线激活特效.Active = false;
        EventManager.AddEvent<bool>(ShowColoursEvent, 展示棋子种族颜色);
        瓦片格子 = Node.Get<SpriteRenderer>()!;
        if ((行数 + 列数) % 2 == 1)
            瓦片格子.Sprite = Chequer;
    }

    protected override void OnDestroyed() => EventManager.RemoveEvent<bool>(ShowColoursEvent, 展示棋子种族颜色);

    private static void HandOver(HeroBase old, HeroBase heir)
    {
        float share = old.Level switch { 3 => 0.5f, 2 => 0.2f, 1 => 0.1f, _ => 0 };
        var stats = old.获取当前角色属性();
        heir.角色修正属性.最大生命值 += share * stats.最大生命值;
        heir.角色修正属性.伤害值 += share * stats.伤害值;
        heir.当前瓦片有英雄的技能(old);
        // Its smoke would hide the newcomer, whose burst marks the change.
        old.DeathEffect = null;
        old.死亡(old);
    }
}
