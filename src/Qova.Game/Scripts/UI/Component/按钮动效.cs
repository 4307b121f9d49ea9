namespace Qova.Game;

/// <summary>Sinks a button's face while it is pressed.</summary>
public sealed class 按钮动效 : Component, IPressHandler
{
    public float 位移距离 = 15;

    /// <summary>What sinks. The node that takes the pointer stays, so that a press near its edge is not lost.</summary>
    public Node Face = null!;

    private float 起始移动;

    public void OnPress(Pointer pointer) => MoveFace(起始移动 - 位移距离, 0.05f);

    public void OnRelease(Pointer pointer)
    {
        MoveFace(起始移动, 0.15f);
        SoundManager.Instance.PlaySoundEffect(SoundType.UI点击音效);
    }

    protected override void OnCreated() => 起始移动 = Face.Position.Y;

    private void MoveFace(float height, float seconds) => Face.MoveTo(Face.Position with { Y = height }, seconds).OnRealTime();
}
