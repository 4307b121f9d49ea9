namespace Qova.Playtest;

/// <summary>
/// Random pointer gestures over a profile that is new, some days old or some weeks old, while the machine misbehaves under
/// the game. The seed decides everything, so the same seed meets the same fault.
/// </summary>
public sealed record Rampage(int Seed, int Events) : Job(Seed)
{
    /// <summary>Every so often the player must be able to get back to the main screen.</summary>
    private const int EventsBetweenWaysHome = 400;

    private const int TrailLength = 12;

    public enum Start
    {
        New,
        Middle,
        Late,
    }

    public Start Profile => (Start)(Seed % 3);

    public override IEnumerable<object> Play()
    {
        yield return Run();
    }

    public Finding Run() => Finding.Of($"seed {Seed}, {Profile} profile", figures =>
    {
        var rng = new Rng(Seed);
        var adverts = new Mischief.Adverts(rng);
        var (trail, tally) = (new Queue<string>(), new Tally());
        string? fault;
        try
        {
            fault = Play(rng, adverts, trail, tally);
        }
        catch (Exception error)
        {
            fault = error.ToString();
        }
        figures.Add(new Reading("Gestures", tally.Gestures, ""));
        figures.Add(new Reading("Pointer events", tally.PointerEvents, ""));
        figures.Add(new Reading("Battles entered", tally.Battles, ""));
        figures.Add(new Reading("Gestures in a battle", tally.InBattle, ""));
        return fault == null ? null : $"{fault}\n    after {tally.Gestures} gestures, the last: {string.Join("; ", trail)}";
    }, $"--seed {Seed} --events {Events}");

    private string? Play(Rng rng, Mischief.Adverts adverts, Queue<string> trail, Tally tally)
    {
        using var game = Begin(adverts);
        var (watchman, mischief) = (new Watchman(game), new Mischief(game.Device, rng, adverts));
        var hands = new Hands(game, rng, mischief);
        bool wasInBattle = false;
        while (tally.Gestures < Events)
        {
            int roll = rng.Int(0, 1000);
            string did = roll switch
            {
                < 3 => Restart(game, rng, adverts),
                < 70 => mischief.Act(),
                < 160 => hands.Wait(),
                _ => hands.Gesture(),
            };
            bool gesture = roll >= 160;
            tally.Gestures += gesture ? 1 : 0;
            tally.PointerEvents = hands.PointerEvents;
            tally.Battles += MainManager.Instance.IsInBattle && !wasInBattle ? 1 : 0;
            tally.InBattle += MainManager.Instance.IsInBattle && gesture ? 1 : 0;
            wasInBattle = MainManager.Instance.IsInBattle;
            trail.Enqueue(did);
            if (trail.Count > TrailLength)
                trail.Dequeue();
            adverts.PayLate();
            bool timeToGoHome = gesture && (tally.Gestures % EventsBetweenWaysHome == 0 || tally.Gestures == Events);
            if ((watchman.Look() ?? (timeToGoHome ? watchman.GoHome() : null)) is { } fault)
                return fault;
            if (timeToGoHome && rng.Int(0, 3) > 0)
                trail.Enqueue(IntoBattle(game, rng));
        }
        // Quits in trouble are for the restarts to check; the last quit finds a sound disk.
        game.Device.Disk = TestDevice.DiskState.Sound;
        return null;
    }

    private TestGame Begin(Mischief.Adverts adverts)
    {
        if (Profile == Start.New)
        {
            var device = new TestDevice();
            Mischief.Furnish(device, adverts);
            return new TestGame(device, Seed).Load();
        }
        return TestGame.AtMainScreen(Profile == Start.Middle ? Profiles.Middle : Profiles.Late, device => Mischief.Furnish(device, adverts), Seed);
    }

    /// <summary>A random player finds the battles seldom, and most faults lie there.</summary>
    private static string IntoBattle(TestGame game, Rng rng)
    {
        string mode = rng.Pick(["普通模式", "无尽模式"]);
        game.Tap("开始战斗");
        if (game.CanTap(mode))
            game.Tap(mode);
        return $"into a battle, {mode}";
    }

    private static string Restart(TestGame game, Rng rng, Mischief.Adverts adverts)
    {
        var later = TimeSpan.FromMinutes(rng.Int(0, 600));
        adverts.Forget();
        // A disk in trouble leaves progress unsaved on quitting, which must be reported; nothing else may be.
        var errors = game.ErrorsOf(() => game.Restart(later));
        if (errors.FirstOrDefault(error => !error.Contains("could not be saved")) is { } other)
            throw new InvalidOperationException($"The game logged an error on restarting: {other}");
        return $"restart {later} later";
    }

    private sealed class Tally
    {
        public int Gestures, Battles, InBattle;
        public long PointerEvents;
    }
}
