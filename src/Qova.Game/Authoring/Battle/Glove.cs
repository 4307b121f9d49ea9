namespace Qova.Game.Authoring;

/// <summary>The hand that acts out a tutorial step's gesture on the windows of its spotlight.</summary>
public static class Glove
{
    private const float TapSeconds = 1.1f, DragSeconds = 2.2f;

    public static Node Tap(Spotlight light) => Tap(light, 0.22f);

    /// <summary>Taps the middle of a large window, where the thing to tap lies.</summary>
    public static Node TapMiddle(Spotlight light) => Tap(light, 0);

    /// <param name="offCentre">How far from the window's middle the fingertip lands, in parts of its height.</param>
    private static Node Tap(Spotlight light, float offCentre) => Acting(light, Hand().As(out Node hand), Ripple().As(out Node ripple), (glove, time) =>
    {
        float t = time / TapSeconds % 1, spread = Math.Clamp(2 * t - 0.7f, 0, 1);
        Reach(glove, light.Windows[0], offCentre);
        hand.At(0, -46 * Ease.InOut(MathF.Min(1, MathF.Abs(t - 0.4f) / 0.4f)));
        ripple.Scaled(spread).Faded(1 - spread * spread);
    });

    /// <summary>Points from outside, at something that is only to be looked at.</summary>
    public static Node Point(Spotlight light) => Acting(light, Hand().As(out Node hand), Group(), (glove, time) =>
    {
        Reach(glove, light.Windows[0], 0.5f);
        hand.At(0, -14 + 12 * MathF.Sin(time * 6));
    });

    /// <summary>Carries something from the first window into the last.</summary>
    public static Node Drag(Spotlight light, Node load) => Acting(light, Hand().Turned(20).As(out Node hand), load, (glove, time) =>
    {
        float t = time / DragSeconds % 1, way = Ease.InOut(Math.Clamp((t - 0.2f) / 0.5f, 0, 1));
        glove.Position = Vector2.Lerp(light.Windows[0].Centre, light.Windows[^1].Centre, way);
        glove.Opacity = Math.Clamp(5 - 10 * MathF.Abs(t - 0.5f), 0, 1);
        hand.Scaled(t is > 0.15f and < 0.8f ? 0.9f : 1.05f);
        load.Opacity = Math.Clamp(way * 4, 0, 1);
    });

    private static Node Acting(Spotlight light, Node hand, Node under, Action<Node, float> act) =>
        Group(under, hand).Faded(0).Moving((glove, time) =>
        {
            glove.Opacity = light.Windows.Count > 0 ? 1 : 0;
            if (light.Windows.Count > 0)
                act(glove, time);
        });

    /// <summary>Comes from below, or from above where the screen's edge leaves no room.</summary>
    private static void Reach(Node glove, Bounds window, float offCentre)
    {
        bool fromAbove = window.Centre.Y < -740;
        glove.Position = window.Centre + new Vector2(0, window.Size.Y * (fromAbove ? offCentre : -offCentre));
        glove.Rotation = fromAbove ? 165 : 20;
    }

    // The origin is the fingertip.
    private static Node Hand() => Group(Picture("Battle/hand").At(17, -68));

    private static Node Ripple() => Picture(Sprite.Get("Effects/ring"), 170);
}
