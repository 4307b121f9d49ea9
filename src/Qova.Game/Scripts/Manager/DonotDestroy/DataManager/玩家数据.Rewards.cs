namespace Qova.Game;

// Each grant returns what the reward popup should show for it.
public sealed partial class 玩家数据
{
    public bool Owns(英雄数据 hero) => 已经获得的英雄[hero.英雄种族].Contains(hero.英雄文本数据.角色名称);

    public 英雄数据 RandomOwnedHero() =>
        ConfigManager.Instance.HeroData.通过名称获取英雄数据(Stage.Random.Pick([.. 已经获得的英雄.Values.SelectMany(names => names)]));

    /// <summary>Gives an amount of a resource, or draws that many heroes.</summary>
    public List<Reward> Grant(资源类型 kind, int amount)
    {
        var heroes = ConfigManager.Instance.HeroData;
        switch (kind)
        {
            case 资源类型.任意角色: return GrantHeroes(amount, heroes.获得随机英雄);
            case 资源类型.一级角色: return GrantHeroes(amount, heroes.获得随机一级英雄);
            case 资源类型.二级角色: return GrantHeroes(amount, heroes.获得随机二级英雄);
            case 资源类型.金币: 金币数 += amount; break;
            case 资源类型.体力: 体力数 += amount; break;
            case 资源类型.钻石: 钻石数 += amount; break;
            case 资源类型.血矿: 血矿数 += amount; break;
            case 资源类型.通行证经验: AddExp(amount); break;
            default: throw new ArgumentOutOfRangeException(nameof(kind), kind, null);
        }
        return [Reward.Of(kind, amount)];
    }

    /// <summary>Gives a hero, or fragments of one that is already owned.</summary>
    public Reward GrantHero(英雄数据 hero) =>
        添加英雄并返回是否是新英雄(hero.英雄种族, hero.英雄文本数据.角色名称) ? Reward.Of(hero) : Reward.FragmentsOf(hero);

    public Reward GrantFragments(英雄数据 hero)
    {
        AddFragments(hero.英雄文本数据.角色名称);
        return Reward.FragmentsOf(hero);
    }

    private List<Reward> GrantHeroes(int count, Func<英雄数据> draw) => [.. Enumerable.Range(0, count).Select(_ => GrantHero(draw()))];

    private void AddFragments(string name) => 角色升级碎片数量[name] = 获取当前拥有角色碎片数(name) + FragmentsPerDuplicate;
}
