/*
 * Drags on a shop button, by nothing or by 300, and counts the click sounds.
 */
namespace Qova.Game.Tests;

public sealed class 按钮动效Tests
{
    [Theory]
    [InlineData(0)]
    [InlineData(-300)]
    public void A_push_button_clicks_on_every_release_a_scroll_that_began_on_it_too(float scrolled)
    {
        using var game = TestGame.AtMainScreen().Tap("商店");
        // The button must lie inside a scroll view, or the longer drag would scroll nothing.
        var face = game.Shown<按钮动效>().First(face => face.Node.GetAbove<ScrollView>() != null && TestGame.IsReachable(face.Node));
        var place = TestGame.PlaceOf(face.Node);
        // Opening the shop may have clicked too.
        game.Device.Sounds.Clear();

        game.Drag(place, place + new Vector2(0, scrolled)).Seconds(0.25);

        Assert.Single(game.Device.Sounds, sound => sound.Name.EndsWith(nameof(SoundType.UI点击音效)));
    }
}
