namespace Qova.Game;

/// <summary>A snake arrow, which knows whether it has bitten yet.</summary>
public sealed class 卡西奥子弹 : 投射物
{
    /// <summary>Whether the next enemy that it meets is its first.</summary>
    public bool 第一个命中;

    public override void Init(CharacterBase ownerCharacterBase, float _飞行速度, int _穿透次数, Vector2 _飞行方向, float cxsj)
    {
        base.Init(ownerCharacterBase, _飞行速度, _穿透次数, _飞行方向, cxsj);
        第一个命中 = true;
    }
}
