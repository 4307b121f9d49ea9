namespace Qova.Game.Authoring;

/// <summary>Which file holds which table.</summary>
public sealed class TableFiles
{
    /// <summary>The hero files, in the order of <see cref="英雄种族"/>.</summary>
    private static readonly string[] Colours = ["红", "蓝", "绿", "黄", "紫", "青"];

    private static readonly Lazy<GameTables> ShippedTables = new(() => Load(ShippedFolder));

    private readonly string _folder;

    private TableFiles(string folder) => _folder = folder;

    public static string ShippedFolder => AssetFiles.PathOf("Tables");

    /// <summary>The game's own tables, read once.</summary>
    public static GameTables Shipped => ShippedTables.Value;

    /// <exception cref="StartupException">A table is faulty; the message names the file, the row and the field.</exception>
    public static GameTables Load(string folder) => new TableFiles(folder).ReadAll();

    private GameTables ReadAll() => new()
    {
        HeroData =
        {
            英雄数据字典 = ReadHeroes(),
            英雄职业图标字典 = Read<Dictionary<英雄职业, Sprite>>("Classes.json", TableRules.EveryKey),
            种族颜色字典 = Read<Dictionary<英雄种族, Color>>("Colours.json", TableRules.EveryKey),
        },
        新手引导Data = { 新手引导字典 = Read<Dictionary<引导枚举, 引导结构>>("Tutorial.json", TableRules.Tutorial) },
        天赋Data = { 天赋列表new = Read<List<运行时角色属性>>("Talents.json", TableRules.Talents) },
        奖励Data = { 奖励字典 = Read<Dictionary<资源类型, 奖励结构体>>("Rewards.json", TableRules.EveryKey) },
        通行证奖励Data = { 新通行证奖励列表 = Read<List<(新通行证奖励结构体, 新通行证奖励结构体)>>("Pass.json", TableRules.Pass) },
        关卡列表 = { 关卡数据列表 = ReadLevels() },
        战线Data = { 战线技能字典 = Read<Dictionary<int, List<战线技能结构体>>>("Cards.json", TableRules.Cards) },
        战场皮肤Data = { 战场皮肤Structs = Read<List<战场皮肤Struct>>("Skins.json", TableRules.Skins) },
        指挥官技能Data = { 指挥官技能结构 = Read<List<技能结构>>("Commander.json", TableRules.CommanderSkills) },
        内购项目Data = { 所以内购项目 = Read<List<内购项目>>("Products.json", TableRules.Products) },
        // Last, since it waits for the sound recipes, which are read on another thread meanwhile.
        音效配置 = { AudioClips = Read<Dictionary<SoundType, AudioClip>>("Sounds.json") },
    };

    private Dictionary<英雄种族, List<英雄数据>> ReadHeroes()
    {
        var names = new HashSet<string>();
        return Enum.GetValues<英雄种族>().ToDictionary(colour => colour, colour =>
            Read<List<英雄数据>>($"Heroes/{Colours[(int)colour]}.json", (rows, at) => TableRules.Heroes(rows, colour, names, at)));
    }

    /// <summary>As many levels as there are files, so that a gap in their numbers is reported as a missing file.</summary>
    private List<LevelData> ReadLevels()
    {
        string folder = Path.Combine(_folder, "Levels");
        int files = Directory.Exists(folder) ? Directory.GetFiles(folder, "*.json").Length : 0;
        return [.. Enumerable.Range(1, Math.Max(files, 1)).Select(id => new LevelData
        {
            敌人波次列表 = Read<List<List<敌人生成结构体>>>($"Levels/{id:00}.json", TableRules.Waves),
        })];
    }

    private T Read<T>(string file, Action<T, Place>? check = null)
    {
        string path = Path.Combine(_folder, file);
        var table = TableReader.Read<T>(path);
        check?.Invoke(table, new Place(path));
        return table;
    }
}
