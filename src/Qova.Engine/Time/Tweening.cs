namespace Qova.Engine;

/// <summary>Starts tweens. Each <c>...To</c> takes over from a running one of its kind on the same node.</summary>
public static class Tweening
{
    /// <summary>Tweens any number. Naming the <paramref name="property"/> stops the node's earlier tween of that name.</summary>
    public static Tween Tween(this Node node, float from, float to, float seconds, Action<float> set, string? property = null) =>
        new(node, seconds, t => set(float.Lerp(from, to, t)), property);

    public static Tween MoveTo(this Node node, Vector2 position, float seconds)
    {
        var from = node.Position;
        return new(node, seconds, t => node.Position = Vector2.Lerp(from, position, t), nameof(Node.Position));
    }

    /// <summary>Adds an offset bit by bit, on top of whatever else moves the node.</summary>
    public static Tween MoveBy(this Node node, Vector2 offset, float seconds)
    {
        float done = 0;
        return new(node, seconds, t => (node.Position, done) = (node.Position + offset * (t - done), t), null);
    }

    public static Tween ScaleTo(this Node node, float scale, float seconds) => node.ScaleTo(new Vector2(scale), seconds);

    public static Tween ScaleTo(this Node node, Vector2 scale, float seconds)
    {
        var from = node.Scale;
        return new(node, seconds, t => node.Scale = Vector2.Lerp(from, scale, t), nameof(Node.Scale));
    }

    /// <summary>Turns the shorter way round.</summary>
    public static Tween RotateTo(this Node node, float degrees, float seconds)
    {
        float from = degrees - MathF.IEEERemainder(degrees - node.Rotation, 360);
        return node.Tween(from, degrees, seconds, angle => node.Rotation = angle, nameof(Node.Rotation));
    }
}
