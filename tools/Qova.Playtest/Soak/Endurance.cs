namespace Qova.Playtest;

/// <summary>
/// Long play that a leak would show in: endless runs back to back for so many minutes of game time, or so many switches
/// between the menus and a battle. The game is counted on the main screen after the first round and after the last.
/// </summary>
public sealed record Endurance(int Seed, Endurance.Kind Test, int Amount) : Job(Seed)
{
    public enum Kind
    {
        EndlessMinutes,
        SceneSwitches,
    }

    public override IEnumerable<object> Play()
    {
        yield return Finding.Of(Test == Kind.EndlessMinutes ? $"{Amount} minutes of endless mode" : $"{Amount} scene switches",
            figures =>
            {
                using var game = TestGame.AtMainScreen(Profiles.Late, seed: Seed);
                var watchman = new Watchman(game);
                Action watching = () =>
                {
                    if (watchman.Look() is { } fault)
                        throw new InvalidOperationException(fault);
                };
                Census? start = null, end = null;
                List<WeakReference> battles = [];
                double played = 0;
                int rounds = 0;
                while (Test == Kind.EndlessMinutes ? played < Amount * 60 : 2 * rounds < Amount)
                {
                    // Arranged: stamina would otherwise end the test before the time is up.
                    game.Profile.体力数 = Math.Max(game.Profile.体力数, 开始UI.StaminaCost);
                    // A new player each round, since one remembers the tiles of the last battle, which would count as a leak.
                    var player = new Player(game, seed: Seed + rounds) { Watching = watching };
                    if (Test == Kind.EndlessMinutes)
                    {
                        player.Start(游戏模式.无尽模式);
                        battles.Add(new WeakReference(game.Field));
                        played += player.Fight(Amount * 60 - played).Seconds;
                    }
                    else
                    {
                        player.Start();
                        battles.Add(new WeakReference(game.Field));
                    }
                    if (watchman.GoHome() is { } fault)
                        return fault;
                    rounds++;
                    end = Census.Take();
                    start ??= end;
                }
                figures.Add(new Reading("Rounds played", rounds, ""));
                figures.Add(new Reading("Game time played", played / 60, "min"));
                string when = Test == Kind.EndlessMinutes ? "Endless" : "Switches";
                figures.AddRange(Census.Compare(when, start!, end!));
                // The count has just collected the garbage. The menus may still hold the battle last left.
                figures.Add(new Reading($"{when}: earlier battles still in memory", battles.SkipLast(1).Count(battle => battle.IsAlive), "", 0));
                return null;
            });
    }
}
