/*
 * Draws the aim of a dragged skill and decides whether a release there would cast. Each Aim bends
 * the arrow to the pointer, moves the outline there, picks the tile under the arrow's tip and
 * colours the arrow by the result. That result stays in 当前是否可以释放技能 and the tile in 当前选中瓦片, which
 * the end of the drag reads. BuildArrow must have run before the first Aim.
 */
namespace Qova.Game;

// The arrow, the outline and the tile that they point at.
public sealed partial class 指挥官技能释放组件
{
    private const int 节点个数 = 10, CirclePoints = 50;

    public Node 箭头根 = null!, 箭头 = null!, 箭头尖尖 = null!;
    public Template 身体预设 = null!;
    public Line 轮廓线 = null!;
    public AudioClip 音效 = null!;

    /// <summary>The arrow's colour where the skill would land, and where it would not.</summary>
    public Color Valid, Invalid;

    private readonly List<Node> 身体节点 = [];
    private readonly RayHit[] hits = new RayHit[10];
    /// <summary>
    /// Twelve points for eleven nodes: node i sits on point i + 1 and takes its heading from point
    /// i.
    /// </summary>
    private Vector2[] path = new Vector2[节点个数 + 2];
    /// <summary>
    /// Starts true so that BuildArrow's 修改颜色(false) passes the equality check and paints the arrow.
    /// </summary>
    private bool 当前是否可以释放技能 = true;
    private 瓦片? 当前选中瓦片;

    /// <summary>Shapes the outline after the skill's area.</summary>
    public void Init()
    {
        轮廓线.Points.Clear();
        if (Skill.指挥官技能类型 == 指挥官技能类型.拖拽到任意位置)
            轮廓线.Points.AddRange(OutlineOf(Skill));
    }

    public void 修改颜色(bool b)
    {
        if (b == 当前是否可以释放技能)
            return;
        当前是否可以释放技能 = b;
        箭头.Need<Image>().Color = b ? Valid : Invalid;
        foreach (var node in 身体节点)
            node.Need<Image>().Color = b ? Valid : Invalid;
    }

    /// <summary>
    /// 宽 and 高 are half extents: 2 and 1 give an outline 4 wide and 2 high. The circle's 50 points
    /// lie 7.2 degrees apart.
    /// </summary>
    private static IEnumerable<Vector2> OutlineOf(技能结构 skill) => skill.检测区域 switch
    {
        检测区域.None => [],
        检测区域.方形 => [new(-skill.宽, skill.高), new(skill.宽, skill.高), new(skill.宽, -skill.高), new(-skill.宽, -skill.高)],
        检测区域.圆形 => Enumerable.Range(0, CirclePoints).Select(k => Vector2.UnitY.Rotated(k * 360f / CirclePoints) * skill.半径),
        _ => throw new ArgumentOutOfRangeException(nameof(skill), skill.检测区域, null),
    };

    private void BuildArrow()
    {
        // The scales rise from 0.5 for the first node to 0.95 for the tenth.
        for (int i = 0; i < 节点个数; i++)
            身体节点.Add(身体预设.Create(箭头根).Scaled(0.5f + 0.5f * i / 节点个数));
        箭头.Index = 箭头根.Children.Count;
        修改颜色(false);
    }

    private void Aim(Pointer pointer)
    {
        var point = Aiming.WorldPointOf(pointer);
        BendArrow(箭头根.WorldPosition, point);
        轮廓线.Node.WorldPosition = point;
        // Must follow BendArrow, because the tile is looked up at the tip that it has just moved.
        if (Skill.指挥官技能类型 != 指挥官技能类型.拖拽到任意位置)
            Select(TileAt(箭头尖尖.WorldPosition));
        bool onTarget = Skill.指挥官技能类型 switch
        {
            指挥官技能类型.拖拽到目标格子 => 当前选中瓦片 != null,
            指挥官技能类型.拖拽到目标英雄 => (当前选中瓦片?.当前棋子).IsAlive(),
            _ => true,
        };
        修改颜色(onTarget && !pointer.AllAt(pointer.Position).Contains(取消释放));
    }

    private void BendArrow(Vector2 from, Vector2 to)
    {
        // The control point lies straight above or below the start, at half the height: from (0,
        // 0) to (4, 6) it is (0, 3).
        FunctionLibrary.Bezier2Path(from, to, ref path, 节点个数 + 2, new Vector2(from.X, (from.Y + to.Y) / 2));
        for (int i = 0; i <= 节点个数; i++)
        {
            var node = i < 节点个数 ? 身体节点[i] : 箭头;
            (node.WorldPosition, node.Rotation) = (path[i + 1], (path[i + 1] - path[i]).Heading());
        }
    }

    private 瓦片? TileAt(Vector2 point) =>
        Stage.Contacts.Raycast(point, Vector2.Zero, 0, StaticType.瓦片Layer, hits) > 0 ? hits[0].Collider.Node.GetAbove<瓦片>() : null;

    private void Select(瓦片? tile)
    {
        // The sound plays only when the tile changes, not on each drag event over the same one.
        if (tile == 当前选中瓦片)
            return;
        当前选中瓦片?.选中框.Color = Color.Clear;
        当前选中瓦片 = tile;
        if (tile == null)
            return;
        tile.选中框.Color = Color.White;
        SoundManager.Instance.PlaySoundEffect(音效, 1, false);
    }
}
