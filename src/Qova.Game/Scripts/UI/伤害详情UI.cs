/*
 * Keeps a running damage total for each colour and ranks the colours by it. Callers add hits
 * through Instance; the sums gather in 造成伤害字典, and Tick reads them at intervals, not at each hit.
 * The rows are made two frames after creation, so until then damage already counts but a refresh
 * finds no rows to fill. Each refresh gives a row its shares and the height of its rank.
 */
namespace Qova.Game;

public record struct 伤害统计结构体(float 物理伤害, float 魔法伤害)
{
    public readonly float 获取总伤害() => 物理伤害 + 魔法伤害;
}

/// <summary>The damage meter: what each colour has dealt in this battle, ranked.</summary>
public sealed class 伤害详情UI : Component
{
    private const float RefreshInterval = 0.1f;
    private static readonly 英雄种族[] Colours = Enum.GetValues<英雄种族>();

    public Template 伤害信息预设 = null!;

    /// <summary>Its children mark the height of each rank.</summary>
    public Node 伤害信息根 = null!;

    public Template 伤害信息根子物体 = null!;
    public readonly Dictionary<英雄种族, 伤害信息组件> 伤害组件字典 = [];
    public Animator animator = null!;
    public bool 展开状态;
    public Node 伤害组件Root = null!;
    public readonly Dictionary<英雄种族, 伤害统计结构体> 造成伤害字典 = Colours.ToDictionary(colour => colour, _ => new 伤害统计结构体());

    private readonly List<(英雄种族 Colour, float Total)> 暂存排名 = [];
    private float 最大伤害值;
    private float totalTime;

    public static 伤害详情UI? Instance { get; private set; }

    public void 添加伤害(英雄种族 英雄种族, 伤害类型 伤害类型, float 伤害值)
    {
        var dealt = 造成伤害字典[英雄种族];
        if (伤害类型 == 伤害类型.物理伤害)
            dealt.物理伤害 += 伤害值;
        else
            dealt.魔法伤害 += 伤害值;
        // The struct read above is a copy, so without this write the added damage would be lost.
        造成伤害字典[英雄种族] = dealt;
    }

    public void 切换状态()
    {
        展开状态 = !展开状态;
        animator.Play(展开状态 ? "展开详情" : "关闭详情");
    }

    protected override void OnCreated()
    {
        Instance = this;
        伤害信息根子物体.ChildAt(伤害信息根, Colours.Length - 1);
        // By then the slots have been laid out.
        FunctionLibrary.WaitFrameToDo(CreateRows, 2, Node);
    }

    protected override void OnDestroyed()
    {
        if (Instance == this)
            Instance = null;
    }

    protected override void Tick()
    {
        if (totalTime > 0)
        {
            // With frames of 0.04 the timer runs from 0.1 to 0.06, 0.02 and -0.02, and the fourth
            // frame refreshes.
            totalTime -= Stage.Clock.Delta;
            return;
        }
        totalTime = RefreshInterval;
        Refresh();
    }

    private void CreateRows()
    {
        foreach (var colour in Colours)
        {
            var row = 伤害组件字典[colour] = 伤害信息预设.Create(伤害组件Root).Need<伤害信息组件>();
            row.Init(colour);
            // The colour's number serves as its first rank, so the colours must count from 0
            // without gaps.
            row.posY = HeightOfRank((int)colour);
            row.Node.At(0, row.posY);
        }
    }

    private void Refresh()
    {
        foreach (var dealt in 造成伤害字典.Values)
            最大伤害值 = MathF.Max(最大伤害值, dealt.获取总伤害());
        // Before any damage the shares below would divide zero by zero.
        if (最大伤害值 == 0)
            return;
        暂存排名.Clear();
        foreach (var (colour, row) in 伤害组件字典)
        {
            var dealt = 造成伤害字典[colour];
            // Shares are of the highest total, not of the row's own: with a highest of 200, 60
            // physical and 40 magic give 0.3 and 0.2.
            row.更新数据(dealt.物理伤害 / 最大伤害值, dealt.魔法伤害 / 最大伤害值, dealt.获取总伤害());
            暂存排名.Add((colour, dealt.获取总伤害()));
        }
        暂存排名.Sort(static (a, b) => b.Total.CompareTo(a.Total));
        for (int rank = 0; rank < 暂存排名.Count; rank++)
            伤害组件字典[暂存排名[rank].Colour].posY = HeightOfRank(rank);
    }

    private float HeightOfRank(int rank) => 伤害组件Root.ToLocal(伤害信息根.Children[rank].WorldPosition).Y;
}
