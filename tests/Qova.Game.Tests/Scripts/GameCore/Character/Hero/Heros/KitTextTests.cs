using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text.RegularExpressions;
using Qova.Game.Authoring;

namespace Qova.Game.Tests;

/// <summary>A hero's numbers stand in its kit and again in its texts; these must say what the kit does.</summary>
public sealed partial class KitTextTests
{
    // Numbers that a text shows as the kit composes them, from numbers of its own.
    private static readonly Dictionary<string, float[]> Composed = new()
    {
        ["崔斯"] = [2 + 0.5f], // the blow, and the bonus for the same enemy again
        ["三三得九"] = [5 / 2f], // half of the boomerang's flight
    };

    public static TheoryData<string> Heroes => [.. TableFiles.Shipped.HeroData.All.Select(row => row.英雄文本数据.角色名称)];

    /// <summary>
    /// A number that the kit takes from a table by skill level must be that table's entry for the text's level: the
    /// first two texts are level 0's, the enhancements those of levels 1 to 4. Other numbers need only be the kit's.
    /// </summary>
    [Theory, MemberData(nameof(Heroes))]
    public void Every_number_in_a_heros_texts_at_every_skill_level_is_its_kits_at_that_level(string hero)
    {
        var row = TableFiles.Shipped.HeroData.All.Single(row => row.英雄文本数据.角色名称 == hero);
        var kit = row.英雄预设.Build().Need<HeroBase>();
        var types = Ancestry(kit.GetType()).Concat(Granted(kit)).ToList();
        var known = new HashSet<float>(Composed.GetValueOrDefault(hero, []));
        foreach (var type in types)
            known.UnionWith(LiteralsOf(type));
        AddFields(kit, known, depth: 0);
        var stats = row.角色基础属性;
        known.UnionWith([stats.最大生命值, stats.伤害值, stats.攻击间隔, stats.攻击范围]);
        var tables = types.SelectMany(TablesOf).ToList();

        var texts = row.英雄文本数据;
        var byLevel = new[] { (0, texts.主动技能描述), (0, texts.全力模式描述) }.Concat(texts.技能强化描述.Select((text, i) => (i + 1, text)));
        var strangers = byLevel.SelectMany(text =>
        {
            var (level, words) = text;
            float[] atLevel = [.. known, .. tables.Select(table => table[Math.Min(level, table.Length - 1)])];
            return Number().Matches(words).Where(number => !Means(number, atLevel)).Select(number =>
                $"level {level}: {number.Value}{(Means(number, tables.SelectMany(table => table)) ? ", the kit's at another level," : "")} in {words}");
        });

        Assert.Empty(strangers);
    }

    /// <summary>A number with a percent sign may stand in a kit as a share, a factor above or below one, or a cut.</summary>
    private static bool Means(Match number, IEnumerable<float> known)
    {
        float n = float.Parse(number.Groups[1].Value, CultureInfo.InvariantCulture);
        float[] readings = number.Groups[2].Success ? [n, -n, n / 100, 1 + n / 100, 1 - n / 100] : [n];
        return readings.Any(reading => known.Any(value => MathF.Abs(value - reading) < 1e-4f));
    }

    private static IEnumerable<Type> Ancestry(Type kit)
    {
        for (var type = kit; type != typeof(HeroBase); type = type.BaseType!)
            yield return type;
    }

    // The passives and buffs that the template gives the kit.
    private static IEnumerable<Type> Granted(HeroBase kit) =>
        kit.被动技能列表.Select(passive => passive.GetType())
            .Concat(kit.GetType().GetFields().Where(field => field.FieldType == typeof(Buff)).Select(field => ((Buff)field.GetValue(kit)!).logicBase.GetType()));

    private static void AddFields(object item, HashSet<float> known, int depth)
    {
        foreach (var field in item.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            switch (field.GetValue(item))
            {
                case float value:
                    known.Add(value);
                    break;
                case int value:
                    known.Add(value);
                    break;
                case Buff buff when depth < 2:
                    AddFields(buff.logicBase, known, depth + 1);
                    break;
                case IEnumerable list and not string when depth < 2:
                    foreach (var element in list.OfType<被动技能>())
                        AddFields(element, known, depth + 1);
                    break;
                case 角色属性 stats:
                    known.UnionWith([stats.最大生命值, stats.伤害值, stats.攻击间隔, stats.攻速, stats.攻击范围, stats.移动速度, stats.治疗加成百分比, stats.吸血]);
                    break;
            }
        }
    }

    /// <summary>The numbers written in a class's own source, but for its tables by skill level.</summary>
    private static IEnumerable<float> LiteralsOf(Type type)
    {
        string source = FromLevel().Replace(BySkill().Replace(SourceOf(type), call => Table(call) == null ? call.Value : ""), "");
        return Literal().Matches(source).Select(match => float.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture));
    }

