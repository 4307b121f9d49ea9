/*
 * Checks that PoolManager hands out, places and takes back nodes correctly, at once or after a
 * delay. Each test needs WithHolder first, which adds a CanBeDestroyMainManager to the scene. Take
 * fetches a node under one fixed key, so returned nodes can come back from later calls.
 */
namespace Qova.Game.Tests;

public class PoolManagerTests
{
    [Fact]
    public void Objects_come_back_last_first_and_only_once_each()
    {
        using var game = WithHolder();
        Node a = Take(), b = Take();
        PoolManager.AddObjectToPool(a);
        PoolManager.AddObjectToPool(b);
        // Returning a node that is already in the pool must change nothing: b is still on top, and
        // a is not handed out twice.
        PoolManager.AddObjectToPool(a);
        Assert.False(a.Active);

        Assert.Equal([b, a], [Take(), Take()]);
        Assert.DoesNotContain(Take(), new[] { a, b });
    }

    [Fact]
    public void A_reused_object_is_placed_as_asked_and_parked_under_the_pool_again()
    {
        using var game = WithHolder();
        var parent = new Node().At(5, 5);
        Stage.Scene.Add(parent);
        PoolManager.AddObjectToPool(Take());

        // The position asked for is a world position: under a parent at (5, 5) the node must still
        // end up at (1, 2).
        var node = PoolManager.GetPoolObject("spark", null, parent, new(1, 2), 90, 0.5f);
        Assert.Equal((parent, new Vector2(1, 2), 90, new Vector2(0.5f), true),
            (node.Parent, node.WorldPosition, node.Rotation, node.Scale, node.IsShown));

        PoolManager.AddObjectToPool(node);
        Assert.Same(PoolManager.Instance.PoolRoot, node.Parent);
    }

    [Fact]
    public void A_delayed_return_countsgame_time_and_never_reaches_a_later_life()
    {
        using var game = WithHolder();
        Node waiting = Take(), reused = Take();
        PoolManager.AddObjectToPool(waiting, 2);
        PoolManager.AddObjectToPool(reused, 2);
        PoolManager.AddObjectToPool(reused);
        // The node is in use again while the delayed return from its earlier life is still
        // pending.
        Assert.Same(reused, Take());

        Stage.Clock.Hold(this);
        // Held time does not count towards the delay. After release, 1.9 seconds is still short of
        // 2, and 0.2 more passes it.
        game.Seconds(3);
        Stage.Clock.Release(this);
        game.Seconds(1.9);
        Assert.True(waiting.Active);

        game.Seconds(0.2);
        // Only the waiting node is returned; the reused one outlived its old request.
        Assert.Equal((false, true), (waiting.Active, reused.Active));
    }

    private static TestGame WithHolder()
    {
        var game = TestGame.AtMainScreen();
        Stage.Scene.Add(new Node().With(new CanBeDestroyMainManager()));
        return game;
    }

    private static Node Take() => PoolManager.GetPoolObject("spark", null, null, Vector2.Zero, 0, 1);
}
