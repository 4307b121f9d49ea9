namespace Qova.Game;

/// <summary>A shop row that hands out an amount of one resource. Its child "icon" shows the resource and the amount.</summary>
public abstract class ResourceRow : Component
{
    public 资源类型 _资源类型;
    public int 资源数量;
    public Label 名称 = null!;
    public Label 资源描述文本 = null!;

    protected override void OnShown()
    {
        var resource = ConfigManager.Instance.奖励Data.奖励字典[_资源类型];
        名称.Text = resource.名称;
        资源描述文本.Text = resource.描述;
        var icon = Node.Find("icon");
        icon.Need<Image>().Sprite = resource.图标;
        icon.Need<Label>().Text = $"{资源数量}";
    }

    protected void RequireKind(params 资源类型[] allowed)
    {
        if (!allowed.Contains(_资源类型))
            throw new ArgumentOutOfRangeException(nameof(allowed), _资源类型, "This row cannot hand out that resource.");
    }

    protected void HandOut() => TipsUI.Instance.展示奖励(DataManager.Profile.Grant(_资源类型, 资源数量));
}
