/*
 * Fires a ray upward from 起点 when an enemy first touches the guard. The contact shows the ray and
 * schedules FadeAway; until that runs, Tick raises 终点 and RefreshRay redraws the line and kills
 * the enemies between the two nodes. FadeAway then thins the ray, hides it, shrinks the guard and
 * switches its node off.
 */
namespace Qova.Game;

/// <summary>A column's last defence. The first enemy to touch it sets off a ray that clears the column, once a battle.</summary>
public sealed class 家园守卫 : Component
{
    private const float ClimbSpeed = 20;
    private const float FiringSeconds = 1.5f;

    public bool 已经触发过;
    public Node 起点 = null!;
    public Line 射线 = null!;
    public Node 终点 = null!;

    private readonly List<EnemyBase> _struck = [];

    protected override void OnCreated() => ShowRay(false);

    protected override void OnContactBegan(Collider other)
    {
        if (已经触发过 || other.Node.GetAbove<EnemyBase>() == null)
            return;
        已经触发过 = true;
        ShowRay(true);
        RefreshRay();
        FunctionLibrary.WaitSecondToDo(FadeAway, FiringSeconds, Node);
    }

    protected override void Tick()
    {
        // The active state of 终点 doubles as the firing flag: FadeAway clears it first, so the
        // thinning ray no longer climbs or kills.
        if (!终点.Active)
            return;
        终点.WorldPosition += Vector2.UnitY * ClimbSpeed * Stage.Clock.Delta;
        RefreshRay();
    }

    private void ShowRay(bool shown) => 起点.Active = 终点.Active = 射线.Node.Active = shown;

    private void RefreshRay()
    {
        Vector2 start = 起点.WorldPosition, end = 终点.WorldPosition;
        射线.Points.Clear();
        射线.Points.AddRange(start, end);

        var hits = MainManager.Instance.tempRay;
        int count = Stage.Contacts.Raycast(start, Vector2.UnitY, end.Y - start.Y, StaticType.EnemyDeadLayer, hits);
        // Copied first: a death may run a query of its own into the shared buffer.
        for (int i = 0; i < count; i++)
        {
            // Only the first count entries belong to this query; the rest of the shared buffer may
            // be stale.
            if (hits[i].Collider.Node.GetAbove<EnemyBase>() is { } enemy)
                _struck.Add(enemy);
        }
        foreach (var enemy in _struck)
            enemy.直接死亡();
        _struck.Clear();
    }

    private void FadeAway()
    {
        终点.Active = false;
        Node.Tween(射线.StartWidth, 0, 0.5f, width => 射线.StartWidth = 射线.EndWidth = width).Then(() =>
        {
            ShowRay(false);
            Node.ScaleTo(0, 1.5f).Then(() => Node.Active = false);
        });
    }
}
