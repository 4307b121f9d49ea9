namespace Qova.Game.Authoring;

/// <summary>
/// Keeps a window in its node's veil over each group of targets, wherever they move, and sets the speaker's card down clear of
/// them. Targets that are not on screen get no window.
/// </summary>
/// <param name="card">Its size is the room that it needs.</param>
public sealed class Spotlight(Node card, IReadOnlyList<Func<IEnumerable<Node>>> targets) : Component
{
    private const float Padding = 16, RoomForGlove = 150, EntranceSeconds = 0.25f;

    private List<Node[]>? _groups;
    private Node _words = null!;
    private float _cardHeight, _entrance;

    public List<Bounds> Windows => Node.Need<Veil>().Windows;

    protected override void OnShown() => (_groups, _entrance) = (null, 0);

    protected override void LateTick()
    {
        if (_groups == null)
            FindTargets();
        FollowTargets();
        _entrance = MathF.Min(1, _entrance + Stage.Clock.RealDelta / EntranceSeconds);
        _words.Position = card.Position = new Vector2(0, _cardHeight - 70 * (1 - Ease.Back(_entrance)));
        _words.Opacity = Node.Opacity = Ease.Out(_entrance);
    }

    private static Bounds OnScreen(Node target) => target.GetAbove<Canvas>() != null
        ? target.ScreenBounds
        : Bounds.Around(Stage.Camera!.WorldToScreen(target.WorldPosition), new Vector2(Stage.Camera.PixelsPerUnit));

    // Kept a little inside the screen, so that the ring round a window is whole.
    private static Vector2 OnCanvas(Vector2 point) => Vector2.Clamp(point, new(4), Screen.Size - new Vector2(4)) - Screen.Centre;

    private void FindTargets()
    {
        // What the step explains may have been shown in this very frame.
        Stage.Root.Arrange();
        _groups = [.. targets.Select(find => find().Where(node => node.IsShown).ToArray()).Where(group => group.Length > 0)];
        _words = Node.GetAbove<Canvas>()!.Node.Find(TutorialLayer.Words);
        FollowTargets();
        _cardHeight = ClearHeight();
    }

    private void FollowTargets()
    {
        Windows.Clear();
        foreach (var group in _groups!)
        {
            Bounds? joined = null;
            foreach (var target in group)
            {
                if (target.Exists())
                    joined = joined?.Joined(OnScreen(target)) ?? OnScreen(target);
            }
            if (joined?.Grown(Padding) is var (min, max))
                Windows.Add(new Bounds(OnCanvas(min), OnCanvas(max)));
        }
    }

    /// <summary>The height nearest to the screen's middle at which the card leaves most room round the windows.</summary>
    private float ClearHeight()
    {
        int steps = (int)((Screen.Height - card.Size.Y) / 20);
        return Enumerable.Range(0, steps + 1).Select(step => 20 * (step - steps / 2f)).OrderBy(MathF.Abs).MaxBy(Room);

        float Room(float y) => Windows
            .Select(window => MathF.Abs(window.Centre.Y - y) - (window.Size.Y + card.Size.Y) / 2).Append(RoomForGlove).Min();
    }
}
