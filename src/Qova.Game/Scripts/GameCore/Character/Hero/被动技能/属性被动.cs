/*
 * Turns percentages and flat amounts into changes of a hero's modifiers. StatPassive calls Change
 * with 1 to grant and -1 to take back, and the amount is worked out anew each time, so both calls
 * cancel out only while the base attributes and the percentage stay the same. The positional bonus
 * stands apart, as it is granted once and not undone.
 */
namespace Qova.Game;

/// <summary>Raises the maximum and the hit points. The hit points stay when it is removed.</summary>
public sealed class 被动_按百分比修改生命最大生命值 : StatPassive
{
    public float 百分比;

    protected override void Change(HeroBase hero, int sign)
    {
        // Taken from the base maximum, so grants add up and do not compound: two of 10 percent on
        // 1000 give 200.
        float amount = hero.角色基础属性.最大生命值 * 百分比 / 100;
        if (sign > 0)
            hero.GainHealth(amount);
        else
            hero.角色修正属性.最大生命值 -= amount;
    }

    protected override void Show(Vector2 position) => FunctionLibrary.生成修改血量特效(position);
}

public sealed class 被动_按百分比修改伤害值 : StatPassive
{
    public float 百分比;

    protected override void Change(HeroBase hero, int sign) => hero.角色修正属性.伤害值 += sign * hero.角色基础属性.伤害值 * 百分比 / 100;

    protected override void Show(Vector2 position) => FunctionLibrary.生成修改伤害特效(position);
}

/// <summary>A negative percentage shortens the interval.</summary>
public sealed class 被动_按百分比修改攻击间隔 : StatPassive
{
    public float 百分比;

    /// <summary>
    /// With a base of 2 and -10 percent, granting adds -0.2 and removing adds 0.2.
    /// </summary>
    protected override void Change(HeroBase hero, int sign) => hero.角色修正属性.攻击间隔 += sign * hero.角色基础属性.攻击间隔 * 百分比 / 100;

    protected override void Show(Vector2 position) => FunctionLibrary.生成修改攻速特效(position);
}

public sealed class 被动_修改攻速 : StatPassive
{
    public float 百分比;

    /// <summary>
    /// A flat step, not a share of the base: 20 adds 0.2.
    /// </summary>
    protected override void Change(HeroBase hero, int sign) => hero.角色修正属性.攻速 += sign * 百分比 / 100;

    protected override void Show(Vector2 position) => FunctionLibrary.生成修改攻速特效(position);
}

public sealed class 被动_真视远见 : StatPassive
{
    public int 范围增加值;

    protected override void Change(HeroBase hero, int sign) => hero.GainRange(sign * 范围增加值);
}

public sealed class 被动_咳血之刃 : StatPassive
{
    public float 治疗百分比;

    protected override void Change(HeroBase hero, int sign) => hero.角色修正属性.吸血 += sign * 治疗百分比;
}

/// <summary>One bonus ahead of the middle row and another behind it. The hero keeps it for life.</summary>
public sealed class 被动_根据所处位置获得额外属性 : 被动技能
{
    private const int MiddleRow = 4;

    public 角色属性 前四行额外属性;
    public 角色属性 后四行额外属性;

    public async void 添加被动技能(HeroBase from, HeroBase heroBase)
    {
        // The hero may not have a tile yet when this is granted, and the row is read from it.
        await Wait.Until(() => heroBase._瓦片 != null).While(heroBase.Node);
        int row = heroBase._瓦片!.行数;
        // Row 4 itself gets neither bonus.
        if (row != MiddleRow)
            heroBase.角色修正属性 += row > MiddleRow ? 前四行额外属性 : 后四行额外属性;
    }

    public void 移除被动技能(HeroBase from, HeroBase heroBase) { }
}
