namespace Qova.Game;

/// <summary>Keeps its node's children hidden while the player has effects switched off.</summary>
public sealed class OptionalEffects : Component
{
    protected override void OnShown()
    {
        for (int i = 0; i < Node.Children.Count; i++)
            Node.Children[i].Active = !DataManager.Settings.关闭特效;
    }
}
