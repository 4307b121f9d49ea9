namespace Qova.Game;

/// <summary>Lays its node out again one frame after it is shown.</summary>
public sealed class 自动刷新布局 : Component
{
    protected override void OnShown() => FunctionLibrary.刷新布局(Node, 1);
}
