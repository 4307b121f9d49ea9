namespace Qova.Game;

/// <summary>At half health it flies into a rage: three times as fast on its feet, and two blows a second.</summary>
public sealed class 易怒小黑 : EnemyBase
{
    private const float RagingInterval = 0.5f;

    public Node 愤怒特效 = null!;
    public SpriteRenderer spriteRenderer = null!;
    public Color 愤怒颜色;
    public bool 暴怒过;

    public override void Init()
    {
        base.Init();
        愤怒特效.Active = false;
        spriteRenderer.Color = Color.White;
        角色修正属性.移动速度 = 角色修正属性.攻击间隔 = 0;
        暴怒过 = false;
    }

    public override void 被角色施加伤害(CharacterBase? 伤害来源, 伤害类 伤害类)
    {
        base.被角色施加伤害(伤害来源, 伤害类);
        if (剩余血量 <= 0.5f * MaxHealth)
            暴怒();
    }

    public void 暴怒()
    {
        if (暴怒过)
            return;
        暴怒过 = true;
        角色修正属性.移动速度 += 2 * 角色基础属性.移动速度;
        角色修正属性.攻击间隔 = RagingInterval - 角色基础属性.攻击间隔;
        愤怒特效.Active = true;
        spriteRenderer.Color = 愤怒颜色;
    }
}
