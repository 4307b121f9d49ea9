namespace Qova.Game;

/// <summary>A targeting box: it lists the units inside it and has its owner look again whenever they change.</summary>
public abstract class 索敌触发器<TOwner, TSeen> : Component where TOwner : CharacterBase where TSeen : CharacterBase
{
    public TOwner OwnerCharacter = null!;

    /// <summary>In order of entry. A dead unit stays until its contact ends; walk it through <see cref="Units.Living"/>.</summary>
    public readonly List<TSeen> 敌人队列 = [];

    protected override void OnCreated()
    {
        OwnerCharacter = Node.GetAbove<TOwner>()!;
        Node.Need<BoxCollider>().Size = new Vector2(0.6f, 1);
    }

    protected override void OnShown() => 敌人队列.Clear();

    protected override void OnContactBegan(Collider other)
    {
        if (other.Node.Get<TSeen>() is not { } unit)
            return;
        敌人队列.Add(unit);
        OwnerCharacter.查找敌人();
    }

    protected override void OnContactEnded(Collider other)
    {
        if (other.Node.Get<TSeen>() is not { } unit)
            return;
        敌人队列.Remove(unit);
        OwnerCharacter.查找敌人();
    }
}

public sealed class 英雄索敌触发器 : 索敌触发器<HeroBase, EnemyBase>;

public sealed class 敌人索敌触发器 : 索敌触发器<EnemyBase, HeroBase>;
