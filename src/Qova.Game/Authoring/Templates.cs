/*
 * Joins the template lists into one lookup by name, so a name must be unique across all of them,
 * or ToDictionary throws; Find gives null for an unknown name.
 */
namespace Qova.Game.Authoring;

/// <summary>Every template that a table may name.</summary>
public static class Templates
{
    private static readonly Dictionary<string, Template> ByName = new[]
    {
        HeroTemplates.All,
        ShotTemplates.All,
        EnemyTemplates.All,
        SkinTemplates.All,
        TutorialOverlays.All,
        CommanderEffects.All,
    }.SelectMany(list => list).ToDictionary(template => template.Name);

    public static Template? Find(string name) => ByName.GetValueOrDefault(name);
}
