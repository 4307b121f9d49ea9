namespace Qova.Engine;

/// <summary>The templates that can be loaded by address.</summary>
public sealed class Catalog
{
    private readonly Dictionary<string, Entry> _entries = [];
    private readonly List<Loading> _pending = [];

    /// <summary>
    /// Lists a template. The first load runs the <paramref name="preparation"/> first, one step a frame, so that slow work
    /// can hide behind a progress bar.
    /// </summary>
    public void Add(string address, Template template, IReadOnlyList<Action>? preparation = null) =>
        _entries.Add(address, new Entry(template, preparation ?? []));

    /// <summary>Starts a load. It ends at the start of a later frame, never in the one that asked.</summary>
    public Loading Load(string address, Action<Template> loaded) => Load(address, loaded, static (template, act) => act(template));

    /// <summary>The same, with an argument in place of a closure.</summary>
    public Loading Load<T>(string address, T argument, Action<Template, T> loaded)
    {
        if (!_entries.TryGetValue(address, out var entry))
            throw new KeyNotFoundException($"There is no asset at '{address}'.");
        var loading = new Loading<T>(entry, argument, loaded);
        _pending.Add(loading);
        return loading;
    }

    internal void FinishLoads()
    {
        for (int i = 0, count = _pending.Count; i < count; i++)
            Log.Guard(_pending[i], static loading => loading.Advance());
        _pending.RemoveAll(static loading => loading.IsDone);
    }

    internal sealed record Entry(Template Template, IReadOnlyList<Action> Preparation)
    {
        public int StepsDone { get; set; }
    }
}

public abstract class Loading
{
    private readonly Catalog.Entry _entry;
    private readonly long _askedIn = Stage.Clock.Frame;

    private protected Loading(Catalog.Entry entry) => _entry = entry;

    /// <summary>From 0 to 1, which it reaches only when the template has been handed over.</summary>
    public float Progress => IsDone ? 1 : _entry.StepsDone / (_entry.Preparation.Count + 1f);

    internal bool IsDone { get; private set; }

    internal void Advance()
    {
        if (_askedIn == Stage.Clock.Frame)
            return;
        if (_entry.StepsDone < _entry.Preparation.Count)
        {
            _entry.Preparation[_entry.StepsDone++]();
            return;
        }
        IsDone = true;
        HandOver(_entry.Template);
    }

    private protected abstract void HandOver(Template template);
}

file sealed class Loading<T>(Catalog.Entry entry, T argument, Action<Template, T> loaded) : Loading(entry)
{
    private protected override void HandOver(Template template) => loaded(template, argument);
}
