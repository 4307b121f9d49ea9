namespace Qova.Playtest;

/// <summary>A sensible player from the story on, until the last level asked for is won or the player gives up.</summary>
/// <param name="Doubles">Sits through the advert for the doubled reward after every battle.</param>
/// <param name="Sweeps">Sweeps the last level won after a loss.</param>
public sealed record Career(int Seed, int LastLevel, bool Doubles = true, bool Sweeps = true) : Job(Seed)
{
    /// <summary>Losses in a row that end a career. It is well above what is allowed, so that a miss shows its size.</summary>
    public const int Patience = 25;

    private const int SweepsPerLoss = 2, MostSweeps = 6;

    public override IEnumerable<Attempt> Play()
    {
        // The first of a month, so that the season lasts longer than the career.
        using var game = new TestGame(new TestDevice { Now = new(2026, 7, 1, 0, 0, 0, TimeSpan.Zero) }, Seed).Load();
        var player = new Player(game, seed: Seed).ReadStory();
        int played = 0, losses = 0;
        while (true)
        {
            var attempt = new Attempt(++played, Standing.Of(game.Profile), player.Fight());
            yield return attempt;
            losses = attempt.Outcome.Won ? 0 : losses + 1;
            if (game.Profile.当前关卡ID > LastLevel || losses == Patience)
                yield break;

            player.Claim(doubled: Doubles);
            // A first loss is simply tried again; the longer a level holds the player up after that, the more sweeps come first.
            int sweeps = Sweeps && 开始UI.Instance.扫荡按钮.Active ? Math.Min(SweepsPerLoss * (losses - 1), MostSweeps) : 0;
            for (int i = 0; i < sweeps; i++, played++)
            {
                GetStamina();
                player.Sweep();
            }
            GetStamina();
            player.Spend();
            player.Start();
        }

        void GetStamina()
        {
            if (player.RestIfTired())
                player.VisitShop();
        }
    }
}
