/*
 * Lays out all heroes or all enemies in a labelled grid, once in colour and once as black
 * outlines. Sheets does the work for both tours: it builds the sheet from the templates' standing
 * art and opens it over a fresh main screen for each look.
 */
using Qova.Game.Authoring;
using static Qova.Game.Authoring.Widgets;

namespace Qova.Playtest;

/// <summary>Everyone side by side. A character that is not known by its outline alone needs redrawing.</summary>
public static class RosterTours
{
    [Tour]
    public static void Heroes(Snap snap) => Sheets(snap, "Heroes", HeroTemplates.All, columns: 5);

    [Tour]
    public static void Enemies(Snap snap) => Sheets(snap, "Enemies", EnemyTemplates.All, columns: 3);

    private static void Sheets(Snap snap, string folder, IReadOnlyList<Template> roster, int columns)
    {
        // Leaves a gap of 6 per cell: a screen 1080 wide would give 210 with five columns and 354
        // with three.
        float size = Screen.Width / columns - 6;
        foreach (var (look, tint) in new[] { ("colour", Color.White), ("outline", Color.Black) })
        {
            using var game = TestGame.AtMainScreen();
            var figures = roster.Select(unit => Column(0,
                Picture(CharacterArt.Of($"{folder}/{unit.Name}").Standing[0], size).Tinted(tint),
                Text(unit.Name).Tinted(Palette.Ink)));
            var sheet = Layer(Depth.Console, Blocker(Color.Parse("#e3cc9a")).Fill(), Cells(columns, size, size + 90, 0, figures));
            snap(game.Open(sheet), $"roster-{folder.ToLowerInvariant()}-{look}");
        }
    }
}
