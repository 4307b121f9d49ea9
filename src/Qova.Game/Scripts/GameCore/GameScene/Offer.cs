/*
 * Draws rewards for a finished battle and holds them until one is claimed. The factories build a
 * normal and a doubled offer, and each entry joins an icon in _shown with a payment in _pay, so
 * what is displayed and what is granted are settled together. The profile is read while drawing
 * but only written when Pay runs the stored payments.
 */
using static Qova.Game.资源类型;

namespace Qova.Game;

/// <summary>What one button of the battle's reward panel would pay. Drawing it changes nothing in the profile.</summary>
public sealed class Offer
{
    private const int HeroesForWin = 3;

    private readonly List<Reward> _shown = [];
    private Action? _pay;

    private Offer(params ReadOnlySpan<(资源类型 Kind, int Amount)> resources)
    {
        foreach (var (kind, amount) in resources)
            Add(Reward.Of(kind, amount), () => Profile.Grant(kind, amount));
    }

    /// <summary>One entry for each icon, in the order shown.</summary>
    public IReadOnlyList<Reward> 奖励列表 => _shown;

    private static 玩家数据 Profile => DataManager.Profile;

    /// <param name="level">The level that the win has opened.</param>
    public static (Offer Normal, Offer Doubled) ForWin(int level, int waves)
    {
        var heroes = ConfigManager.Instance.HeroData;
        var normal = new Offer((钻石, 2), (通行证经验, level), (金币, waves * 10), (血矿, level), (体力, 5));
        for (int i = 0; i < HeroesForWin; i++)
            normal.AddHero(heroes.获得随机一级英雄());

        var doubled = new Offer((钻石, 5), (通行证经验, level * 2), (金币, waves * 20), (血矿, level * 2), (体力, 10));
        for (int i = 0; i < HeroesForWin; i++)
        {
            // Only a roll of 0 gives a hero of the second tier.
            var hero = Stage.Random.Int(0, 10) < 1 ? heroes.获得随机二级英雄() : heroes.获得随机一级英雄();
            doubled.AddHero(hero);
            doubled.AddFragments(hero);
        }
        return (normal, doubled);
    }

    public static (Offer Normal, Offer Doubled) ForLoss(int waves) => Consolation(waves, 0);

    public static (Offer Normal, Offer Doubled) ForEndless(int level) => Consolation(level, level / 5);

    /// <summary>
    /// Pays in the order of the icons, and in full at each call, so a claim should call it once.
    /// </summary>
    public void Pay() => _pay?.Invoke();

    private static (Offer, Offer) Consolation(int progress, int extraHeroes)
    {
        // The division before this drops the remainder: endless level 12 gives 2 + 1 = 3 heroes,
        // level 4 gives 1, and level 2 none.
        int heroes = extraHeroes + (progress > 2 ? 1 : 0);
        var normal = new Offer((通行证经验, progress), (金币, progress * 10));
        for (int i = 0; i < heroes; i++)
            normal.AddFragments(Profile.RandomOwnedHero());

        var doubled = new Offer((通行证经验, progress * 2), (金币, progress * 20), (体力, 5));
        for (int i = 0; i < heroes; i++)
        {
            var hero = Profile.RandomOwnedHero();
            doubled.AddFragments(hero);
            // Added twice on purpose: the same hero fills two icons and is paid two grants.
            doubled.AddFragments(hero);
        }
        return (normal, doubled);
    }

    /// <summary>
    /// Ownership picks the icon at drawing time, while GrantHero runs only on payment.
    /// </summary>
    private void AddHero(英雄数据 hero) =>
        Add(Profile.Owns(hero) ? Reward.FragmentsOf(hero) : Reward.Of(hero), () => Profile.GrantHero(hero));

    private void AddFragments(英雄数据 hero) => Add(Reward.FragmentsOf(hero), () => Profile.GrantFragments(hero));

    private void Add(Reward shown, Action pay)
    {
        _shown.Add(shown);
        _pay += pay;
    }
}
