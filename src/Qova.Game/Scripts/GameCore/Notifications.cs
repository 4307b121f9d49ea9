namespace Qova.Game;

// UNFINISHED
public static class Notifications
{
    public static void Init() { }
}
