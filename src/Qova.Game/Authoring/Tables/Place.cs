namespace Qova.Game.Authoring;

/// <summary>Where something stands in the tables, for telling a designer what is wrong: the file, then rows and fields.</summary>
internal readonly record struct Place(string Path)
{
    public Place this[object field] => new($"{Path}, {field}");

    /// <summary>Rows are counted from 1, as a reader of the file would.</summary>
    public Place Row(int index) => this[$"row {index + 1}"];

    public IEnumerable<(T Row, Place At)> Rows<T>(IEnumerable<T> rows)
    {
        var list = this;
        return rows.Select((row, index) => (row, list.Row(index)));
    }

    public StartupException Error(string problem, Exception? cause = null) => new($"{Path}: {problem}.", cause);

    public void Require(bool rule, string problem)
    {
        if (!rule)
            throw Error(problem);
    }
}
