using Qova.Game.Authoring;

namespace Qova.Playtest;

/// <summary>
/// The most that a battle can ask for: a full 9 × 9 board of every hero, fully trained and at tier 3, against a crowd of every
/// kind of enemy, at top speed with effects and numbers on. Enemies appear all over the field, so that the back rows fight too,
/// and each that dies is replaced. The heroes are patched up after every frame.
/// </summary>
public sealed class HeavyScene : IDisposable
{
    public const int FullCrowd = 300;

    private const int Speed = 3, TopSkill = 4;
    private const int SettlingFrames = 300;

    /// <summary>Enough to take a few dozen hits each, and to gather burns and slows.</summary>
    private static readonly 属性百分比修改 Toughness = new() { 血量百分比 = 900 };

    private readonly 英雄数据[] _heroes;
    private readonly 瓦片[] _tiles;
    private readonly Rng _places = new(1);

    /// <summary>Sets the battle up and, unless told not to, plays it until the pools have filled.</summary>
    public HeavyScene(int crowd = FullCrowd, bool settle = true)
    {
        Game = TestGame.InBattle(mode: 游戏模式.无尽模式).WithoutWaves();
        _tiles = [.. Game.Field.战场瓦片.Values.SelectMany(row => row)];
        (Crowd, Manned) = (crowd, _tiles.Length);
        // Colour after colour, so that every row and every column has them all.
        _heroes = [.. ConfigManager.Instance.HeroData.英雄数据字典.Values
            .SelectMany(rows => rows.Index()).OrderBy(hero => hero.Index).Select(hero => hero.Item)];
        foreach (var hero in _heroes)
            Game.Profile.角色技能等级[hero.英雄文本数据.角色名称] = TopSkill;
        Game.Profile.已经出现过的敌人.AddRange(EnemyTemplates.All.Select(kind => kind.Name));
        (Game.Field.强化倍数, Game.Field.敌人属性修改, Game.Field.阵营血量) = (0, Toughness, 9999);
        while (Game.Hud.游戏运行速度 != Speed)
            Game.Hud.修改游戏运行速度();
        for (int i = 0; settle && i < SettlingFrames; i++)
            Frame();
    }

    public TestGame Game { get; }

    /// <summary>How many enemies are kept alive.</summary>
    public int Crowd { get; set; }

    /// <summary>How many tiles are kept manned, counted from the first.</summary>
    public int Manned { get; set; }

    /// <summary>How many kinds of hero there are.</summary>
    public int Heroes => _heroes.Length;

    /// <summary>The hero that the tile at this place in the order is manned with.</summary>
    public string HeroOf(int tile) => _heroes[tile % _heroes.Length].英雄文本数据.角色名称;

    /// <summary>How many enemies have been sent in so far.</summary>
    public int Spawned { get; private set; }

    /// <summary>Fills the gaps on both sides and plays one frame.</summary>
    public void Frame()
    {
        for (int i = 0; i < Manned; i++)
            Man(_tiles[i], _heroes[i % _heroes.Length]);
        while (Game.Field.所有的敌人.Count < Crowd)
            Spawn(EnemyTemplates.All[Spawned++ % EnemyTemplates.All.Count]);
        Game.Frames(1);
        if (Stage.Clock.Scale != Speed)
            throw new InvalidOperationException("The heavy scene has stopped, so its figures would mean nothing.");
    }

    public void Dispose() => Game.Dispose();

    private static void Man(瓦片 tile, in 英雄数据 data)
    {
        if (tile.当前棋子 is not { } hero)
        {
            hero = data.英雄预设.Create(tile.Node).Need<HeroBase>();
            hero.赋值初始属性(data);
            tile.添加新的棋子(hero, false);
        }
        else if (hero.Level is > 0 and < HeroBase.TopTier)
            hero.AddExp();
        // Left wounded, so that the healers have work.
        hero.剩余血量 = MathF.Max(hero.剩余血量, 0.8f * hero.MaxHealth);
    }

    private void Spawn(Template kind)
    {
        var point = _places.Pick(Game.Field.所有怪物生成点).Node;
        var place = point.WorldPosition with { Y = _places.Float(_tiles[0].Node.WorldPosition.Y, point.WorldPosition.Y) };
        Game.Field.所有的敌人.Add(PoolManager.GetPoolObject(kind.Name, kind, point, place, 0, 1));
    }
}
