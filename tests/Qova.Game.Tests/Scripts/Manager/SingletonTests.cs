/*
 * Checks how the three kinds of shared instance live and die. InstanceBase managers are created on
 * demand on the root's node, CanBeDestroyInstanceBase managers on the scene's
 * CanBeDestroyMainManager, and UIBase panels register themselves. The private classes at the end
 * are minimal examples of each kind, and Place puts a component into the current scene.
 */
using Qova.Game.Authoring;

namespace Qova.Game.Tests;

public class SingletonTests
{
    [Fact]
    public void A_persistent_manager_is_created_once_on_the_root_and_can_ask_for_itself_meanwhile()
    {
        using var game = TestGame.AtMainScreen();
        var manager = Persistent.Instance;

        // One entry shows that Initialize ran once, and that the instance was already registered
        // when it asked for itself.
        Assert.Equal([manager], manager.SeenWhileInitialising);
        Assert.Same(MainManager.Instance.Node, manager.Node);
        Assert.Same(manager, Persistent.Instance);
    }

    [Fact]
    public void A_manager_asked_for_while_thegame_closes_is_not_carried_into_the_next_run()
    {
        using var game = TestGame.AtMainScreen();
        var before = game.Profile;
        // LastWords asks for DataManager while the root is being torn down. A manager created or
        // kept at that point would hand the old profile to the next run.
        Stage.Root.Add(new Node().With(new LastWords()));

        Assert.NotSame(before, game.Restart().Profile);
    }

    [Fact]
    public void A_scene_manager_needs_a_holder_and_a_new_holder_replaces_the_old()
    {
        using var game = TestGame.AtMainScreen();
        // Without a holder in the scene there is no node to create the manager on, so asking
        // yields nothing that exists.
        Assert.False(SceneBound.Instance.Exists());
        var first = Place(new CanBeDestroyMainManager());
        Assert.Same(first.Node, SceneBound.Instance!.Node);

        var second = Place(new CanBeDestroyMainManager());
        // Asked for before the next frame, while the replacement is fresh: it must already sit on
        // the second holder, and the first one's removal must not take it along.
        var manager = SceneBound.Instance;
        game.Frames(1);

        Assert.False(first.Exists());
        Assert.Same(second, CanBeDestroyMainManager.Instance);
        Assert.Same(second.Node, manager.Node);
        Assert.Same(manager, SceneBound.Instance);
    }

    [Fact]
    public void An_authored_scene_manager_is_found()
    {
        using var game = TestGame.AtMainScreen();
        // An instance that the scene already contains is used as it is, with no holder needed.
        Assert.Same(Place(new SceneBound()), SceneBound.Instance);
    }

    [Fact]
    public void A_panel_stays_registered_while_hidden_and_when_its_predecessor_goes()
    {
        using var game = TestGame.AtMainScreen();
        // The predecessor is destroyed just before its successor arrives, so its departure must
        // not clear the registration that now belongs to the new panel.
        Place(new Panel()).Node.Destroy();
        var (canvas, panel) = (new Canvas(), new Panel());
        Stage.Scene.Add(new Node().With(canvas, panel));
        panel.关闭UI();
        game.Frames(1);
        Assert.Same(panel, Panel.Instance);
        // Drawn through the interface camera, it zooms with the world while a piece is dragged.
        Assert.Same(MainManager.Instance.uiCamera, canvas.Camera);

        panel.Node.Destroy();
        game.Frames(1);
        Assert.Null(Panel.Instance);
    }

    [Fact]
    public void A_second_root_replaces_the_first_with_its_managers_and_panels()
    {
        using var game = TestGame.AtMainScreen();
        var first = MainManager.Instance;
        // Builds a complete second root from the tables already loaded, then allows a few frames
        // for the old one to go and the new managers to take over.
        var second = RootTemplate.Build(ConfigManager.Instance.Tables);
        Stage.Scene.Add(second);
        game.Frames(5);

        Assert.False(first.Exists());
        Assert.All([MainManager.Instance.Node, DataManager.Instance.Node, TipsUI.Instance.Node],
            node => Assert.True(node.IsWithin(second)));
    }

    private static T Place<T>(T component) where T : Component
    {
        Stage.Scene.Add(new Node().With(component));
        return component;
    }

    private sealed class Persistent : InstanceBase<Persistent>
    {
        public List<Persistent> SeenWhileInitialising { get; } = [];

        /// <summary>
        /// Asking for Instance from inside its own creation would build another manager, or
        /// recurse, if registration came after this call.
        /// </summary>
        protected override void Initialize() => SeenWhileInitialising.Add(Instance);
    }

    private sealed class SceneBound : CanBeDestroyInstanceBase<SceneBound>;

    private sealed class Panel : UIBase<Panel>;

    private sealed class LastWords : Component
    {
        protected override void OnDestroyed() => _ = DataManager.Instance;
    }
}
