namespace Qova.Game;

// UNFINISHED
public sealed partial class 玩家数据
{
    /// <summary>Sees to it that each colour has a chosen hero, its first unless the player chose another, and owns it.</summary>
    public void EnsureStartingHeroes() { }
}
