/*
 * Assembles the tree shown between battles. Pages are built first, each registered with the
 * navigation script, because the main screen and the tab bar need them as targets. The bars and
 * dialogs are added after the pages and the home screen.
 */
namespace Qova.Game.Authoring;

/// <summary>The pages that the main screen and the tab bar lead to.</summary>
public sealed record MenuPages(
    Node Shop, Node Loadout, Node Talents, Node Pass, Node Commander, Node Skins, Node Codex, Node Leaderboard);

/// <summary>Everything that is shown between battles.</summary>
public static class MenuRoot
{
    public static Node Build() => Scripted((MenuNavigation navigation) =>
    {
        var root = new Node();
        var pages = new MenuPages(
            Shop: Add(ShopPage.Build()),
            Loadout: Add(LoadoutPage.Build()),
            Talents: Add(TalentPage.Build()),
            Pass: Add(PassPage.Build()),
            Commander: Add(CommanderPage.Build()),
            Skins: Add(SkinPage.Build()),
            Codex: Add(CodexPage.Build()),
            Leaderboard: Add(LeaderboardPage.Build()));
        // Settings links to these two dialogs and the main screen opens settings, which fixes the
        // order of building.
        Node privacy = PrivacyNotice.Build(), redeem = RedeemPanel.Build();
        var settings = SettingsDialog.Build(privacy, redeem).Hidden();
        // Arguments are evaluated from left to right, and the tab bar uses the home script that
        // the first argument yields, so the main screen must stay ahead of it.
        return root.Add(
            Group(HomeScenery.Build(), MainScreen.Build(navigation, pages, settings).As(out 开始UI home)).As(out navigation.Home),
            TopBar.Build(),
            TabBar.Build(navigation, pages, home),
            LevelUpDialog.Build(),
            SkillDialog.Build(),
            settings,
            privacy,
            redeem);

        Node Add(Node page)
        {
            root.Add(navigation.Register(page));
            return page;
        }
    });
}