    /// <summary>The values by skill level that a class's source writes out, from level 0 on; the last holds from there up.</summary>
    private static IEnumerable<float[]> TablesOf(Type type) =>
        BySkill().Matches(SourceOf(type)).Select(Table).OfType<float[]>().Concat(FromLevel().Matches(SourceOf(type)).Select(Choice));

    // "技能等级 >= n ? a : b" is the table of b up to level n - 1, and of a from there.
    private static float[] Choice(Match choice)
    {
        var (from, then, otherwise) = (int.Parse(choice.Groups[1].Value), Value(choice.Groups[2]), Value(choice.Groups[3]));
        return [.. Enumerable.Repeat(otherwise, from), then];

        static float Value(Group group) => float.Parse(group.Value, CultureInfo.InvariantCulture);
    }

    // A call whose every value is a number; one that computes a value holds no table.
    private static float[]? Table(Match call)
    {
        var values = call.Groups[1].Value.Split(',').Select(value => TableValue().Match(value.Trim())).ToList();
        return values.All(value => value.Success)
            ? [.. values.Select(value => float.Parse(value.Groups[1].Value, CultureInfo.InvariantCulture))]
            : null;
    }

    private static string SourceOf(Type type) =>
        Sources.Value.Select(text => ClassBody(text, type.Name)).FirstOrDefault(body => body != null)
        ?? throw new InvalidOperationException($"No source for {type.Name}");

    private static string? ClassBody(string text, string name)
    {
        var start = Regex.Match(text, $@"\bclass {Regex.Escape(name)}\b");
        if (!start.Success)
            return null;
        int next = text.IndexOf("\npublic ", start.Index, StringComparison.Ordinal);
        return text[start.Index..(next < 0 ? text.Length : next)];
    }

    private static readonly Lazy<string[]> Sources = new(() =>
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (root.GetFiles("Qova.slnx").Length == 0)
            root = root.Parent ?? throw new DirectoryNotFoundException("No Qova.slnx above the tests");
        var scripts = Path.Combine(root.FullName, "src", "Qova.Game", "Scripts");
        return [.. Directory.EnumerateFiles(scripts, "*.cs", SearchOption.AllDirectories).Select(File.ReadAllText)];
    });

    [GeneratedRegex(@"(\d+(?:\.\d+)?)(%)?")]
    private static partial Regex Number();

    [GeneratedRegex(@"(?<![\w.])(\d+(?:\.\d+)?)f?\b")]
    private static partial Regex Literal();

    [GeneratedRegex(@"\bBySkill\(([^()]*)\)")]
    private static partial Regex BySkill();

    [GeneratedRegex(@"^(-?\d+(?:\.\d+)?)f?$")]
    private static partial Regex TableValue();

    [GeneratedRegex(@"技能等级 >= (\d) \? (-?\d+(?:\.\d+)?)f? : (-?\d+(?:\.\d+)?)f?(?![\w.])")]
    private static partial Regex FromLevel();
}
