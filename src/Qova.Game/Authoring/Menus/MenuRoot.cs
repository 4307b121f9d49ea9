namespace Qova.Game.Authoring;

// UNFINISHED
public static class MenuRoot
{
    public static Node Build() => Group(Scripted((背景UI _) => Layer(Depth.Backdrop, Picture("Scenes/home"))), Scripted((开始UI _) => Layer(Depth.MainScreen)));
}
