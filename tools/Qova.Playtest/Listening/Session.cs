namespace Qova.Playtest;

/// <summary>
/// A first evening with the game, through the real mixer: the story, the first battle and its reward, a minute on the menus,
/// and the second battle, won, with its reward. The player looks at each reward a while before taking it, as a person does.
/// </summary>
public static class Session
{
    public const string Story = "story", Battle = "battle", Reward = "reward", Menus = "menus";

    private const double MenuSeconds = 60;

    // As long as a person looks at the rewards before taking them.
    private const double RewardSeconds = 15;

    public static Recording Play(string? path, int seed = 1)
    {
        foreach (var clip in AudioClip.All)
            _ = clip.Samples;
        var recording = new Recording(path);
        using var game = recording.Start(new TestDevice(), seed);
        var player = new Player(game, seed: seed);
        recording.Mark(Story);
        game.Load();
        player.ReadStory();
        Fight(recording, game, player);
        recording.Mark(Menus);
        double start = recording.Seconds;
        player.Dismiss().Spend();
        player.Dismiss();
        game.Seconds(Math.Max(0, MenuSeconds - (recording.Seconds - start)));
        player.Start();
        Fight(recording, game, player);
        recording.Mark(Menus);
        game.Seconds(10);
        return recording;
    }

    private static void Fight(Recording recording, TestGame game, Player player)
    {
        recording.Mark(Battle);
        var outcome = player.Fight();
        if (!outcome.Won)
            throw new InvalidOperationException($"The scripted player lost level {outcome.Level}; the session wants a victory.");
        recording.Mark(Reward);
        player.Claim(looking: RewardSeconds);
    }
}
