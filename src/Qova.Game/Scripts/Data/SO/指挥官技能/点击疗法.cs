namespace Qova.Game;

/// <summary>Strikes and stuns the enemies round it, each time it appears.</summary>
public sealed class 点击疗法 : Component
{
    public float 半径;
    public Buff 眩晕buff = null!;
    public float 伤害 = 1000;

    private readonly 伤害类 temp = new();

    protected override void OnShown()
    {
        foreach (var enemy in Units.EnemiesNear(Node.WorldPosition, 半径, Units.Many))
        {
            // Armour rescales the record that it is hit with.
            (temp.伤害值, temp.伤害类型) = (伤害, 伤害类型.魔法伤害);
            enemy.被角色施加伤害(null, temp);
            眩晕buff.ApplyTo(enemy);
        }
    }
}
