namespace Qova.Game;

/// <summary>The talent chain: what each talent adds to every hero. Talent 0 is free.</summary>
public sealed class 天赋Data
{
    private const int RowsRepeated = 90;

    public List<运行时角色属性> 天赋列表new = [];

    public 运行时角色属性 获取累积的天赋() =>
        天赋列表new.Where((_, i) => i <= DataManager.Profile.天赋已解锁等级).Aggregate(new 运行时角色属性(), (sum, row) => sum + row);

    public 运行时角色属性 获取当前等级的天赋(int 需判断天赋等级) => 天赋列表new[需判断天赋等级];

    public (bool 未解锁, int 等级, 运行时角色属性 属性) 获取当前是否解锁的属性(int 需判断天赋等级) =>
        (DataManager.Profile.天赋已解锁等级 < 需判断天赋等级, 需判断天赋等级, 天赋列表new[需判断天赋等级]);

    /// <summary>For designers: lengthens the chain by repeating its end.</summary>
    public void 添加天赋() => 天赋列表new.AddRange(天赋列表new.TakeLast(RowsRepeated).ToList());
}
