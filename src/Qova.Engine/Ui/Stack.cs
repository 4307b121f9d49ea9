namespace Qova.Engine;

/// <summary>Lines the active children up in a column or a row, and sizes its node to hold them.</summary>
public sealed class Stack(bool vertical) : Component, ILayout
{
    public float Gap { get; set; }
    public Vector2 Padding { get; set; }

    /// <summary>Where the children sit in spare room, as one of the <see cref="Anchors"/>.</summary>
    public Vector2 Alignment { get; set; }

    /// <summary>The node grows and shrinks with its children down to this size, except along an axis that stretches.</summary>
    public Vector2 MinSize { get; set; }

    void ILayout.Arrange()
    {
        int along = vertical ? 1 : 0, across = 1 - along;
        var content = Vector2.Zero;
        content[along] = -Gap;
        for (int i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is not { Active: true, Floats: false } child)
                continue;
            content[along] += child.Size[along] + Gap;
            if ((vertical ? child.StretchX : child.StretchY) == null)
                content[across] = MathF.Max(content[across], child.Size[across]);
        }
        var wanted = Vector2.Max(content + 2 * Padding, MinSize);
        Node.Size = new Vector2(Node.StretchX == null ? wanted.X : Node.Size.X, Node.StretchY == null ? wanted.Y : Node.Size.Y);

        var room = Node.Size - 2 * Padding;
        float sign = vertical ? -1 : 1;
        float edge = (room[along] - content[along]) / 2 * Alignment[along] - sign * content[along] / 2;
        for (int i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is not { Active: true, Floats: false } child)
                continue;
            var slot = (room - child.Size) / 2 * Alignment;
            slot[along] = edge + sign * child.Size[along] / 2;
            child.PlaceAt(slot);
            edge += sign * (child.Size[along] + Gap);
        }
    }
}
