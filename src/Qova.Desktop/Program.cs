using Qova.Game.Authoring;

namespace Qova.Desktop;

internal static class Program
{
    private static readonly TimeSpan LastUploadPatience = TimeSpan.FromSeconds(3);

    private static int Main(string[] args)
    {
        NativeHeap.Tune();
        WindowsConsole.AttachToParent();
        // The options, the help and the version touch nothing graphical, which may lack a library.
        return Options.Run(args, options =>
        {
            try
            {
                WarmUp();
                Play(options);
                return 0;
            }
            catch (StartupException error)
            {
                Complaint.Tell(error.Message);
                return 1;
            }
        });
    }

    private static void Play(Options options)
    {
        using var signals = new QuitSignals();
        using var folder = DataFolder.Claim(options.DataFolder);
        bool failed = false;
        Log.Written += entry => failed |= entry.Kind == LogKind.Error;
        try
        {
            Play(options, folder.Path, signals.Token);
            // Such as progress that the disk would not take on quitting.
            Log.Info(failed ? "Closed after the errors above." : "Closed in good order.");
        }
        catch (Exception error)
        {
            Log.Error(error);
            if (error is StartupException)
                throw;
            throw new StartupException($"QOVA stopped on an unexpected error; please report it with {folder.LogPath}.", error);
        }
    }

    private static void Play(Options options, string dataFolder, CancellationToken quit)
    {
        // Checked while the window opens; a broken font or a wrong file still stops the start before anything shows.
        var reading = Task.Run(() =>
        {
            RequireFont();
            return Settings.Load(dataFolder);
        });
        using var window = OpenWindow(options.Software, Path.Combine(dataFolder, "window.json"), reading);
        var settings = reading.GetAwaiter().GetResult();
        using var web = new HttpWeb();
        var cloud = new FolderCloudSlot(Path.Combine(dataFolder, settings.CloudFolder));
        var mixer = new Mixer();
        var platform = new Platform
        {
            DataFolder = dataFolder,
            Addresses = settings.Addresses with { TimeServer = options.TimeServer ?? settings.Addresses.TimeServer },
            Preferences = new JsonPreferences(Path.Combine(dataFolder, "preferences.json")),
            Cloud = cloud,
            Web = web,
            Browser = new SystemBrowser(),
            Notifications = new SilentNotifications(),
            Audio = mixer,
            DeviceClock = TimeProvider.System,
        };

        Boot.Start(platform, Random.Shared.Next());
        mixer.QuietInBackground();
        try
        {
            using var speakers = new Speakers(mixer);
            GameLoop.Run(window, quit);
        }
        finally
        {
            Stage.Close();
            if (cloud.Finish(LastUploadPatience) is { } trouble)
                Log.Warning($"The cloud folder did not take the last upload: {trouble}");
        }
    }

    private static GameWindow OpenWindow(bool software, string placeFile, Task checks)
    {
        try
        {
            return new GameWindow(software, placeFile);
        }
        catch (StartupException)
        {
            // A broken font or a wrong file is the one sentence to tell, even where there is no display either.
            checks.GetAwaiter().GetResult();
            throw;
        }
    }

    /// <summary>Reading starts before anything else. A failure in it shows again where what it read is needed.</summary>
    private static void WarmUp()
    {
        try
        {
            Boot.WarmUp();
        }
        catch (Exception error) when (Complaint.MissingLibrary(error) is { } missing)
        {
            throw missing;
        }
    }

    private static void RequireFont()
    {
        try
        {
            if (!Font.IsAvailable)
                throw new StartupException($"QOVA could not read its font, Assets/{Font.File}; unpack the game again.");
        }
        catch (Exception error) when (Complaint.MissingLibrary(error) is { } missing)
        {
            throw missing;
        }
    }
}
