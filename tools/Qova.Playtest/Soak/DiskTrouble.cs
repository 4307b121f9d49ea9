using System.Text.Json;

namespace Qova.Playtest;

/// <summary>
/// The disk fills up, and later turns read-only, while the player sweeps and spends. What was saved must stay on the disk
/// whole, the game must go on without an error and tell the player once, quitting must report the progress that it could not
/// save as an error, and once the disk works again the next save must keep all that was earned.
/// </summary>
public sealed record DiskTrouble(int Seed) : Job(Seed)
{
    private const string CannotSave = "存档文件夹已满或只读";

    private static readonly JsonSerializerOptions AllFields = new() { IncludeFields = true };

    public override IEnumerable<object> Play()
    {
        yield return Finding.Of("A disk that fills up or turns read-only", figures =>
        {
            using var game = TestGame.AtMainScreen(Profiles.Late, seed: Seed);
            var player = new Player(game, seed: Seed);
            var watchman = new Watchman(game);
            int refused = 0;
            foreach (var trouble in (TestDevice.DiskState[])[TestDevice.DiskState.Full, TestDevice.DiskState.ReadOnly])
            {
                Earn();
                if (Differs("A sound disk", Of(game.Saved), Of(game.Profile)) is { } fault)
                    return fault;

                string saved = Of(game.Saved);
                game.Device.Disk = trouble;
                int warnings = Warnings(), told = Told();
                Earn();
                refused += Warnings() - warnings;
                if (Warnings() == warnings)
                    return $"With the disk {trouble}, no save was even tried";
                if (Differs($"With the disk {trouble}, the save on it", saved, Of(game.Saved)) is { } lost)
                    return lost;
                if (Of(game.Profile) == saved)
                    return $"With the disk {trouble}, the game did not go on: nothing changed";

                if (Told() != told + 1)
                    return $"With the disk {trouble}, the player was not told once that progress cannot be saved";

                // Quitting now loses only what was never saved, and says so.
                if (!game.ErrorsOf(() => game.Restart()).Any(error => error.Contains("could not be saved")))
                    return $"Quitting with the disk {trouble} logged no error for the progress that it could not save";
                game.Device.Disk = TestDevice.DiskState.Sound;
                if ((watchman.GoHome() ?? Differs($"The start after quitting with the disk {trouble}", saved, Of(game.Profile))) is { } gone)
                    return gone;
            }
            Earn();
            figures.Add(new Reading("Saves refused by the disk", refused, ""));
            return Differs("The disk that works again", Of(game.Saved), Of(game.Profile));

            // Sweeps, and what they pay for: each asks for saves.
            void Earn()
            {
                for (int i = 0; i < 2; i++)
                {
                    game.Profile.体力数 = Math.Max(game.Profile.体力数, 开始UI.StaminaCost);
                    player.Sweep();
                }
                player.Spend();
            }

            int Warnings() => game.Logged.Count(line => line.StartsWith("The save could not be written"));
            int Told() => game.Toasts.Count(toast => toast.StartsWith(CannotSave));
        });
    }

    private static string Of(玩家数据 profile) => JsonSerializer.Serialize(profile, AllFields);

    private static string? Differs(string what, string expected, string actual) =>
        expected == actual ? null : $"{what} is not the profile that it should be:\n    {expected}\n    {actual}";
}
