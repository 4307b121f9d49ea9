namespace Qova.Game;

/// <summary>The scenery behind the main screen, which full pages hide while they are open.</summary>
public sealed class 背景UI : UIBase<背景UI>;
