namespace Qova.Game;

/// <summary>A boomerang. Thrown by a fully trained hand, it spends the second half of its flight coming back.</summary>
public sealed class 三三得九子弹 : 投射物
{
    private float 返回时间;

    public bool 已经还巢 { get; private set; }

    public override void Init(CharacterBase ownerCharacterBase, float _飞行速度, int _穿透次数, Vector2 _飞行方向, float cxsj)
    {
        base.Init(ownerCharacterBase, _飞行速度, _穿透次数, _飞行方向, cxsj);
        (返回时间, 已经还巢) = (0.5f * cxsj, false);
    }

    protected override void Tick()
    {
        base.Tick();
        if (剩余持续时间 < 返回时间 && !已经还巢 && _ownerCharacterBase.Exists() && _ownerCharacterBase is HeroBase { 技能等级: >= 4 })
            还巢();
    }

    private void 还巢()
    {
        已经还巢 = true;
        Head(-飞行方向);
    }
}
