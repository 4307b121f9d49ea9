namespace Qova.Game;

public struct 指定棋子升到三阶三星 : 指挥官技能
{
    public readonly void 技能效果(HeroBase _heroBase)
    {
        if (!_heroBase.IsAlive())
            return;
        while (!_heroBase.IsTopTier)
            _heroBase.LevelUp();
        // The last star is earned, for its heal and its celebration.
        _heroBase.Star = HeroBase.TopTier - 1;
        _heroBase.AddExp();
    }
}

/// <summary>Puts an effect object on the field for some seconds.</summary>
public struct 生成物体 : 指挥官技能
{
    public Template temp;
    public float 持续时间;

    public readonly void 技能效果(HeroBase _heroBase) => 技能效果(_heroBase.Position);

    public readonly void 技能效果(Vector2 Pos) => PoolManager.AddObjectToPool(PoolManager.GetPoolObject(temp, Pos), 持续时间);
}

public struct 加固加固 : 指挥官技能
{
    public Buff 无敌buff;

    public readonly void 技能效果()
    {
        foreach (var hero in 战场.Instance.LivingHeroes())
            new Buff(无敌buff.logicBase.Clone(), 无敌buff.effect).ApplyTo(hero);
    }
}
