namespace Qova.Game;

/// <summary>Marks where the enemies of one column appear.</summary>
public sealed class 敌人生成点 : Component;
