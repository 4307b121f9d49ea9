namespace Qova.Game;

/// <summary>The boot scene's only script. The screen is always portrait, so there is nothing to set before starting.</summary>
public sealed class LoadGame : Component
{
    protected override void OnCreated() => MainManager.初始化游戏();
}
