namespace Qova.Game;

/// <summary>A hero's bar: hit points, the cooldown, and one pip for each tier.</summary>
public sealed class 血条 : Component
{
    private const float PipSpacing = 0.17f;

    public SpriteRenderer 血条SpriteRenderer = null!;
    public SpriteRenderer CD条SpriteRenderer = null!;
    public Node ExpRoot = null!;
    public Template ExpItem = null!;
    public Sprite 激活图 = null!;
    public Sprite 未激活图 = null!;

    public void 更新血条(float percent) => 血条SpriteRenderer.Fill = percent;

    /// <param name="percent">The share of the cooldown that is left.</param>
    public void 更新cd条(float percent) => CD条SpriteRenderer.Fill = 1 - percent;

    public void 更新经验条(int 最大, int 当前)
    {
        for (int i = 0; i < 最大; i++)
        {
            var pip = ExpItem.ChildAt(ExpRoot, i);
            pip.Need<SpriteRenderer>().Sprite = i < 当前 ? 激活图 : 未激活图;
            pip.Position = new Vector2((i - (最大 - 1) / 2f) * PipSpacing, 0);
        }
        for (int i = 0; i < ExpRoot.Children.Count; i++)
            ExpRoot.Children[i].Active = i < 最大;
    }

    protected override void OnShown()
    {
        更新血条(1);
        更新cd条(0);
    }
}
