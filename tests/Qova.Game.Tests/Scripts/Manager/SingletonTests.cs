using Qova.Game.Authoring;

namespace Qova.Game.Tests;

public sealed class SingletonTests : IDisposable
{
    private readonly TestGame _game = TestGame.AtMainScreen();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_persistent_manager_is_created_once_on_the_root_and_can_ask_for_itself_meanwhile()
    {
        var manager = Persistent.Instance;

        Assert.Equal([manager], manager.SeenWhileInitialising);
        Assert.Same(MainManager.Instance.Node, manager.Node);
        Assert.Same(manager, Persistent.Instance);
    }

    [Fact]
    public void A_manager_asked_for_while_the_game_closes_is_not_carried_into_the_next_run()
    {
        var before = _game.Profile;
        Stage.Root.Add(new Node().With(new LastWords()));

        Assert.NotSame(before, _game.Restart().Profile);
    }

    [Fact]
    public void A_scene_manager_needs_a_holder_and_a_new_holder_replaces_the_old()
    {
        Assert.False(SceneBound.Instance.Exists());
        var first = Place(new CanBeDestroyMainManager());
        Assert.Same(first.Node, SceneBound.Instance!.Node);

        var second = Place(new CanBeDestroyMainManager());
        var manager = SceneBound.Instance;
        _game.Frames(1);

        Assert.False(first.Exists());
        Assert.Same(second, CanBeDestroyMainManager.Instance);
        Assert.Same(second.Node, manager.Node);
        Assert.Same(manager, SceneBound.Instance);
    }

    [Fact]
    public void An_authored_scene_manager_is_found() => Assert.Same(Place(new SceneBound()), SceneBound.Instance);

    [Fact]
    public void A_panel_stays_registered_while_hidden_and_when_its_predecessor_goes()
    {
        Place(new Panel()).Node.Destroy();
        var panel = Place(new Panel());
        panel.关闭UI();
        _game.Frames(1);
        Assert.Same(panel, Panel.Instance);

        panel.Node.Destroy();
        _game.Frames(1);
        Assert.Null(Panel.Instance);
    }

    [Fact]
    public void A_second_root_replaces_the_first_with_its_managers_and_panels()
    {
        var first = MainManager.Instance;
        var second = RootTemplate.Build();
        Stage.Scene.Add(second);
        _game.Frames(5);

        Assert.False(first.Exists());
        Assert.All([MainManager.Instance.Node, DataManager.Instance.Node, TipsUI.Instance.Node], node => Assert.True(node.IsWithin(second)));
    }

    private static T Place<T>(T component) where T : Component
    {
        Stage.Scene.Add(new Node().With(component));
        return component;
    }

    private sealed class Persistent : InstanceBase<Persistent>
    {
        public List<Persistent> SeenWhileInitialising { get; } = [];

        protected override void Initialize() => SeenWhileInitialising.Add(Instance);
    }

    private sealed class SceneBound : CanBeDestroyInstanceBase<SceneBound>;

    private sealed class Panel : UIBase<Panel>;

    private sealed class LastWords : Component
    {
        protected override void OnDestroyed() => _ = DataManager.Instance;
    }
}
