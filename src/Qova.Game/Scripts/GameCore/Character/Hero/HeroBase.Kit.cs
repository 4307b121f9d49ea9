namespace Qova.Game;

// The words in which kits and passives are written. The lists are snapshots, as those of Units are.
public abstract partial class HeroBase
{
    private Effect _effect;

    /// <summary>The living neighbours, in the order in which they were linked.</summary>
    public ReadOnlySpan<HeroBase> Neighbours => Units.Living(已经影响到的英雄);

    /// <summary>The living enemies in reach ahead, in order of arrival.</summary>
    protected ReadOnlySpan<EnemyBase> EnemiesAhead => Units.Living(前方英雄索敌检测.敌人队列);

    protected ReadOnlySpan<EnemyBase> EnemiesBehind => Units.Living(后方英雄索敌检测.敌人队列);

    /// <summary>How many enemies the two boxes list; one in both counts twice.</summary>
    protected int EnemiesInReach => 前方英雄索敌检测.敌人队列.Count + 后方英雄索敌检测.敌人队列.Count;

    /// <summary>How many neighbours share this hero's colour.</summary>
    protected int KindredNeighbours
    {
        get
        {
            int count = 0;
            foreach (var neighbour in Neighbours)
                count += neighbour._英雄种族 == _英雄种族 ? 1 : 0;
            return count;
        }
    }

    protected int ForeignNeighbours => Neighbours.Length - KindredNeighbours;

    /// <summary>The other heroes on this hero's row.</summary>
    protected IEnumerable<HeroBase> RowMates =>
        战场.Instance.战场瓦片[_瓦片!.行数].Select(tile => tile.当前棋子).OfType<HeroBase>().Where(hero => hero != this);

    /// <summary>Raises the maximum and the hit points alike.</summary>
    public void GainHealth(float amount)
    {
        角色修正属性.最大生命值 += amount;
        剩余血量 += amount;
        ShowHealth();
    }

    public void GainRange(int tiles)
    {
        角色修正属性.攻击范围 += tiles;
        刷新攻击范围();
    }

    /// <summary>Drops a crystal, which the player gets when it reaches the counter.</summary>
    public static void DropGold(Vector2 position) => FunctionLibrary.生成金币特效(position, static () => GameUI.Instance.增加能量(1));

    /// <summary>The value for this hero's skill level, from those for levels 0, 1, 2 and so on; the last holds from there up.</summary>
    protected float BySkill(params ReadOnlySpan<float> values) => values[Math.Clamp(技能等级, 0, values.Length - 1)];

    /// <summary>Splits an amount evenly among the neighbours, a frame from now, when a hero just placed has met them.</summary>
    protected void ShareAmongNeighbours(float amount, Action<HeroBase, float> give) => FunctionLibrary.WaitFrameToDo(() =>
    {
        var neighbours = Neighbours;
        foreach (var neighbour in neighbours)
            give(neighbour, amount / neighbours.Length);
    }, 1, Node);

    /// <summary>Shows this hero's heal effect on a hero.</summary>
    protected void ShowHeal(HeroBase healed)
    {
        if (_effect.effectObject == null)
            LoadHealEffect(healed);
        else
            BuffManager.Instance.AddEffect(healed, _effect, 刷新: true);
    }

    private void LoadHealEffect(HeroBase healed) => FunctionLibrary.LoadEffect("英雄特效/治疗", healed, (template, healed) =>
    {
        _effect = new Effect(GetType().Name + "_治疗", template, 1);
        ShowHeal(healed);
    });
}
