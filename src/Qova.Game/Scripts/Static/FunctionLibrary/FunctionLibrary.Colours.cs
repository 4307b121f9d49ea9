using static Qova.Game.英雄种族;

namespace Qova.Game;

public static partial class FunctionLibrary
{
    /// <summary>The colour that a piece leaves on a hero: two primaries mix, and a mixed colour wins over a primary one.</summary>
    public static 英雄种族 获取融合的种族(英雄种族 将要添加的种族, 英雄种族 当前种族)
    {
        if (IsMixed(Checked(将要添加的种族, nameof(将要添加的种族))))
            return 将要添加的种族;
        return (将要添加的种族, Checked(当前种族, nameof(当前种族))) switch
        {
            (瑞德, 布鲁) or (布鲁, 瑞德) => 佩咅,
            (瑞德, 格润) or (格润, 瑞德) => 耶娄,
            (布鲁, 格润) or (格润, 布鲁) => 塞恩,
            _ => 当前种族,
        };
    }

    public static bool IsMixed(this 英雄种族 colour) => colour >= 耶娄;

    /// <summary>The shortest way round the colour wheel, in degrees above -180 and up to 180.</summary>
    public static float 获取种族转职色相(英雄种族 当前种族, 英雄种族 目标种族)
    {
        ReadOnlySpan<int> hues = [0, 240, 120, 60, 300, 180];
        int from = hues[(int)Checked(当前种族, nameof(当前种族))], to = hues[(int)Checked(目标种族, nameof(目标种族))];
        return 180 - (540 - (to - from)) % 360;
    }

    private static 英雄种族 Checked(英雄种族 colour, string name) =>
        colour is >= 瑞德 and <= 塞恩 ? colour : throw new ArgumentOutOfRangeException(name, colour, null);
}
