namespace Qova.Game;

public sealed partial class 玩家数据
{
    /// <summary>Sees to it that each colour has a chosen hero, its first unless the player chose another, and owns it.</summary>
    public void EnsureStartingHeroes()
    {
        var heroes = ConfigManager.Instance.HeroData;
        foreach (var colour in heroes.英雄数据字典.Keys.Order())
        {
            // A hero that the tables no longer have would be fielded as the red default, whatever the colour.
            if (!当前选择出站的英雄.TryGetValue(colour, out string? chosen) || !heroes.Has(chosen))
                当前选择出站的英雄[colour] = chosen = heroes.获取默认英雄数据(colour).英雄文本数据.角色名称;
            if (!已经获得的英雄.TryAdd(colour, [chosen]) && !已经获得的英雄[colour].Contains(chosen))
                已经获得的英雄[colour].Add(chosen);
        }
    }

    /// <summary>Records a race change. The hero stays listed under its earlier races.</summary>
    public void 转职(英雄数据 英雄数据, 英雄种族 原始种族, 英雄种族 目标种族)
    {
        string name = 英雄数据.英雄文本数据.角色名称;
        转职字典[name] = (转职字典.TryGetValue(name, out var earlier) ? earlier.Item1 : 原始种族, 目标种族);
        if (!已经获得的英雄[目标种族].Contains(name))
            已经获得的英雄[目标种族].Add(name);
        DataManager.Instance.刷新主界面();
    }
}
