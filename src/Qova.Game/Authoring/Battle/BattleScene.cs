namespace Qova.Game.Authoring;

// UNFINISHED
public static class BattleScene
{
    public static Node Build() => Group(new Node("Managers").With(new CanBeDestroyMainManager()));
}
