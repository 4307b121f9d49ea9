namespace Qova.Playtest;

public sealed partial class TestGame
{
    public 战场 Field => 战场.Instance;

    /// <summary>The column guards, from the left, spent ones included.</summary>
    public List<家园守卫> Guards => [.. Field.Node.Children.SelectMany(child => child.Components).OfType<家园守卫>()];

    public List<EnemyBase> Enemies => Field.所有的敌人.ConvertAll(enemy => enemy.Need<EnemyBase>());

    /// <summary>Calls off the level's waves. Done before the first, it leaves a battle that is never won and stays empty.</summary>
    public TestGame WithoutWaves()
    {
        Field.CancelAllCts();
        return Frames(1);
    }

    /// <summary>Plays these waves in place of the level's, starting with the lead time of the first.</summary>
    public TestGame WithWaves(params List<敌人生成结构体>[] waves)
    {
        WithoutWaves();
        (Field.敌人波次列表, Field.当前敌人波次, Field.当前波次敌人剩余生成次数) = ([.. waves], 0, 0);
        Field.开始下一波();
        return this;
    }
}
