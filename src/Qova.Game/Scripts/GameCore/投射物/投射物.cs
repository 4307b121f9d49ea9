namespace Qova.Game;

/// <summary>A pooled shot that flies straight. Its owner decides what a contact does, and whether it counts as a hit.</summary>
public class 投射物 : Component
{
    public CharacterBase _ownerCharacterBase = null!;
    public float 飞行速度;

    /// <summary>The counted hits that are left.</summary>
    public int 穿透次数;
    public Vector2 飞行方向;
    public AudioClip? 命中音效;
    public float 剩余持续时间 = 5;

    /// <summary>Shown on each unit that it hits.</summary>
    public Template? HitEffect;

    public Vector2 Position => Node.WorldPosition;

    /// <param name="cxsj">The lifetime in seconds.</param>
    public virtual void Init(CharacterBase ownerCharacterBase, float _飞行速度, int _穿透次数, Vector2 _飞行方向, float cxsj)
    {
        (_ownerCharacterBase, 飞行速度, 穿透次数, 剩余持续时间) = (ownerCharacterBase, _飞行速度, _穿透次数, cxsj);
        Head(_飞行方向);
    }

    /// <summary>Turns the flight and the picture; without a direction, straight up.</summary>
    protected void Head(Vector2 direction)
    {
        飞行方向 = direction.Normalised() == Vector2.Zero ? Vector2.UnitY : direction.Normalised();
        Node.Rotation = 飞行方向.Heading();
    }

    protected override void Tick()
    {
        Node.Position += 飞行方向 * 飞行速度 * Stage.Clock.Delta;
        剩余持续时间 -= Stage.Clock.Delta;
        if (剩余持续时间 <= 0)
            PoolManager.AddObjectToPool(Node);
    }

    protected override void OnContactBegan(Collider other)
    {
        if (_ownerCharacterBase.Exists() && 穿透次数 > 0 && other.Node.Get<CharacterBase>() is { } unit)
            Touch(unit);
        if (!_ownerCharacterBase.Exists() || 穿透次数 <= 0)
            PoolManager.AddObjectToPool(Node);
    }

    private void Touch(CharacterBase unit)
    {
        SoundManager.Instance.PlaySoundEffect(命中音效, 0.8f, false);
        if (!_ownerCharacterBase.投射物命中时触发(this, unit))
            return;
        穿透次数--;
        if (unit is EnemyBase)
            FunctionLibrary.ShowEffect(HitEffect, unit.Position, seconds: 0.4f);
    }
}
