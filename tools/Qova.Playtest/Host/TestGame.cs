using System.Diagnostics;
using Qova.Game.Authoring;

namespace Qova.Playtest;

/// <summary>The real game without a window, stepped frame by frame. Any error that it logs is thrown at the caller.</summary>
public sealed partial class TestGame : IDisposable
{
    public const double FrameTime = 1 / 60.0;

    private static readonly Renderer Renderer = new();

    private readonly List<LogEntry> _errors = [];
    private readonly int _seed;
    private readonly GameTables _tables = BaseTables ?? TableFiles.Shipped;
    private List<string>? _expected;
    private TipsUI? _tips;
    private bool _closed;
    private Stopwatch? _pace;
    private double _paced;

    /// <summary>Starts the game on a device, which it then owns. No frame has run yet.</summary>
    /// <param name="tables">Changes a copy of the tables that only this game sees.</param>
    public TestGame(TestDevice? device = null, int seed = 1, Action<GameTables>? tables = null)
    {
        if (tables != null)
            tables(_tables = DeepCopy.Of(_tables));
        (Device, _seed) = (device ?? new TestDevice(), seed);
        Log.Written += Record;
        Boot.Start(Device.NewPlatform(), seed, _tables);
    }

    /// <summary>When set, every game of this process starts from these tables in place of the shipped ones.</summary>
    public static GameTables? BaseTables { get; set; }

    public TestDevice Device { get; }
    public 玩家数据 Profile => DataManager.Profile;

    /// <summary>The profile as it is on disk now: what a crash would leave.</summary>
    public 玩家数据 Saved => DataManager.Deserialize<GameData>(File.ReadAllBytes(Device.SavePath)).玩家数据;

    /// <summary>Runs after every frame, where a window would draw it.</summary>
    public Action? AfterFrame { get; set; }

    /// <summary>Frames run no faster than real time, for services that answer in real time, such as a server on this machine.</summary>
    public bool InRealTime
    {
        get => _pace != null;
        set => (_pace, _paced) = (value ? Stopwatch.StartNew() : null, 0);
    }

    public List<string> Logged { get; } = [];
    public List<string> Toasts { get; } = [];
    public string? LastToast => Toasts.LastOrDefault();

    /// <summary>A player who has seen the story and every tutorial step, on the main screen.</summary>
    public static TestGame AtMainScreen(
        Action<玩家数据>? profile = null, Action<TestDevice>? device = null, int seed = 1, Action<GameTables>? tables = null)
    {
        var machine = new TestDevice { Preferences = { ["第一次打开游戏"] = 1, ["教程"] = 1 } };
        device?.Invoke(machine);
        var game = new TestGame(machine, seed, tables).Load();
        game.Profile.已经展示过的引导.AddRange(Enum.GetValues<引导枚举>());
        profile?.Invoke(game.Profile);
        DataManager.Instance.刷新主界面();
        return game.Frames(4);
    }

    /// <summary>The same player, half a second into a battle.</summary>
    public static TestGame InBattle(
        Action<玩家数据>? profile = null, 游戏模式 mode = 游戏模式.普通模式, int seed = 1, Action<GameTables>? tables = null)
    {
        var game = AtMainScreen(profile, seed: seed, tables: tables);
        MainManager.Instance.游戏模式 = mode;
        MainManager.Instance.切换游戏场景();
        return game.FinishSceneSwitch();
    }

    /// <summary>Runs until the loading screen has gone.</summary>
    public TestGame Load() => Until(() => LoadUI.Instance is { Node.Active: false }).Frames(4);

    public TestGame FinishSceneSwitch() => Until(() => !MainManager.Instance.加载中).Seconds(0.5);

    /// <summary>Shows a dialog on its own, without the page that leads to it.</summary>
    public TestGame Open(Node dialog)
    {
        Stage.Scene.Add(dialog);
        dialog.Active = true;
        return Seconds(0.25);
    }

    /// <summary>Quits in good order and starts again on the same device, some time later.</summary>
    public TestGame Restart(TimeSpan later = default)
    {
        Stage.Close();
        Device.Now += later;
        Boot.Start(Device.NewPlatform(), _seed, _tables);
        return Load();
    }

    public TestGame Frames(int count, double seconds = FrameTime)
    {
        for (int i = 0; i < count; i++)
        {
            Device.Now += TimeSpan.FromSeconds(seconds);
            if (_pace != null && TimeSpan.FromSeconds(_paced += seconds) - _pace.Elapsed is var ahead && ahead > TimeSpan.Zero)
                Thread.Sleep(ahead);
            Stage.Frame(seconds);
            AfterFrame?.Invoke();
            if (TipsUI.Instance != _tips)
                (_tips = TipsUI.Instance)?.Toasted += Toasts.Add;
            ThrowErrors();
        }
        return this;
    }

    /// <summary>Runs for some seconds of real time.</summary>
    public TestGame Seconds(double seconds) => Frames((int)Math.Round(seconds / FrameTime));

    public TestGame Until(Func<bool> condition, double atMostSeconds = 30)
    {
        for (double left = atMostSeconds; !condition(); left -= FrameTime)
        {
            if (left <= 0)
                throw Abandon(new TimeoutException($"Still waiting after {atMostSeconds} s. On screen: {string.Join(" | ", Texts)}"));
            Frames(1);
        }
        return this;
    }

    /// <summary>Runs something that is meant to log errors, and returns their messages.</summary>
    public IReadOnlyList<string> ErrorsOf(Action action)
    {
        _expected = [];
        action();
        ThrowErrors();
        var errors = _expected;
        _expected = null;
        return errors;
    }

    public TestGame Screenshot(string path, int width = Screen.Width / 2)
    {
        Renderer.SavePicture(path, width, width * Screen.Height / Screen.Width);
        ThrowErrors();
        return this;
    }

    /// <summary>Draws the screen as a picture of it would be drawn, and keeps nothing.</summary>
    public TestGame Draw(int width = Screen.Width / 4)
    {
        int height = width * Screen.Height / Screen.Width;
        using (var canvas = new SkiaSharp.SKNoDrawCanvas(width, height))
            Renderer.Draw(canvas, width, height);
        ThrowErrors();
        return this;
    }

    public void Dispose()
    {
        if (Close())
            ThrowErrors();
    }

    /// <summary>Returns false if the game was closed already.</summary>
    private bool Close()
    {
        if (_closed)
            return false;
        _closed = true;
        Stage.Close();
        Log.Written -= Record;
        Device.Dispose();
        return true;
    }

    /// <summary>A game that fails while starting has no owner yet, and left open it would hang the test runner.</summary>
    private Exception Abandon(Exception failure)
    {
        Close();
        return failure;
    }

    private void Record(LogEntry entry)
    {
        Logged.Add(entry.Message);
        if (entry.Kind == LogKind.Error)
            _errors.Add(entry);
    }

    private void ThrowErrors()
    {
        if (_errors.Count == 0)
            return;
        var errors = _errors.ToArray();
        _errors.Clear();
        if (_expected == null)
            throw Abandon(new InvalidOperationException($"The game logged an error: {errors[0].Message}\n{errors[0].StackTrace}"));
        _expected.AddRange(errors.Select(error => error.Message));
    }
}
