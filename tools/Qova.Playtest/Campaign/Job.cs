using System.Text.Json.Serialization;

namespace Qova.Playtest;

/// <summary>One battle, and the profile that went into it.</summary>
/// <param name="Number">Its place among the player's battles and sweeps, from 1.</param>
public sealed record Attempt(int Number, Standing Standing, Outcome Outcome);

/// <summary>Something for a worker to play. What it yields travels back as JSON.</summary>
[JsonDerivedType(typeof(Battle), "battle")]
[JsonDerivedType(typeof(Career), "career")]
[JsonDerivedType(typeof(Rampage), "rampage")]
[JsonDerivedType(typeof(Endurance), "endurance")]
[JsonDerivedType(typeof(DiskTrouble), "disk")]
[JsonDerivedType(typeof(ClockTrouble), "clock")]
public abstract record Job(int Seed)
{
    public abstract IEnumerable<object> Play();
}

/// <summary>A single battle: with a standing from the main screen, without one as a new player through the story.</summary>
public sealed record Battle(int Seed, Standing? Standing, Temperament Temperament = Temperament.Sensible, 游戏模式 Mode = 游戏模式.普通模式)
    : Job(Seed)
{
    public override IEnumerable<Attempt> Play()
    {
        using var game = Standing == null ? new TestGame(seed: Seed).Load() : TestGame.AtMainScreen(Standing.CopyTo, seed: Seed);
        var player = new Player(game, Temperament, Seed);
        if (Standing == null)
            player.ReadStory();
        else
            player.Start(Mode);
        yield return new Attempt(1, Standing.Of(game.Profile), player.Fight());
    }
}
