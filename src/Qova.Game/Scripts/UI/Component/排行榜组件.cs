namespace Qova.Game;

/// <summary>A leaderboard's list, which asks for entries at most once in ten seconds.</summary>
public sealed class 排行榜组件 : Component
{
    private const float SecondsBetweenFetches = 10;

    public Template? Item;
    public Node Root = null!;
    public bool 需要更新数据 = true;
    public List<Color> ColourList = [];

    protected override void OnShown()
    {
        if (!需要更新数据)
            return;
        Init();
        需要更新数据 = false;
        FunctionLibrary.WaitSecondToDo(() => 需要更新数据 = true, SecondsBetweenFetches);
    }

    // There is no score service to ask, so the list stays empty.
    private static void Init() { }
}
