namespace Qova.Engine;

/// <summary>Puts the active children into equal cells, row by row from the top left, and sizes its node to hold them.</summary>
public sealed class Grid(int columns, Vector2 cell) : Component, ILayout
{
    public Vector2 Gap { get; set; }

    /// <summary>Room left round the cells, on each side.</summary>
    public Vector2 Padding { get; set; }

    /// <summary>Centres a last row that is not full.</summary>
    public bool CentresLastRow { get; set; }

    void ILayout.Arrange()
    {
        var children = Node.Children.Where(child => child is { Active: true, Floats: false }).ToList();
        int rows = (children.Count + columns - 1) / columns;
        var pitch = cell + Gap;
        Node.Size = Vector2.Max(new Vector2(columns, rows) * pitch - Gap, Vector2.Zero) + 2 * Padding;
        for (int i = 0; i < children.Count; i++)
        {
            int row = i / columns, inRow = CentresLastRow ? Math.Min(columns, children.Count - row * columns) : columns;
            children[i].PlaceAt(new Vector2(i % columns - (inRow - 1) / 2f, (rows - 1) / 2f - row) * pitch);
        }
    }
}
