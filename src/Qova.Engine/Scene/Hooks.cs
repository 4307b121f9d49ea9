/*
 * Show gives a component a new showing number and enters it in the list of each per-frame hook
 * that its class overrides. Hide only clears the number, and each list drops its outdated entries
 * when it next runs. Per-frame hooks pass over a component until FirstFrames has started it.
 * Destroy merely queues, leaving OnDestroyed to FinishDestructions.
 */
using System.Reflection;

namespace Qova.Engine;

/// <summary>Runs the hooks of the shown components, in the order in which they were shown.</summary>
internal sealed class Hooks
{
    private readonly FrameHook _fixedTick = new(nameof(Component.FixedTick), static c => c.FixedTick());
    private readonly FrameHook _tick = new(nameof(Component.Tick), static c => c.Tick());
    private readonly FrameHook _animate = new(nameof(Component.Animate), static c => c.Animate());
    private readonly FrameHook _lateTick = new(nameof(Component.LateTick), static c => c.LateTick());
    private readonly Queue<Component> _unstarted = new();
    private readonly Queue<Component> _destroyed = new();
    private long _showings;

    public static void Create(Component component)
    {
        if (component.Created)
            return;
        // Set before the hook runs, so that a hook leading back here cannot create the component
        // twice.
        component.Created = true;
        Log.Guard(component, static c => c.OnCreated());
    }

    public void Show(Component component)
    {
        // Checked afresh, because an earlier hook of the same change may have hidden the node
        // again or already shown this component.
        if (component.Showing != 0 || !component.Created || !component.Node.IsShown)
            return;
        component.Showing = ++_showings;
        if (!component.Started)
            _unstarted.Enqueue(component);
        _fixedTick.Join(component);
        _tick.Join(component);
        _animate.Join(component);
        _lateTick.Join(component);
        Log.Guard(component, static c => c.OnShown());
    }

    public static void Hide(Component component)
    {
        if (component.Showing == 0 || component.Node.IsShown)
            return;
        component.Showing = 0;
        Log.Guard(component, static c => c.OnHidden());
    }

    public void Destroy(Component component)
    {
        if (component.Created)
            _destroyed.Enqueue(component);
    }

    public void FirstFrames()
    {
        // Also starts components that a first-frame hook shows, as they join the queue being
        // emptied.
        while (_unstarted.TryDequeue(out var component))
        {
            // One hidden before its start is dropped here and queued again by its next Show, so it
            // can be queued twice.
            if (component.Started || component.Showing == 0)
                continue;
            component.Started = true;
            Log.Guard(component, static c => c.OnFirstFrame());
        }
    }

    public void FixedTick() => _fixedTick.Run();

    public void Tick() => _tick.Run();

    public void Animate() => _animate.Run();

    public void LateTick() => _lateTick.Run();

    public void FinishDestructions()
    {
        while (_destroyed.TryDequeue(out var component))
            Log.Guard(component, static c => c.OnDestroyed());
    }

    /// <summary>The shown components whose class overrides one per-frame hook; the others cost nothing.</summary>
    private sealed class FrameHook(string name, Action<Component> hook)
    {
        private readonly Dictionary<Type, bool> _overrides = [];
        private readonly List<(Component Component, long Showing)> _members = [];

        public void Join(Component component)
        {
            var type = component.GetType();
            if (!_overrides.TryGetValue(type, out bool overrides))
            {
                // Reflection finds the most derived version, whose declaring type is Component
                // only if no class overrides it.
                var method = type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
                _overrides[type] = overrides = method!.DeclaringType != typeof(Component);
            }
            if (overrides)
                _members.Add((component, component.Showing));
        }

        public void Run()
        {
            // Hidden and shown again, a component may have entries 5 and 8; only the one matching
            // its current number stays, so it runs once.
            _members.RemoveAll(static member => member.Component.Showing != member.Showing);
            // The count is taken first, so components shown by these hooks wait for the next run.
            for (int i = 0, count = _members.Count; i < count; i++)
            {
                var (component, showing) = _members[i];
                if (component.Showing == showing && component.Started)
                    Log.Guard(component, hook);
            }
        }
    }
}
