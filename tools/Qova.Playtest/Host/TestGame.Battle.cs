namespace Qova.Playtest;

/// <summary>A place on the grid, counted from the bottom left. It may lie outside.</summary>
public readonly record struct Cell(int Row, int Column);

// What a player does in a battle, by pointer events alone.
public sealed partial class TestGame
{
    public GameUI Hud => GameUI.Instance;

    /// <summary>The cells of the piece in the hand, as it is turned now, from the bottom left corner of the box round it.</summary>
    public IReadOnlyList<Cell> PieceShape
    {
        get
        {
            var cells = PieceOffsets.ToList();
            var corner = cells.Aggregate(Vector2.Min);
            return [.. cells.Select(cell => Vector2.Round(cell - corner)).Select(cell => new Cell((int)cell.Y, (int)cell.X))];
        }
    }

    /// <summary>The cards on offer; none while the offer is closed.</summary>
    public IReadOnlyList<CardFace> OfferedCards =>
        Hud.CardPanel.Active ? [.. Hud.战线技能选择根节点.Children.Select(card => card.Need<CardFace>())] : [];

    private IEnumerable<Vector2> PieceOffsets =>
        Hud.棋子锚点列表.Select(anchor => (PlaceOf(anchor.Node) - PlaceOf(Hud.棋子锚点根)) / GameUI.CellSize);

    /// <summary>Turns the piece clockwise by quarters.</summary>
    public TestGame TurnPiece(int quarters = 1)
    {
        for (int i = 0; i < quarters; i++)
            Tap(Hud.中间区域.Node);
        return this;
    }

    /// <summary>Picks the piece up and holds it with the bottom left corner of <see cref="PieceShape"/> over a place.</summary>
    public TestGame HoldPieceOver(int row, int column)
    {
        var centre = Field.战场瓦片[0][0].Node.WorldPosition + new Vector2(column, row) - PieceOffsets.Aggregate(Vector2.Min);
        if (!Stage.Pointer.IsDown)
            Press(PlaceOf(Hud.中间区域.Node));
        return MoveTo(Screen.Centre + centre * GameUI.CellSize - Aiming.偏移值);
    }

    /// <summary>Drops the piece as <see cref="HoldPieceOver"/> holds it, and waits for the view to zoom back.</summary>
    public TestGame DropPiece(int row, int column) => HoldPieceOver(row, column).Release().Seconds(0.12);

    public TestGame Discard() => Tap("discard");

    /// <summary>Waits for the offer, and takes the card at a place from the left.</summary>
    public TestGame ChooseCard(int place = 0) => UntilCardsAreOffered().Tap(OfferedCards[place].Node);

    public TestGame UntilCardsAreOffered() => Until(() => OfferedCards.Count > 0).Seconds(0.5);

    /// <summary>Arranges a scene, which no player could: puts this piece in the hand, with the crystals to deploy it.</summary>
    public TestGame WithPiece(英雄种族 colour, 阵型种类 shape = 阵型种类.粉碎男孩)
    {
        (Hud.下一个种族, Hud.下一个阵型) = (colour, shape);
        Hud.刷新阵型();
        Hud.剩余晶石数量 = MathF.Max(Hud.剩余晶石数量, Hud.获取需要的能量());
        return Frames(1);
    }
}
