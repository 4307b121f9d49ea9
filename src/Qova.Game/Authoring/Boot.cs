namespace Qova.Game.Authoring;

/// <summary>Where a host starts the game.</summary>
public static class Boot
{
    /// <summary>The loading screen's and the main screen's backdrops, each a good part of a frame's work to bake.</summary>
    private static readonly string[] StartBackdrops = ["Scenes/loading", "Scenes/home"];

    /// <summary>
    /// Reads on other threads what would otherwise be read in the frame that first shows it: the shipped tables and sounds,
    /// the start's scenery and the menus' icons while the host is still opening its window, and then the characters and the
    /// shop, so that neither the start nor the first sight of a page or a hero holds a frame up. The loading screen's pictures
    /// come first, and the start's backdrops are baked as soon as the window's first frame tells at what density. The
    /// battlefields are left to be read when they are shown, since all of them would cost more memory than they save time.
    /// </summary>
    public static void WarmUp()
    {
        // The tables name sounds, and reading the recipes takes about as long as reading the rest.
        Task.Run(() => Log.Guard(AudioClip.ReadRecipes));
        Task.Run(() => Log.Guard(() => _ = TableFiles.Shipped));
        Task.Run(() => Log.Guard(() => Read(PicturesIn("Icons").Concat(PicturesIn("Shop")))));
        Task.Run(() => Log.Guard(() =>
        {
            Read(["Scenes/loading", "Scenes/logo"]);
            var loadingLine = LoadingScreen.Line.Select(hero => "Heroes/" + hero).ToArray();
            ReadFigures(loadingLine);
            Read(["Scenes/home", "Scenes/page"]);
            ReadFigures(PicturesIn("Heroes").Concat(PicturesIn("Enemies")).Except(loadingLine));
        }));
        foreach (string backdrop in StartBackdrops)
            Sprite.Get(backdrop).BakeAhead();
    }

    /// <summary>
    /// Once the main screen is up: bakes the pages' backdrop, every page's pictures and then the skin page's largest, reads the
    /// cards, the commander's skills, the battle's pictures, the heroes' shots and the effects, and synthesises the sounds, on
    /// other threads, so that no page or battle holds its first frame up and no sound starts late. The start has no memory or
    /// time to spare for them; what it plays itself is synthesised when it is first played.
    /// </summary>
    public static void AfterStart()
    {
        Sprite.Get("Scenes/page").BakeAhead();
        Stage.Root.Need<MenuNavigation>().BakeAhead(then: SkinPage.BakeAhead);
        Task.Run(() => Log.Guard(() => Read(
            ((string[])["Cards", "Commander", "Battle", "Shots", "Effects"]).SelectMany(PicturesIn))));
        Stage.Platform.Audio.Prepare(AudioClip.All);
    }

    private static IEnumerable<string> PicturesIn(string folder)
    {
        string art = AssetFiles.PathOf("Art");
        return Directory.EnumerateFiles(Path.Combine(art, folder), "*.svg", SearchOption.AllDirectories).Order()
            .Select(file => Path.ChangeExtension(Path.GetRelativePath(art, file), null).Replace('\\', '/'));
    }

    private static void Read(IEnumerable<string> pictures)
    {
        foreach (string name in pictures)
            Sprite.Get(name).Read();
    }

    private static void ReadFigures(IEnumerable<string> figures)
    {
        foreach (string name in figures)
            Figure.Get(name).Read();
    }

    /// <summary>Opens the stage on the boot scene. The same seed and the same input give the same game.</summary>
    /// <param name="tables">Design data to play with in place of the game's own.</param>
    public static void Start(Platform platform, int seed, GameTables? tables = null)
    {
        tables ??= TableFiles.Shipped;
        Stage.Open(seed);
        Stage.Platform = platform;
        Layers.Register(Stage.Contacts);
        HeroData.转职外观 = HeroTemplates.InColour;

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
