namespace Qova.Engine;

/// <summary>One state of an animator. <paramref name="Apply"/> gets the animator's node and the progress from 0 to 1.</summary>
public sealed record AnimationState(string Name, float Length, Action<Node, float> Apply)
{
    public bool Loops { get; init; }

    /// <summary>The state that follows this one.</summary>
    public string? Next { get; init; }

    /// <summary>The animator's parameter that multiplies this state's speed.</summary>
    public string? SpeedParameter { get; init; }

    /// <summary>The event at the end of the state.</summary>
    public Action? Ended { get; init; }

    /// <summary>A state that shows frames on the sprite renderer of the animator's node.</summary>
    public static AnimationState OfFrames(string name, float length, IReadOnlyList<Sprite> frames) =>
        new(name, length, (node, t) =>
            ((SpriteRenderer)node.Graphic!).ShowFrame(frames[Math.Min((int)(t * frames.Count), frames.Count - 1)]));
}

/// <summary>Plays named states. Whenever it is shown it starts with the first.</summary>
public sealed class Animator(params IReadOnlyList<AnimationState> states) : Component
{
    private Dictionary<string, float>? _parameters;
    private float _time;
    private bool _ended;

    /// <summary>Swapping the states carries on in the one of the same name.</summary>
    public IReadOnlyList<AnimationState> States
    {
        get;
        set
        {
            field = value;
            Current = Current == null ? null : this[Current.Name];
        }
    } = states;

    public AnimationState? Current { get; private set; }
    public bool Enabled { get; set; } = true;
    public bool OnRealTime { get; set; }

    public AnimationState this[string name]
    {
        get
        {
            for (int i = 0; i < States.Count; i++)
            {
                if (States[i].Name == name)
                    return States[i];
            }
            throw new KeyNotFoundException($"'{Node}' has no animation state '{name}'.");
        }
    }

    public void SetParameter(string name, float value) => (_parameters ??= [])[name] = value;

    /// <summary>Starts a state from its beginning, unless it is a loop that is playing already.</summary>
    public void Play(string name)
    {
        if (Current is { Loops: true } && Current.Name == name)
            return;
        (Current, _time, _ended) = (this[name], 0, false);
        Current.Apply(Node, 0);
    }

    protected internal override void OnShown()
    {
        if (Current == null)
            Play(States[0].Name);
    }

    protected internal override void OnHidden() => Current = null;

    protected internal override void Animate()
    {
        if (!Enabled || _ended || Current is not { } state)
            return;
        float speed = state.SpeedParameter == null ? 1 : _parameters?.GetValueOrDefault(state.SpeedParameter, 1) ?? 1;
        _time += (OnRealTime ? Stage.Clock.RealDelta : Stage.Clock.Delta) * speed;
        if (state.Loops)
            _time %= state.Length;
        // Rounding must not add a frame to the state.
        _ended = !state.Loops && _time >= state.Length - 1e-5f;
        state.Apply(Node, _ended ? 1 : _time / state.Length);
        if (!_ended)
            return;
        if (state.Next != null)
            Play(state.Next);
        state.Ended?.Invoke();
    }
}
