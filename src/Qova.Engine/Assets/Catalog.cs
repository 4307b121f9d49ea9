namespace Qova.Engine;

/// <summary>The templates that can be loaded by address.</summary>
public sealed class Catalog
{
    private readonly Dictionary<string, Template> _templates = [];
    private readonly List<Loading> _pending = [];

    public void Add(string address, Template template) => _templates.Add(address, template);

    /// <summary>Starts a load. It ends at the start of a later frame, never in the one that asked.</summary>
    public Loading Load(string address, Action<Template> loaded) => Load(address, loaded, static (template, act) => act(template));

    /// <summary>The same, with an argument in place of a closure.</summary>
    public Loading Load<T>(string address, T argument, Action<Template, T> loaded)
    {
        if (!_templates.TryGetValue(address, out var template))
            throw new KeyNotFoundException($"There is no asset at '{address}'.");
        var loading = new Loading<T>(template, argument, loaded);
        _pending.Add(loading);
        return loading;
    }

    internal void FinishLoads()
    {
        for (int i = 0, count = _pending.Count; i < count; i++)
            Log.Guard(_pending[i], static loading => loading.Advance());
        _pending.RemoveAll(static loading => loading.IsDone);
    }
}

public abstract class Loading
{
    private readonly Template _template;
    private readonly long _askedIn = Stage.Clock.Frame;

    private protected Loading(Template template) => _template = template;

    /// <summary>0 until the template has been handed over, then 1.</summary>
    public float Progress => IsDone ? 1 : 0;

    internal bool IsDone { get; private set; }

    internal void Advance()
    {
        if (_askedIn == Stage.Clock.Frame)
            return;
        IsDone = true;
        HandOver(_template);
    }

    private protected abstract void HandOver(Template template);
}

file sealed class Loading<T>(Template template, T argument, Action<Template, T> loaded) : Loading(template)
{
    private protected override void HandOver(Template template) => loaded(template, argument);
}
