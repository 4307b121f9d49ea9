/*
 * Steps a game frame by frame and writes down, as a digit, which sprite of the list the image
 * shows.
 */
namespace Qova.Game.Tests;

public class ImageSpriterAnimationTests
{
    [Fact]
    public void The_sprite_changes_every_sixth_frame_even_when_paused_and_a_shorter_list_wraps()
    {
        using var game = TestGame.AtMainScreen();
        Stage.Clock.Hold(this);
        var sprites = new[] { "gold", "ore", "book", "exp" }.Select(icon => Sprite.Get("Icons/" + icon)).ToList();
        var (image, animation) = (new Image(), new ImageSpriterAnimation());
        Stage.Scene.Add(new Node().With(image, animation));
        animation.SetImageAndAnimation(image, new(sprites));

        // The first frame already moves on to sprite 1, which then stays for six frames.
        Assert.Equal("1111112222223", Watch(13));
        animation.SetImageAndAnimation(image, new(sprites[..2]));
        // Index 3 wraps to 3 % 2 = 1, and the frame count carries over: one of six frames was
        // used, so five remain.
        Assert.Equal("111110", Watch(6));
        animation.SetImageAndAnimation(image, new([]));
        Assert.Equal("0000000", Watch(7));

        string Watch(int frames) => string.Concat(Enumerable.Range(0, frames).Select(_ =>
        {
            game.Frames(1);
            return sprites.IndexOf(image.Sprite!);
        }));
    }
}
