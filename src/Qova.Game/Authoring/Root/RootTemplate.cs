/*
 * Joins the managers, popups, transition and menus into one tree under MainManager. The public
 * Build creates the manager with its search triggers, and the private one builds the tree and
 * fills in the manager's panels.
 */
namespace Qova.Game.Authoring;

/// <summary>Everything that lives for the whole run.</summary>
public static class RootTemplate
{
    public static Node Build(GameTables tables) => Build(tables, new MainManager
    {
        HeroSearchTrigger = UnitTemplate.HeroSight,
        EnemySearchTrigger = UnitTemplate.EnemySight,
        被动触发器 = UnitTemplate.NeighbourProbe,
    });

    /// <summary>
    /// Arguments run in order, so ConfigManager has its tables before the popups and menus are
    /// built, and main is attached once its fields are set. The menus are hidden apart from the
    /// panels, so showing main.Panels does not bring them up.
    /// </summary>
    private static Node Build(GameTables tables, MainManager main) => Group(
        Group(
                new Node("Config").With(new ConfigManager { Tables = tables }),
                new Node("Data").With(new DataManager()),
                HeroInfoPopup.Build(),
                RaceChangePanel.Build(),
                TipsLayer.Build(),
                AdvertCard.Build(),
                ErrorConsole.Build(),
                TutorialLayer.Build(),
                Transition.Build().As(out main.场景切换动画),
                // Hidden until the profile is ready.
                MenuRoot.Build().Add(Version(out main.版本号)).Named("Menus").Hidden().As(out main.主界面相关UI))
            .Hidden().As(out main.Panels)).With(main);

    private static Node Version(out Label label) => Layer(Depth.MainScreen,
        Title("", TextSize.Small).Faded(0.6f).Dock(Anchors.BottomRight, 130, Space.TabBar + 4).As(out label));
}
