namespace Qova.Game.Authoring;

// UNFINISHED
public static class CommanderEffects
{
    public static IReadOnlyList<Template> All { get; } = [.. new[]
    {
        "点击疗法", "静止领域",
    }.Select(name => new Template(name, () => new Node()))];
}
