namespace Qova.Playtest;

public sealed partial class TestGame
{
    public 指挥官技能UI Commander => 指挥官技能UI.Instance;

    public TestGame PressSkill() => Press(PlaceOf(Commander.技能按钮.Node));

    /// <summary>Drags the commander's arrow until its tip is on a point of the world.</summary>
    public TestGame AimSkill(Vector2 point) =>
        (Stage.Pointer.IsDown ? this : PressSkill()).MoveTo(Screen.Centre + point * GameUI.CellSize - Aiming.偏移值);

    /// <summary>Casts an aimed skill, and waits for the view to zoom back.</summary>
    public TestGame CastSkill(Vector2 point) => AimSkill(point).Release().Seconds(0.12);
}
