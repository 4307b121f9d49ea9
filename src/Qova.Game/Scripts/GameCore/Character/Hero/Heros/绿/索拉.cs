namespace Qova.Game;

/// <summary>An alchemist whose bombs hurt the enemies and heal the heroes in their blast.</summary>
public sealed class 索拉 : RangedHero
{
    private int 爆炸范围 => 技能等级 >= 3 ? 2 : 1;

    public override void Init()
    {
        base.Init();
        亡语 += 索拉亡语;
    }

    protected override void OnShotHit(投射物 shot, EnemyBase enemy)
    {
        var centre = enemy.Position;
        foreach (var hero in Units.HeroesNear(centre, 爆炸范围))
            hero.治疗(this, MathF.Max(Damage * BySkill(0.5f, 0.625f, 0.625f, 0.625f, 0.75f), 1));
        _伤害类.伤害值 *= BySkill(1, 1, 1.25f, 1.25f, 1.5f);
        foreach (var caught in Units.EnemiesNear(centre, 爆炸范围))
            Hit(caught);
        // As wide as her reach once it has loaded, which a skill gained meanwhile has widened.
        FunctionLibrary.LoadEffect("英雄特效/爆炸治疗", (sola: this, centre), static (effect, blast) =>
        {
            if (blast.sola.Exists())
                FunctionLibrary.ShowEffect(effect, blast.centre, scale: blast.sola.爆炸范围);
        });
    }

    private void 索拉亡语(HeroBase mld, CharacterBase? jsz)
    {
        foreach (var neighbour in Neighbours)
            neighbour.治疗(mld, 0.5f * neighbour.MissingHealth);
    }
}
