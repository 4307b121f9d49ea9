namespace Qova.Game;

/// <summary>The frames of a portrait.</summary>
public readonly record struct ImageAnimation(IReadOnlyList<Sprite> Sprites);

/// <summary>Cycles an image through frames. It counts frames, not time, so portraits move while the game is paused.</summary>
public sealed class ImageSpriterAnimation : Component
{
    private const int FramesHeld = 5;

    private ImageAnimation animation;
    private Image? image;
    private int 每帧间隔 = FramesHeld;
    private int 当前帧id;

    public void SetImageAndAnimation(Image image, ImageAnimation animation)
    {
        this.image = image;
        this.animation = animation;
        // At once, or the hero shown before would linger until the next change.
        if (animation.Sprites.Count > 0)
            image.Sprite = animation.Sprites[当前帧id % animation.Sprites.Count];
    }

    protected override void Tick()
    {
        if (image == null || animation.Sprites.Count == 0 || 每帧间隔++ < FramesHeld)
            return;
        当前帧id = (当前帧id + 1) % animation.Sprites.Count;
        image.ShowFrame(animation.Sprites[当前帧id]);
        每帧间隔 = 0;
    }
}
