/*
 * Requests notification permission if it is missing, then registers two channels in the same call,
 * without waiting for the player's answer.
 */
namespace Qova.Game;

/// <summary>The game's channels for local notifications.</summary>
public static class Notifications
{
    public static void Init()
    {
        var centre = Stage.Platform.Notifications;
        if (!centre.HasPermission)
            centre.RequestPermission();
        centre.Register(new("qova_tl", "体力回满了！", "所有体力已经回满了，赶快试试新的阵容是否可以通关吧！", HighImportance: true));
        centre.Register(new("qova_sd", "商店准备就绪！", "商店资源刷新了，看看是否有你心仪的物品！", HighImportance: true));
    }
}
