namespace Qova.Game;

/// <summary>The loadout: the six chosen heroes above a library of the others, by colour.</summary>
public sealed class 备战UI : UIBase<备战UI>, IBuildsAhead
{
    public Template 英雄按钮预设 = null!;
    public Node 出站根节点 = null!;

    /// <summary>A cell of the library, whose first child holds its card.</summary>
    public Template 库英雄按钮预设 = null!;
    public Node 单独种族库出站根节点 = null!;

    /// <summary>Has one row for each colour.</summary>
    public Node 所有种族库出站根节点 = null!;
    public ScrollView 单独 = null!;
    public ScrollView 所有 = null!;
    public 英雄种族 当前修改的英雄种族;

    /// <summary>The library shows one colour alone.</summary>
    public bool 当前显示部分;

    public void 刷新所有()
    {
        刷新出站英雄();
        刷新库英雄();
    }

    public void 刷新部分()
    {
        刷新出站英雄();
        刷新某种英雄();
    }

    public void 出站后刷新()
    {
        if (当前显示部分)
            刷新部分();
        else
            刷新所有();
    }

    public void 刷新出站英雄()
    {
        foreach (var colour in Enum.GetValues<英雄种族>())
        {
            var card = 英雄按钮预设.ChildAt(出站根节点, (int)colour).Need<主界面英雄按钮>();
            card.更新信息(Chosen(colour), colour);
            card.点击事件 = () => Toggle(colour);
        }
    }

    public void 刷新库英雄()
    {
        ShowView(oneColour: false);
        foreach (var colour in Enum.GetValues<英雄种族>())
            FillCells(所有种族库出站根节点.Children[(int)colour], colour, blanks: 0);
        所有.ScrollToTop();
    }

    public void 刷新某种英雄()
    {
        ShowView(oneColour: true);
        int count = Listed(当前修改的英雄种族).Count;
        FillCells(单独种族库出站根节点, 当前修改的英雄种族, blanks: count >= 8 ? 7 - count % 6 : 0);
        单独.ScrollToTop();
    }

    /// <summary>The chosen heroes' cards and the library's cells of every colour, which the first opening shows.</summary>
    public IEnumerable<Node> BuildAhead()
    {
        foreach (var colour in Enum.GetValues<英雄种族>())
        {
            if (Node.IsShown)
                yield break;
            yield return 英雄按钮预设.ChildAt(出站根节点, (int)colour);
            for (int i = 0; i < HeroesOf(colour).Count && !Node.IsShown; i++)
                yield return 库英雄按钮预设.ChildAt(所有种族库出站根节点.Children[(int)colour], i);
        }
    }

    protected override void OnShown()
    {
        当前修改的英雄种族 = 英雄种族.瑞德;
        刷新所有();
        新手引导UI.Instance.展示新手引导(引导枚举.英雄出站引导);
    }

    private static string? Chosen(英雄种族 colour) => DataManager.Profile.当前选择出站的英雄.GetValueOrDefault(colour);

    private static IReadOnlyList<英雄数据> HeroesOf(英雄种族 colour) => ConfigManager.Instance.HeroData.英雄数据字典[colour];

    /// <summary>A colour's heroes from the table's last to its first, and then those that have changed to it.</summary>
    private static List<string> Listed(英雄种族 colour) =>
    [
        .. HeroesOf(colour).Reverse().Select(hero => hero.英雄文本数据.角色名称),
        .. ConfigManager.Instance.HeroData.转入的英雄(colour),
    ];

    private void Toggle(英雄种族 colour)
    {
        bool backToAll = 当前显示部分 && 当前修改的英雄种族 == colour;
        当前修改的英雄种族 = colour;
        if (backToAll)
            刷新库英雄();
        else
            刷新某种英雄();
    }

    private void ShowView(bool oneColour)
    {
        当前显示部分 = 单独.Node.Active = oneColour;
        所有.Node.Active = !oneColour;
    }

    /// <summary>Lists a colour's heroes, leaving out the chosen one.</summary>
    private void FillCells(Node parent, 英雄种族 colour, int blanks)
    {
        var heroes = Listed(colour);
        foreach (var cell in parent.Children)
            cell.Active = false;
        for (int i = 0; i < blanks + heroes.Count; i++)
        {
            var cell = 库英雄按钮预设.ChildAt(parent, i);
            string? name = i < blanks ? null : heroes[i - blanks];
            cell.Active = name == null || name != Chosen(colour);
            cell.Children[0].Active = name != null;
            if (name != null)
                cell.Need<主界面英雄按钮>().更新信息(name, colour);
        }
    }
}
