namespace Qova.Game;

/// <summary>Every hero of some colours gains a star.</summary>
public sealed class 特定种族升星 : 战场技能
{
    public List<英雄种族> 作用种族 = [];

    public void 战场技能效果()
    {
        foreach (var hero in 战场.Instance.LivingHeroes().Where(hero => 作用种族.Contains(hero._英雄种族)))
            hero.AddExp();
    }
}

/// <summary>Every hero of some colours rises a tier.</summary>
public sealed class 特定种族进阶 : 战场技能
{
    public List<英雄种族> 作用种族 = [];

    public void 战场技能效果()
    {
        foreach (var hero in 战场.Instance.LivingHeroes().Where(hero => !hero.IsTopTier && 作用种族.Contains(hero._英雄种族)))
        {
            hero.LevelUp();
            hero.更新品阶条();
        }
    }
}

/// <summary>Some primary and some mixed heroes, drawn at random, rise to the top tier.</summary>
public sealed class 随机n个英雄升到三阶 : 战场技能
{
    public int 一级种族个数;
    public int 二级种族个数;

    public void 战场技能效果()
    {
        var heroes = 战场.Instance.LivingHeroes().FindAll(hero => !hero.IsTopTier);
        Raise(heroes.FindAll(hero => !hero._英雄种族.IsMixed()), 一级种族个数);
        Raise(heroes.FindAll(hero => hero._英雄种族.IsMixed()), 二级种族个数);
    }

    private static void Raise(List<HeroBase> heroes, int count)
    {
        bool all = count >= heroes.Count;
        for (int i = 0; i < count && heroes.Count > 0; i++)
        {
            var hero = all ? heroes[0] : Stage.Random.Pick(heroes);
            heroes.Remove(hero);
            hero.LevelUp();
            hero.LevelUp();
            hero.更新品阶条();
        }
    }
}

/// <summary>At every wave, each hero heals by a percentage of its maximum.</summary>
public sealed class 波次开始时治疗英雄 : 战场技能
{
    public float 治疗百分比;

    public void 战场技能效果() => 战场.Instance.波次开始技能 += () =>
    {
        foreach (var hero in 战场.Instance.LivingHeroes())
            hero.治疗(hero, hero.获取当前角色属性().最大生命值 * 治疗百分比 / 100);
    };
}

/// <summary>Every wave strengthens the heroes that are deployed after it.</summary>
public sealed class 传承之力 : 战场技能
{
    public 角色属性 角色属性;

    public void 战场技能效果() => 战场.Instance.波次开始技能 += () => 战场.Instance.天赋增加的属性 += 角色属性;
}
