namespace Qova.Game;

/// <summary>The levels in order. Ids start at 1 and never end: past the last level the list wraps round and gets harder.</summary>
public sealed class 关卡列表
{
    public List<LevelData> 关卡数据列表 = [];

    public List<List<敌人生成结构体>> 获取关卡数据() => 通过id获取关卡数据(DataManager.Profile.当前关卡ID);

    public List<List<敌人生成结构体>> 获取关卡数据(int id) => 通过id获取关卡数据(id);

    /// <summary>The caller's own copy of a level's waves. Each later pass merges in the last level's, ever denser.</summary>
    public List<List<敌人生成结构体>> 通过id获取关卡数据(int id)
    {
        var (passes, index) = Math.DivRem(id - 1, 关卡数据列表.Count);
        var waves = 关卡数据列表[index].敌人波次列表.ConvertAll(wave => wave.ToList());
        if (passes <= 0)
            return waves;

        foreach (var (w, wave) in 关卡数据列表[^1].敌人波次列表.Index())
        {
            if (w == waves.Count)
                waves.Add([]);
            waves[w].AddRange(wave.Select(group => group with { 生成间隔 = group.生成间隔 / passes }));
        }
        return waves;
    }

    public int 获取强化倍数() => DataManager.Profile.当前关卡ID / 关卡数据列表.Count + 1;
}

public sealed class LevelData
{
    public List<List<敌人生成结构体>> 敌人波次列表 = [];
}

/// <summary>One spawn group of a wave.</summary>
public struct 敌人生成结构体
{
    /// <summary>Seconds from the start of the wave to the first enemy.</summary>
    public float 开始时间;
    public Template 敌人预设;
    public int 生成数量;

    /// <summary>Seconds between two enemies.</summary>
    public float 生成间隔;
}
