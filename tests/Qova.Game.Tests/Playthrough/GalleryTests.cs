namespace Qova.Game.Tests;

public sealed class GalleryTests
{
    public static TheoryData<string> Tours => [.. Gallery.Tours.Keys.Order(StringComparer.Ordinal)];

    /// <summary>Every screen that the gallery pictures is built and drawn, so that one which no longer can be fails here.</summary>
    [Theory, MemberData(nameof(Tours))]
    public void A_tour_reaches_and_draws_every_screen_that_it_pictures(string tour)
    {
        List<string> pictured = [];
        Gallery.Tours[tour]((game, name) =>
        {
            game.Draw();
            pictured.Add(name);
        });
        Assert.NotEmpty(pictured);
        Assert.Equal(pictured.Count, pictured.Distinct().Count());
    }
}
