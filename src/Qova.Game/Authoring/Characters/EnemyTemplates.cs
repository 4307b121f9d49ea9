namespace Qova.Game.Authoring;

/// <summary>The eleven enemy kinds, each under its own name. Their stats are those before any scaling.</summary>
public static class EnemyTemplates
{
    // Every kind fades away alike; the cries differ so that a crowd's deaths do not sound alike.
    private static readonly AudioClip[] Cries = [.. Enumerable.Range(1, 3).Select(i => AudioClip.Get($"敌人/消散{i}"))];

    public static readonly Template Ordinary = Enemy(
        () => new 普通小黑 { 敌人故事描述 = "普通小黑没什么本事，只是从不单独出门。挡住去路，打就是了。" },
        health: 100, damage: 24, interval: 1.2f, speed: 0.6f);

    public static IReadOnlyList<Template> All { get; } =
    [
        Ordinary,
        Enemy(
            () => new 盔甲小黑 { 敌人故事描述 = "盔甲小黑买的是防魔款，魔法伤害打七五折。刀剑不在保修之列。" },
            health: 170, damage: 28, interval: 1.5f, speed: 0.45f, sound: "重击"),
        Enemy(
            () => new 木盾牌小黑 { 敌人故事描述 = "木盾牌小黑顾前不顾后：正面伤害减半，背后伤害翻倍。绕后揍！" },
            health: 85, damage: 22, interval: 1.3f, speed: 0.5f),
        Enemy(
            () => new 反伤小黑 { 敌人故事描述 = "反伤小黑浑身是刺，奉还四分之一的物理伤害。用魔法不扎手。" },
            health: 120, damage: 16, interval: 1.3f, speed: 0.55f),
        Enemy(
            () => new 易怒小黑 { 敌人故事描述 = "易怒小黑半血就暴走，腿快拳更快。集中火力，别等它发火。" },
            health: 130, damage: 22, interval: 1.4f, speed: 0.45f, sound: "重击", dress: EnemyLooks.Rage),
        Enemy(
            () => new 冲锋小黑 { 敌人故事描述 = "冲锋小黑死了都刹不住，还会白白触发守卫。趁远放倒它。" },
            health: 70, damage: 30, interval: 1.2f, speed: 1.15f, sound: "重击", dress: EnemyLooks.Corpse),
        Enemy(
            () => new 爆破小黑 { 敌人故事描述 = "爆破小黑一死就炸，身边英雄要吃五倍伤害。请远程送别。" },
            health: 65, damage: 28, interval: 1.6f, speed: 0.75f),
        Enemy(
            () => new 召唤小黑 { 被召唤的小黑 = Ordinary, 敌人故事描述 = "召唤小黑从不动手，只会隔着一格叫人。用远程先解决它。" },
            health: 130, damage: 0, interval: 4.5f, speed: 0.4f, range: 2, sound: "召唤", dress: summoner => summoner.StrikeEffect = null),
        Enemy(
            () => new 幽灵小黑 { 敌人故事描述 = "幽灵小黑飘着时谁也打不着，停下才会现形。派个肉盾拦住它。" },
            health: 75, damage: 26, interval: 1.2f, speed: 0.65f, dress: EnemyLooks.SeeThrough),
        Enemy(
            () => new 跳跃小黑 { 敌人故事描述 = "跳跃小黑会跳过第一位英雄，可惜只会一下。后排要留人。" },
            health: 80, damage: 24, interval: 1, speed: 0.75f, dress: EnemyLooks.Smoke),
        Enemy(
            () => new 遁地小黑 { 敌人故事描述 = "遁地小黑在地下刀枪不入，撞见英雄才肯露头。每列都别空着。" },
            health: 110, damage: 30, interval: 1.3f, speed: 0.55f, sound: "重击", dress: EnemyLooks.Burrow),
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
        enemy.死亡音效 = Cries;
        enemy.StrikeEffect = Strikes.Claw;
        // Ghosts and burrowers walk with their body off, and must still meet the guards and the death line.
        var presence = new Node("Presence").With(new BoxCollider { Layer = Layers.敌人死亡检测线触发器, Size = new(0.6f, 1) });
        var node = UnitTemplate.Build(enemy, "Enemies/" + typeof(T).Name, Layers.Enemy).Add(presence);
        dress?.Invoke(enemy);
        return node;
    });
}
