namespace Qova.Game;

// Stars and tiers.
public abstract partial class HeroBase
{
    public const int TopTier = 3;

    private static readonly Color SilverGlow = new(0.75f, 0.75f, 0.75f), GoldGlow = new(1, 0.8398f, 0);

    /// <summary>The tier: 0 until the placement is complete, then 1 to 3.</summary>
    public int Level;

    /// <summary>From 0 to the tier; one more raises the tier.</summary>
    public int Star;

    public bool IsTopTier => Level == TopTier;

    /// <summary>Adds a star, as soon as the hero has its bar. A new hero's first star makes it tier 1.</summary>
    public async void AddExp()
    {
        await Wait.Until(() => 血条 != null).While(Node);
        bool placing = Level == 0;
        if (!IsTopTier || Star < TopTier)
        {
            if (!placing)
                Celebrate(SoundType.升星音效, "升星特效", seconds: 1);
            if (++Star > Level)
            {
                LevelUp();
                Star = 0;
            }
            更新品阶条();
        }
        if (!placing)
            治疗(this, 角色基础属性.最大生命值);
    }

    public void LevelUp()
    {
        if (IsTopTier)
            return;
        if (++Level > 1)
        {
            角色修正属性.最大生命值 += 0.5f * 角色基础属性.最大生命值;
            角色修正属性.伤害值 += 0.5f * 角色基础属性.伤害值;
            Celebrate(SoundType.进阶音效, "进阶特效", seconds: 2);
            角色Renderer.Glow = IsTopTier ? GoldGlow : SilverGlow;
        }
        剩余血量 += MaxHealth;
        ShowHealth();
        if (IsTopTier)
            OnTopTier();
    }

    public void 更新品阶条() => 血条?.更新经验条(Level, Star);

    /// <summary>Runs once, when the hero reaches tier 3.</summary>
    protected virtual void OnTopTier() { }

    private void Celebrate(SoundType sound, string effect, float seconds)
    {
        SoundManager.Instance.PlaySoundEffect(sound, 1, true);
        FunctionLibrary.ShowEffect(effect, this, Position, seconds);
    }
}
