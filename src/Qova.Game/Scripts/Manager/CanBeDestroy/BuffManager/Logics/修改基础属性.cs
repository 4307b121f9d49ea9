namespace Qova.Game;

/// <summary>Changes the attack speed.</summary>
public sealed class 按百分比修改攻击间隔 : LogicBase
{
    public float 修正百分比;

    public override void 初始Logic(CharacterBase characterBase)
    {
        base.初始Logic(characterBase);
        OwnerCharacter.角色修正属性.攻速 += 修正百分比 / 100;
    }

    public override void 移除Logic() => OwnerCharacter.角色修正属性.攻速 -= 修正百分比 / 100;
}

/// <summary>Changes the walking speed by a share of the base speed. A second slow prolongs the first and does not deepen it.</summary>
public sealed class 减速 : LogicBase
{
    /// <summary>Negative to slow.</summary>
    public float 减速百分比;

    private float _added;

    public override void 初始Logic(CharacterBase characterBase)
    {
        base.初始Logic(characterBase);
        _added = OwnerCharacter.角色基础属性.移动速度 * 减速百分比 / 100;
        OwnerCharacter.角色修正属性.移动速度 += _added;
    }

    public override void 更新Logic(LogicBase inLogicBase)
    {
        base.更新Logic(inLogicBase);
        减速百分比 = MathF.Max(减速百分比, ((减速)inLogicBase).减速百分比);
    }

    public override void 移除Logic() => OwnerCharacter.角色修正属性.移动速度 -= _added;
}
