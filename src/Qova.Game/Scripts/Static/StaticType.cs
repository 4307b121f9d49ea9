namespace Qova.Game;

/// <summary>The game's fixed numbers and names.</summary>
public static class StaticType
{
    public const string SaveDateName = "QOVA.save";
    public const string 排行榜名称 = "QOVAPHB";
    public const string 排行榜历史最强名称 = "QOVALSZQ";

    /// <summary>World units from one tile to the next.</summary>
    public const int 格子间距 = 1;

    public const int 战场行数 = 9;
    public const int 战场基础列数 = 5;

    /// <summary>Milliseconds before each wave.</summary>
    public const int 波次时间间隔 = 3000;

    /// <summary>Seconds for one point of stamina.</summary>
    public const int 体力恢复时间 = 300;

    public const int 通行证钻石花费 = 300;
    public const int 每日最多看广告次数 = 20;
    public const float cameraSize = 8;

    /// <summary>How far the cameras zoom out while a piece is dragged or a skill aimed.</summary>
    public const float cameraScale = 1.2f;

    public const float 最小攻击间隔 = 0.1f;
    public const float 每秒晶石恢复速度 = 0.15f;
    public const float 英雄刷新概率 = 1.5f;

    public const string HeroTag = "Hero";
    public const string EnemyTag = "Enemy";

    public static readonly LayerMask EnemyLayer = LayerMask.Of(Layers.Enemy);
    public static readonly LayerMask EnemyDeadLayer = LayerMask.Of(Layers.敌人死亡检测线触发器);
    public static readonly LayerMask HeroLayer = LayerMask.Of(Layers.Hero);
    public static readonly LayerMask 瓦片Layer = LayerMask.Of(Layers.瓦片);

    public const string 攻击动画状态机名称 = "攻击";
    public const string 移动动画状态机名称 = "移动";

    /// <summary>The cells of each piece, in tiles from its centre.</summary>
    public static readonly IReadOnlyDictionary<阵型种类, IReadOnlyList<Vector2>> 所有阵型 =
        new Dictionary<阵型种类, IReadOnlyList<Vector2>>
        {
            [阵型种类.橘色瑞克] = [new(-1, -0.5f), new(0, -0.5f), new(1, -0.5f), new(1, 0.5f)],
            [阵型种类.英雄] = [new(-1.5f, 0), new(-0.5f, 0), new(0.5f, 0), new(1.5f, 0)],
            [阵型种类.蓝色瑞克] = [new(-1, 0.5f), new(-1, -0.5f), new(0, -0.5f), new(1, -0.5f)],
            [阵型种类.小T] = [new(-1, -0.5f), new(0, -0.5f), new(0, 0.5f), new(1, -0.5f)],
            [阵型种类.克利夫兰Z] = [new(-1, 0.5f), new(0, -0.5f), new(0, 0.5f), new(1, -0.5f)],
            [阵型种类.粉碎男孩] = [new(-0.5f, -0.5f), new(-0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, -0.5f)],
            [阵型种类.罗德岛Z] = [new(-1, -0.5f), new(0, -0.5f), new(0, 0.5f), new(1, 0.5f)],
        };
}
