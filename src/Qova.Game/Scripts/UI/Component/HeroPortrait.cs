namespace Qova.Game;

/// <summary>A hero's moving picture, on a frame in the hero's colour.</summary>
public sealed class HeroPortrait : Component
{
    public Image 缩略图 = null!;
    public ImageSpriterAnimation imageSpriterAnimation = null!;

    public void Show(英雄数据 hero) => Show(hero, hero.英雄种族);

    public void Show(英雄数据 hero, 英雄种族 colour)
    {
        imageSpriterAnimation.SetImageAndAnimation(缩略图, hero.UI动画);
        缩略图.Node.Parent!.Graphic!.Color = ConfigManager.Instance.HeroData.种族颜色字典[colour];
    }
}
