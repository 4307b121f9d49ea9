/*
 * Builds the drawing as a tree of XML elements and saves it to a path. Write lays a white ground
 * and then calls Chart twice, each place moving the chart down by ChartPitch. Elements are painted
 * in the order in which they are added, so the grid must come before the bars.
 */
using System.Xml.Linq;

namespace Qova.Playtest;

/// <summary>Attempts and base hit points by level, as two bar charts in one SVG.</summary>
public static class Plot
{
    /// <summary>
    /// Pitch is the width of one level's column; ChartPitch leaves 70 beyond the bars for title and
    /// level numbers.
    /// </summary>
    private const int Left = 44, Pitch = 21, ChartHeight = 150, ChartPitch = 220;
    private const string Ink = "#241a33";

    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    public static void Write(IReadOnlyList<LevelFigures> levels, string path)
    {
        int width = Left + Pitch * levels.Count + 16, height = 2 * ChartPitch;
        Tag("svg", ("width", width), ("height", height), ("font-family", "sans-serif"), ("font-size", 12), ("fill", Ink))
            .With(Tag("rect", ("width", width), ("height", height), ("fill", "white")))
            .With(Chart(0, "Attempts: the mean, and behind it the most that one player needed", "#e0533d", level => level.Attempts, level => level.MostAttempts))
            .With(Chart(1, "Base hit points left at the win: the mean", "#3d8be0", level => level.BaseHealth))
            .Save(path);

        IEnumerable<XElement> Chart(int place, string title, string colour, params Func<LevelFigures, double>[] series)
        {
            // Y grows downwards, so the floors lie at 190 and 410. The last series sets the scale
            // and must be the tallest.
            int floor = place * ChartPitch + 40 + ChartHeight, top = (int)Math.Ceiling(levels.Max(series[^1]));
            yield return Text(title, Left, floor - ChartHeight - 14, "start");
            // The added 1 keeps the step above 0, and there are at most eight lines: a top of 20
            // gives 0, 3, 6 and on to 18.
            for (int value = 0; value <= top; value += top / 8 + 1)
            {
                yield return Tag("path", ("d", $"M{Left} {floor - Height(value)}H{width - 16}"), ("stroke", "#ddd"));
                yield return Text($"{value}", Left - 8, floor - Height(value) + 4, "end");
            }
            foreach (var (i, level) in levels.Index())
            {
                // Reversed, so that the pale last series is painted first and the solid one covers
                // it.
                foreach (var (depth, of) in series.Index().Reverse())
                {
                    yield return Tag("rect", ("x", Left + i * Pitch + 3), ("y", floor - Height(of(level))), ("width", Pitch - 6),
                        ("height", Height(of(level))), ("fill", colour), ("opacity", depth == 0 ? 1 : 0.25));
                }
                if (level.Level == 1 || level.Level % 5 == 0)
                    yield return Text($"{level.Level}", Left + i * Pitch + Pitch / 2, floor + 16, "middle");
            }

            int Height(double value) => (int)Math.Round(value / top * ChartHeight);
        }
    }

    private static XElement Text(string text, int x, int y, string anchor) => Tag("text", ("x", x), ("y", y), ("text-anchor", anchor)).With(text);

    /// <summary>
    /// Without the namespace on each element, viewers would not draw it.
    /// </summary>
    private static XElement Tag(string name, params (string Name, object Value)[] attributes) =>
        new(Svg + name, attributes.Select(attribute => new XAttribute(attribute.Name, attribute.Value)));

    /// <summary>
    /// Add also takes a sequence, so a whole Chart goes in as separate children.
    /// </summary>
    private static XElement With(this XElement element, object content)
    {
        element.Add(content);
        return element;
    }
}
