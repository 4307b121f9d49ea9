namespace Qova.Game.Authoring;

/// <summary>Where a host starts the game.</summary>
public static class Boot
{
    /// <summary>The largest pictures that the start shows, each of which takes a good part of a frame to read.</summary>
    private static readonly string[] StartScenery = ["Scenes/loading", "Scenes/logo", "Scenes/home", "Scenes/page"];

    /// <summary>
    /// Reads the shipped tables, the start's scenery and the menus' icons on other threads, while the host is still opening its
    /// window, so that the loading screen and the main screen come sooner.
    /// </summary>
    public static void WarmUp()
    {
        Task.Run(() => Log.Guard(() => _ = TableFiles.Shipped));
        Task.Run(() => Log.Guard(() => Read(StartScenery)));
        Task.Run(() => Log.Guard(() => Read(Directory.EnumerateFiles(AssetFiles.PathOf("Art/Icons"), "*.svg")
            .Select(file => "Icons/" + Path.GetFileNameWithoutExtension(file)))));
    }

    private static void Read(IEnumerable<string> pictures)
    {
        foreach (string name in pictures)
            Sprite.Get(name).Read();
    }

    /// <summary>Opens the stage on the boot scene. The same seed and the same input give the same game.</summary>
    /// <param name="tables">Design data to play with in place of the game's own.</param>
    public static void Start(Platform platform, int seed, GameTables? tables = null)
    {
        tables ??= TableFiles.Shipped;
        Stage.Open(seed);
        Stage.Platform = platform;
        Layers.Register(Stage.Contacts);

        var assets = Stage.Assets;
        assets.Add(MainManager.LoadingScreenAddress, new Template("LoadUI", LoadingScreen.Build));
        assets.Add(MainManager.RootAddress, new Template("Main", () => RootTemplate.Build(tables)));
        assets.Add(MainManager.PreparationSceneAddress, new Template("Start", PreparationScene.Build));
        assets.Add(MainManager.BattleSceneAddress, new Template("Battle", BattleScene.Build));
        assets.Add(HeroBase.BarAddress, HealthBar.Template);
        EffectTemplates.Register(assets);

        Stage.Scene.Add(new Node("LoadGame").With(new LoadGame()));
    }
}
