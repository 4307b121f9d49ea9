namespace Qova.Game.Authoring;

/// <summary>The eleven enemy kinds, each under its own name. Their stats are those before any scaling.</summary>
public static class EnemyTemplates
{
    public static readonly Template Ordinary = Enemy(
        () => new 普通小黑 { 敌人故事描述 = "最常见的小黑。没什么本事，只会埋头往前走，但从不单独出现。" },
        health: 100, damage: 12, interval: 1.2f, speed: 0.6f);

    // UNFINISHED: the other ten stand in as ordinary enemies.
    public static IReadOnlyList<Template> All { get; } =
    [
        Ordinary,
        .. "盔甲小黑 木盾牌小黑 反伤小黑 易怒小黑 冲锋小黑 爆破小黑 召唤小黑 幽灵小黑 跳跃小黑 遁地小黑".Split(' ')
            .Select(name => new Template(name, Ordinary.Build)),
    ];

    /// <summary>An enemy with the drawing that bears its kind's name.</summary>
    /// <param name="dress">Adds what only this kind has to the finished tree.</param>
    private static Template Enemy<T>(
        Func<T> kind, float health, float damage, float interval, float speed, int range = 1, string sound = "轻击", Action<T>? dress = null)
        where T : EnemyBase => new(typeof(T).Name, () =>
    {
        var enemy = kind();
        enemy.角色基础属性 = new() { 最大生命值 = health, 伤害值 = damage, 攻击间隔 = interval, 移动速度 = speed, 攻击范围 = range };
        enemy.攻击音效 = AudioClip.Get("敌人/" + sound);
        enemy.StrikeEffect = Strikes.Claw;
        // Ghosts and burrowers walk with their body off, and must still meet the guards and the death line.
        var presence = new Node("Presence").With(new BoxCollider { Layer = Layers.敌人死亡检测线触发器, Size = new(0.6f, 1) });
        var node = UnitTemplate.Build(enemy, "Enemies/" + typeof(T).Name, Layers.Enemy).Add(presence);
        dress?.Invoke(enemy);
        return node;
    });
}
