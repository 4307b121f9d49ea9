namespace Qova.Game;

/// <summary>One cell of the current piece. Its picture lies on another node, so that it stays upright when the piece turns.</summary>
public sealed class 棋子锚点 : Component
{
    public Template 棋子UI图片预设 = null!;
    public Node 棋子UI图片 = null!;
    public Node 棋子图片根 = null!;

    private ImageSpriterAnimation _imageSpriterAnimation = null!;
    private Image _image = null!;
    private ImageAnimation _imageAnimation;
    private Color _tint;
    private bool 需要Reset;

    public void Init(英雄数据 _英雄数据)
    {
        (_imageAnimation, _tint) = (_英雄数据.UI动画, ConfigManager.Instance.HeroData.种族颜色字典[_英雄数据.英雄种族]);
        Show(_imageAnimation, _tint);
    }

    /// <summary>Shows the hero that a drop would leave under this cell.</summary>
    public void 设置合成图(ImageAnimation imageAnimation, Color tint)
    {
        Show(imageAnimation, tint);
        需要Reset = true;
    }

    public void ResetImage()
    {
        if (需要Reset)
            Show(_imageAnimation, _tint);
        需要Reset = false;
    }

    protected override void OnCreated()
    {
        棋子UI图片 = 棋子UI图片预设.Create(棋子图片根);
        棋子UI图片.Find("头像").As(out _image).As(out _imageSpriterAnimation);
    }

    protected override void LateTick() => 棋子UI图片.WorldPosition = Node.WorldPosition;

    protected override void OnDestroyed() => 棋子UI图片.Destroy();

    private void Show(ImageAnimation animation, Color tint)
    {
        _imageSpriterAnimation.SetImageAndAnimation(_image, animation);
        棋子UI图片.Graphic!.Color = tint;
    }
}
