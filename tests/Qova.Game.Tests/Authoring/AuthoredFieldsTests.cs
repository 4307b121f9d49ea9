using System.Collections;
using System.Reflection;
using Qova.Game.Authoring;

namespace Qova.Game.Tests;

public sealed class AuthoredFieldsTests
{
    // Filled by the script itself when its unit, shot, tile or trigger comes to life, which a built template has not.
    private static readonly HashSet<string> FilledInLife =
    [
        nameof(CharacterBase.动画状态机), nameof(CharacterBase.boxCollider2D), nameof(HeroBase.角色Renderer),
        nameof(HeroBase.前方英雄索敌检测), nameof(HeroBase.后方英雄索敌检测), nameof(EnemyBase.敌人索敌触发器),
        nameof(投射物._ownerCharacterBase), nameof(瓦片.瓦片格子), nameof(英雄索敌触发器.OwnerCharacter), nameof(棋子锚点.棋子UI图片),
    ];

    /// <summary>
    /// Builds the menus, a battle and every template that they or the registries name, and lists each public field that
    /// a script declares as never null and that authoring left null, and each public colour that it left unset.
    /// </summary>
    [Fact]
    public void Every_screen_and_template_sets_each_field_that_its_scripts_count_on()
    {
        using var game = TestGame.InBattle();
        var nullability = new NullabilityInfoContext();
        var (templates, trees) = (new HashSet<Template>(), new Queue<Node>([Stage.Root]));
        Template[][] registries =
            [[.. HeroTemplates.All], [.. ShotTemplates.All], [.. EnemyTemplates.All], [.. SkinTemplates.All], [.. TutorialOverlays.All],
             [.. CommanderEffects.All], [.. EffectTemplates.All]];
        foreach (var template in registries.SelectMany(list => list))
            Visit(template);
        List<string> unset = [];
        int checkedFields = 0;

        while (trees.TryDequeue(out var tree))
        {
            foreach (var component in tree.Descendants().Prepend(tree).SelectMany(node => node.Components))
            {
                foreach (var field in component.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
                {
                    var value = field.GetValue(component);
                    if (value is Template template)
                        Visit(template);
                    else if (value is IEnumerable list and not string)
                        list.OfType<Template>().ToList().ForEach(Visit);
                    // A colour that authoring hands in and forgot would draw as clear black.
                    bool colour = field.FieldType == typeof(Color);
                    if (!colour && (field.FieldType.IsValueType || nullability.Create(field).WriteState != NullabilityState.NotNull || FilledInLife.Contains(field.Name)))
                        continue;
                    checkedFields++;
                    if (colour ? Equals(value, default(Color)) : value == null)
                        unset.Add($"{component.GetType().Name}.{field.Name} in {tree.Name}");
                }
            }
        }

        Assert.Empty(unset.Distinct());
        Assert.InRange(checkedFields, 1000, int.MaxValue);

        void Visit(Template template)
        {
            if (templates.Add(template))
                trees.Enqueue(template.Build());
        }
    }
}
