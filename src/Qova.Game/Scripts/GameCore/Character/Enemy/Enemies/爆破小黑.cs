namespace Qova.Game;

/// <summary>Blows up among the heroes when it is killed.</summary>
public sealed class 爆破小黑 : EnemyBase
{
    private const float BlastTimes = 5;

    public bool 爆炸过;

    public override void 死亡(CharacterBase? 击杀者)
    {
        // Dead from here on, so that nothing which the blast sets off kills it a second time.
        bDead = true;
        爆炸();
        base.死亡(击杀者);
        爆炸过 = false;
    }

    public void 爆炸()
    {
        if (爆炸过)
            return;
        爆炸过 = true;
        // A record of its own, as a thorny hero may kill it inside its own blow; one for the whole blast, so that what
        // one hero's armour takes off is off for the next.
        var blast = new 伤害类(Damage * BlastTimes, 伤害类型);
        foreach (var hero in Units.HeroesNear(Position, 1))
            对角色施加伤害(hero, blast);
        FunctionLibrary.ShowEffect("爆破小黑爆炸特效", Position);
    }
}
