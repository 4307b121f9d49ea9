namespace Qova.Game;

/// <summary>A hero's portrait, name, class, level and fragments, as cards and the panels that grow a hero show them.</summary>
public sealed class HeroSummary : Component
{
    public HeroPortrait Portrait = null!;
    public Label 名称 = null!;
    public Image 种族图标 = null!;
    public Label 等级 = null!;
    public Label 碎片进度 = null!;
    public Image 碎片进度条 = null!;

    public void Show(英雄数据 hero)
    {
        var profile = DataManager.Profile;
        string name = hero.英雄文本数据.角色名称;
        int owned = profile.获取当前拥有角色碎片数(name), needed = profile.获取升级到下一级所需碎片数(name);
        Portrait.Show(hero);
        名称.Text = name;
        种族图标.Sprite = ConfigManager.Instance.HeroData.英雄职业图标字典[hero.英雄职业];
        等级.Text = $"等级：{profile.当前所有英雄等级.GetValueOrDefault(name) + 1}";
        碎片进度.Text = $"{owned}/{needed}";
        碎片进度条.Fill = (float)owned / needed;
    }
}
