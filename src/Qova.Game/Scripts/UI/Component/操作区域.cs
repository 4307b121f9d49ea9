namespace Qova.Game;

/// <summary>Where the player handles the current piece: a tap turns it, a drag carries it over the grid and drops it.</summary>
public sealed class 操作区域 : Component, IPressHandler, ITapHandler, IDragHandler
{
    public Node 棋子锚点根 = null!;

    private int targetRotate;
    private Vector2 startPos;
    private Image 交互区域 = null!;
    private Tween? _turning, _returning;

    /// <summary>A drag was accepted and has not ended. The area lets the pointer through meanwhile.</summary>
    private bool Carrying
    {
        get => !交互区域.CatchesPointer;
        set => 交互区域.CatchesPointer = !value;
    }

    public void OnPress(Pointer pointer) => Aiming.ZoomInterface(wide: true);

    public void OnRelease(Pointer pointer) => Aiming.ZoomInterface(wide: false);

    public void OnTap(Pointer pointer)
    {
        targetRotate = (targetRotate - 90) % 360;
        _turning = 棋子锚点根.RotateTo(targetRotate, 0.15f).OnRealTime();
        foreach (var anchor in GameUI.Instance.棋子锚点列表)
        {
            var picture = anchor.棋子UI图片;
            picture.ScaleTo(1.2f, 0.05f).OnRealTime().Then(() => picture.ScaleTo(1, 0.1f).OnRealTime());
        }
        SoundManager.Instance.PlaySoundEffect(SoundType.阵型旋转);
    }

    public void OnDragBegin(Pointer pointer)
    {
        if (!GameUI.Instance.能操作否())
        {
            TipsUI.Instance.ShowTips("晶石不足，等待晶石恢复");
            return;
        }
        Carrying = true;
        // A quick hand must not find the piece askew, or still flying home.
        _turning?.Stop();
        _returning?.Stop();
        棋子锚点根.Rotation = targetRotate;
        Aiming.Begin(this);
        EventManager.DispatchEvent(瓦片.ShowColoursEvent, true);
    }

    public void OnDrag(Pointer pointer)
    {
        if (!Carrying)
            return;
        棋子锚点根.WorldPosition = Aiming.WorldPointOf(pointer);
        GameUI.Instance.刷新格子();
    }

    public void OnDragEnd(Pointer pointer)
    {
        Carrying = false;
        Aiming.End(this);
        if (GameUI.Instance.被选中的瓦片.Count > 0 && !pointer.IsCancelled)
            GameUI.Instance.上阵();
        _returning = 棋子锚点根.MoveTo(startPos, 0.1f).OnRealTime();
        EventManager.DispatchEvent(瓦片.ShowColoursEvent, false);
    }

    // A release that came without a drag's end must not leave the area letting the pointer through.
    protected override void LateTick()
    {
        if (Carrying && !Stage.Pointer.IsDown)
            Carrying = false;
    }

    protected override void OnCreated() => (交互区域, startPos) = (Node.Need<Image>(), 棋子锚点根.Position);
}
