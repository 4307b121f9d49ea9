namespace Qova.Engine;

/// <summary>
/// The running game: its tree of nodes and the services that one frame steps. A process has one stage open at a time, and
/// everything but <see cref="Post"/> belongs to the thread that opened it.
/// </summary>
public static class Stage
{
    private static MainLoop _loop = null!;
    private static SynchronizationContext? _outerContext;

    public static Clock Clock { get; private set; } = null!;
    public static Pointer Pointer { get; private set; } = null!;
    public static Keyboard Keyboard { get; private set; } = null!;
    public static Contacts Contacts { get; private set; } = null!;
    public static Catalog Assets { get; private set; } = null!;
    public static Platform Platform { get; set; } = null!;

    /// <summary>Every draw that the rules make.</summary>
    public static Rng Random { get; private set; } = null!;

    /// <summary>Draws that only change how things look or sound, kept apart so that they never change a battle.</summary>
    public static Rng Cosmetic { get; private set; } = null!;

    public static Node Root { get; private set; } = null!;

    /// <summary>The parent of everything that goes with the loaded scene.</summary>
    public static Node Scene { get; private set; } = null!;

    /// <summary>The camera that draws the world.</summary>
    public static Camera? Camera { get; set; }

    public static bool QuitRequested { get; private set; }

    /// <summary>How often the loaded scene has been replaced since the stage opened.</summary>
    public static int ScenesSwitched { get; private set; }

    /// <summary>Waits that have yet to resume, for finding those that nothing ends.</summary>
    public static int PendingWaits => Waits.Count;

    public static event Action? FocusGained;

    /// <summary>The window has lost the focus or gone out of sight, as a phone's app goes into the background.</summary>
    public static event Action? FocusLost;

    /// <summary>Raised by <see cref="Close"/> while every node still exists.</summary>
    public static event Action? Quitting;

    internal static Hooks Hooks { get; private set; } = null!;
    internal static Waits Waits { get; private set; } = null!;
    internal static Tweens Tweens { get; private set; } = null!;

    public static void Open(int seed)
    {
        _outerContext = SynchronizationContext.Current;
        _loop = new MainLoop();
        SynchronizationContext.SetSynchronizationContext(_loop);
        Clock = new Clock();
        Pointer = new Pointer();
        Keyboard = new Keyboard();
        Contacts = new Contacts();
        Assets = new Catalog();
        Random = new Rng(seed);
        Cosmetic = new Rng(~seed);
        Hooks = new Hooks();
        Waits = new Waits();
        Tweens = new Tweens();
        Camera = null;
        QuitRequested = false;
        Root = Node.NewRoot();
        Scene = new Node("Scene");
        Root.Add(Scene);
    }

    public static void Frame(double seconds)
    {
        Clock.BeginFrame(seconds);
        // Whatever drawing there is has had its look at what the last frame showed.
        Node.JustShown.Clear();
        _loop.RunPosted();
        Assets.FinishLoads();
        Contacts.EndStale();
        Pointer.Dispatch();
        Keyboard.Dispatch();
        Contacts.EndStale();

        Clock.AdvanceGameTime();
        if (Clock.Delta > 0)
        {
            while (Clock.TakeFixedStep())
            {
                Hooks.FixedTick();
                Contacts.EndStale();
            }
            Contacts.Step();
        }

        Contacts.EndStale();
        Waits.ResumeDue();
        Contacts.EndStale();
        Hooks.FirstFrames();
        Hooks.Tick();

        Contacts.EndStale();
        Tweens.Advance();
        Hooks.Animate();
        Contacts.EndStale();
        Hooks.LateTick();
        Contacts.EndStale();
        Hooks.FinishDestructions();
        Root.Arrange();
    }

    /// <summary>Replaces the loaded scene. The old one is gone before anything of the new one is created.</summary>
    public static void SwitchScene(Template scene)
    {
        Scene.Destroy();
        Hooks.FinishDestructions();
        Scene = new Node("Scene");
        Root.Add(Scene);
        ScenesSwitched++;
        scene.Create();
    }

    /// <summary>Runs an action at the start of the next frame. Any thread may call this.</summary>
    public static void Post(Action action) => _loop.Post(action);

    public static void NotifyFocusGained() => Post(() => Raise(FocusGained));

    /// <summary>Also cancels the gesture under way, whose release the game would otherwise act on behind the pause.</summary>
    public static void NotifyFocusLost() => Post(() =>
    {
        Pointer.Cancel();
        Raise(FocusLost);
    });

    /// <summary>Asks the host to close the stage after this frame.</summary>
    public static void Quit() => QuitRequested = true;

    public static void Close()
    {
        Raise(Quitting);
        Root.Destroy();
        Hooks.FinishDestructions();
        Node.JustShown.Clear();
        Quitting = null;
        FocusGained = FocusLost = null;
        SynchronizationContext.SetSynchronizationContext(_outerContext);
    }

    private static void Raise(Action? listeners)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Log.Guard(listener);
    }
}
