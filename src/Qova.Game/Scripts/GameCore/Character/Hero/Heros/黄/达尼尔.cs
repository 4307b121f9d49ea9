namespace Qova.Game;

/// <summary>A lantern boy whose flames burn the enemies and heal the heroes in their way, beginning with himself.</summary>
public sealed class 达尼尔 : RangedHero
{
    protected override int Pierce => 技能等级 >= 3 ? 6 : 3;

    public override void Init()
    {
        base.Init();
        亡语 += 达尼尔亡语;
    }

    public override void 攻击()
    {
        base.攻击();
        if (!IsTopTier)
            return;
        FireLater(Aim, 0.1f);
        FireLater(Aim, 0.2f);
    }

    public override bool 投射物命中时触发(投射物 投射物, CharacterBase characterBase)
    {
        if (characterBase is not HeroBase hero)
            return base.投射物命中时触发(投射物, characterBase);
        hero.治疗(this, Damage * BySkill(1, 1, 1.5f));
        ShowHeal(hero);
        if (技能等级 >= 4 && hero.获取当前角色属性().攻速 < 3)
            hero.角色修正属性.攻速 += 0.005f;
        return true;
    }

    protected override void OnShotHit(投射物 shot, EnemyBase enemy) => Hit(enemy, BySkill(1, 1.3f));

    // Not tied to his life: a volley that he began is finished.
    private void FireLater(Vector2 direction, float seconds) => FunctionLibrary.WaitSecondToDo(() =>
    {
        if (this.Exists())
            Fire(Position, direction, Pierce);
    }, seconds);

    private void 达尼尔亡语(HeroBase mld, CharacterBase? jsz)
    {
        if (!jsz.IsAlive() || jsz.HealthShare >= 0.1f)
            return;
        jsz.死亡(mld);
        if (Stage.Random.Float(0, 1) < 0.5f)
            DropGold(mld.Position);
    }
}
