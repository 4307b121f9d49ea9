namespace Qova.Game;

/// <summary>The ordinary enemy: it walks and it hits.</summary>
public class 普通小黑 : EnemyBase;
