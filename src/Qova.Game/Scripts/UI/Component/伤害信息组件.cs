namespace Qova.Game;

/// <summary>One colour's row of the damage meter. It slides to the height of its rank.</summary>
public sealed class 伤害信息组件 : Component
{
    private const float SlideRate = 5;

    /// <summary>The physical share. It lies over <see cref="MagicBar"/>, which shows beyond its end.</summary>
    public Image image = null!;

    public Image MagicBar = null!;
    public Image Icon = null!;
    public ImageSpriterAnimation imageSpriterAnimation = null!;
    public Label 总伤害 = null!;
    public float posY;

    private float? _totalShown;

    public void Init(英雄种族 英雄种族)
    {
        imageSpriterAnimation.SetImageAndAnimation(Icon, ConfigManager.Instance.HeroData.获取玩家选择英雄(英雄种族).UI动画);
        更新数据(0, 0, 0);
    }

    public void 更新数据(float ADPercent, float APPercent, float _总伤害)
    {
        (image.Fill, MagicBar.Fill) = (ADPercent, APPercent > 0 ? ADPercent + APPercent : 0);
        if (_totalShown != _总伤害)
            总伤害.Text = _总伤害.ToString("N1");
        _totalShown = _总伤害;
    }

    protected override void Tick() =>
        Node.Position = Node.Position with { Y = float.Lerp(Node.Position.Y, posY, MathF.Min(1, SlideRate * Stage.Clock.Delta)) };
}
