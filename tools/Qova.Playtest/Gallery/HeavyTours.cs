/*
 * Pictures the HeavyScene as it stands once constructed, with no further time played.
 */
namespace Qova.Playtest;

public static class HeavyTours
{
    [Tour]
    public static void FullBoard(Snap snap)
    {
        using var scene = new HeavyScene();
        snap(scene.Game, "heavy-scene");
    }
}
