using System.Runtime.InteropServices;

namespace Qova.Engine;

/// <summary>The colliders of one layer, oldest first, with the grid that finds those near a shape.</summary>
internal sealed class ColliderLayer
{
    // Cells are one unit wide and wrap round, so that a small grid serves a world of any size.
    private const int Cells = 32;

    private readonly List<Member> _members = [];
    private readonly int[] _firstInCell = new int[Cells * Cells];
    private readonly List<(int Member, int Next)> _links = [];
    private int _search;

    /// <summary>The layers that this one meets.</summary>
    public LayerMask Meets { get; set; }

    public Span<Member> Members => CollectionsMarshal.AsSpan(_members);

    public void Add(Collider collider, int id) => _members.Add(new Member { Collider = collider, Id = id });

    /// <summary>Drops the colliders that were switched off and files the others where they are now.</summary>
    public void Refresh()
    {
        _members.RemoveAll(static member => !member.IsOn);
        if (Meets.Bits == 0)
            return;
        Array.Fill(_firstInCell, -1);
        _links.Clear();
        var members = Members;
        for (int i = 0; i < members.Length; i++)
        {
            var (left, bottom, right, top) = CellsUnder(members[i].Shape = members[i].Collider.Shape);
            for (int y = bottom; y <= top; y++)
            {
                for (int x = left; x <= right; x++)
                {
                    ref int first = ref Cell(x, y);
                    _links.Add((i, first));
                    first = _links.Count - 1;
                }
            }
        }
    }

    /// <summary>Lists each member that overlaps a collider, once.</summary>
    public void FindTouching(in Member other, bool sameLayer, List<Contact> found)
    {
        var members = Members;
        var links = CollectionsMarshal.AsSpan(_links);
        var (left, bottom, right, top) = CellsUnder(other.Shape);
        _search++;
        for (int y = bottom; y <= top; y++)
        {
            for (int x = left; x <= right; x++)
            {
                for (int link = Cell(x, y); link >= 0; link = links[link].Next)
                {
                    ref var member = ref members[links[link].Member];
                    if (member.LastSearch == _search || (sameLayer && member.Id <= other.Id))
                        continue;
                    member.LastSearch = _search;
                    if (member.Shape.Overlaps(other.Shape))
                        found.Add(new Contact(member.Collider, other.Collider));
                }
            }
        }
    }

    private ref int Cell(int x, int y) => ref _firstInCell[(y & (Cells - 1)) * Cells + (x & (Cells - 1))];

    private static (int Left, int Bottom, int Right, int Top) CellsUnder(in Shape shape)
    {
        // Shifted by a half, so that things standing on whole coordinates fall into one cell and not four.
        var centre = Vector2.Clamp(shape.Centre, new(-1e6f), new(1e6f)) + new Vector2(0.5f);
        var reach = Vector2.Min(shape.Reach, new(Cells / 2));
        Vector2 min = centre - reach, max = centre + reach;
        return ((int)MathF.Floor(min.X), (int)MathF.Floor(min.Y), (int)MathF.Floor(max.X), (int)MathF.Floor(max.Y));
    }

    internal struct Member
    {
        public Collider Collider;
        public int Id;
        public Shape Shape;
        public int LastSearch;

        public readonly bool IsOn => Collider.Id == Id;
    }
}
