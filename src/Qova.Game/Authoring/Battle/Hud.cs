namespace Qova.Game.Authoring;

// UNFINISHED
public static class Hud
{
    public static Node Build() => Scripted((GameUI _) => Layer(Depth.Hud));
}
