namespace Qova.Game;

// What passes between heroes: links to the four neighbours, and the battlecries and deathrattles that they replay.
public abstract partial class HeroBase
{
    private const int BattlecryDelayFrames = 6;

    private static readonly (方位 Side, Vector2 Offset)[] Sides =
        [(方位.左, -Vector2.UnitX), (方位.右, Vector2.UnitX), (方位.上, Vector2.UnitY), (方位.下, -Vector2.UnitY)];

    /// <summary>The chains that have run since the outermost one began.</summary>
    private static readonly HashSet<(HeroBase Hero, string Chain)> Cascade = [];

    /// <summary>The passives that this hero grants its neighbours.</summary>
    public List<被动技能> 被动技能列表 = [];

    /// <summary>The neighbours, in the order in which they were linked.</summary>
    public readonly List<HeroBase> 已经影响到的英雄 = [];
    public readonly Dictionary<方位, HeroBase> 受影响英雄方位 = [];

    /// <summary>The deathrattle, given the hero and its killer.</summary>
    public Action<HeroBase, CharacterBase?>? 亡语;

    /// <summary>The battlecry, given the hero.</summary>
    public Action<HeroBase>? 战吼;

    public void 添加被动效果(HeroBase heroBase, 方位 _方位)
    {
        if (已经影响到的英雄.Contains(heroBase))
            return;
        已经影响到的英雄.Add(heroBase);
        受影响英雄方位[_方位] = heroBase;
        foreach (var passive in 被动技能列表)
            passive.添加被动技能(this, heroBase);
    }

    public void 移除被动效果(HeroBase heroBase, 方位 _方位)
    {
        if (!已经影响到的英雄.Remove(heroBase))
            return;
        受影响英雄方位.Remove(_方位);
        WithdrawPassives(heroBase);
    }

    public void 移除所有被动效果()
    {
        已经影响到的英雄.ForEach(WithdrawPassives);
        已经影响到的英雄.Clear();
    }

    /// <summary>Runs the battlecry once the hero has had time to meet its neighbours.</summary>
    public void 上场时触发() => FunctionLibrary.WaitFrameToDo(RunBattlecry, BattlecryDelayFrames, Node);

    /// <summary>Runs the battlecry now. Any kit may call this on any hero: replays never loop.</summary>
    public void RunBattlecry() => RunOncePerCascade(nameof(战吼), () => 战吼?.Invoke(this));

    /// <summary>Runs the deathrattle, which kills nobody. Any kit may call this on any hero: replays never loop.</summary>
    public void 死亡时触发(CharacterBase? 击杀者) => RunOncePerCascade(nameof(亡语), () => 亡语?.Invoke(this, 击杀者));

    /// <summary>Attacks out of turn, if there is a live target, and leaves the cooldown alone.</summary>
    public void AttackNow()
    {
        if (!bDead && 目标敌人.IsAlive())
            攻击();
    }

    private void RunOncePerCascade(string chain, Action run)
    {
        bool outermost = Cascade.Count == 0;
        if (Cascade.Add((this, chain)))
            Log.Guard(run);
        if (outermost)
            Cascade.Clear();
    }

    private void CreateProbes()
    {
        foreach (var (side, offset) in Sides)
            MainManager.Instance.被动触发器.Create(Node, Position + offset * StaticType.格子间距).Need<英雄被动触发器>().方位 = side;
    }

    private void WithdrawPassives(HeroBase neighbour)
    {
        foreach (var passive in 被动技能列表)
            passive.移除被动技能(this, neighbour);
    }
}
