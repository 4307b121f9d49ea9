namespace Qova.Game;

/// <summary>Pops its button and clicks when it is tapped.</summary>
public sealed class UI点击效果 : Component
{
    public float 放大倍数 = 1.2f;

    protected override void OnCreated() => Node.Need<Button>().Clicked += () =>
    {
        FunctionLibrary.弹出动效(Node, 放大倍数);
        SoundManager.Instance.PlaySoundEffect(SoundType.UI点击音效);
    };
}
