using SkiaSharp;

namespace Qova.Playtest;

/// <summary>A machine that misbehaves under the game: its window changes, its clock jumps, and its services fail.</summary>
public sealed class Mischief(TestDevice device, Rng rng, Mischief.Adverts advertiser)
{
    /// <summary>What the services do that may fail or never answer.</summary>
    private static readonly string[] Operations =
        [nameof(ICloudSlot.Exists), nameof(ICloudSlot.Download), nameof(ICloudSlot.Upload), nameof(IWeb.GetDate), nameof(IWeb.GetText)];

    private static readonly string[] Cloud = [nameof(ICloudSlot.Exists), nameof(ICloudSlot.Download), nameof(ICloudSlot.Upload)];

    private static readonly (int Width, int Height)[] Windows = [(540, 960), (360, 640), (1280, 720), (721, 1283), (200, 900), (1440, 2560)];

    private static readonly Renderer Renderer = new();

    public const string TextServer = "http://texts.test/";

    /// <summary>The window's size in pixels, which maps the pointer onto the screen.</summary>
    public Vector2 Window { get; private set; } = new(540, 960);

    /// <summary>A device with texts to fetch and the advert service of this mischief.</summary>
    public static void Furnish(TestDevice device, Adverts adverts)
    {
        device.Adverts = adverts;
        device.Addresses = device.Addresses with { RemoteTexts = TextServer };
        device.Pages[TextServer + "dazoredozo/GG"] = "新版本上线！<color=red>限时</color>活动\n" + new string('长', 300);
        device.Pages[TextServer + "dazoredozo/SignInURL"] = "https://sign.test/";
    }

    /// <summary>Does one thing wrong, and says what.</summary>
    public string Act()
    {
        switch (rng.Int(0, 8))
        {
            case 0:
                Stage.NotifyFocusGained();
                return "focus";
            case 1:
                var (width, height) = rng.Pick(Windows);
                Window = new Vector2(width, height);
                Draw();
                return $"resize {width}x{height}";
            case 2:
                var jump = TimeSpan.FromSeconds(rng.Pick([5.0, 301, 3600, 43200, 86400 * rng.Int(1, 40)]));
                device.Now += jump;
                return $"clock +{jump}";
            case 3:
                device.ClockError = TimeSpan.FromHours(rng.Int(-72, 73));
                return $"device clock off by {device.ClockError}";
            case 4:
                return Toggle(device.Failing, rng.Pick(Operations), "fails");
            case 5:
                return Toggle(device.Hanging, rng.Pick(Cloud), "hangs");
            case 6:
                device.Disk = (TestDevice.DiskState)rng.Int(0, 3);
                return $"disk {device.Disk}";
            default:
                advertiser.Manner = (Adverts.Way)rng.Int(0, 4);
                return $"adverts {advertiser.Manner}";
        }
    }

    /// <summary>Where a pixel of the window is on the screen: off it, in the margins of an odd window.</summary>
    public Vector2 FromWindow(Vector2 pixel) => Screen.FromWindow(pixel, Window);

    public Vector2 AnyPixel() => new(rng.Float(0, Window.X), rng.Float(0, Window.Y));

    /// <summary>Draws a frame at the window's size, which bakes the art at its density.</summary>
    public void Draw()
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)Window.X, (int)Window.Y));
        Renderer.Draw(surface.Canvas, (int)Window.X, (int)Window.Y);
    }

    private static string Toggle(HashSet<string> set, string operation, string what)
    {
        if (set.Remove(operation))
            return $"{operation} works";
        set.Add(operation);
        return $"{operation} {what}";
    }

    /// <summary>Stands in for the advert service, which may reward at once, later from another thread, or never.</summary>
    public sealed class Adverts(Rng rng) : IRewardedAdverts
    {
        public enum Way
        {
            AtOnce,
            FromAnotherThread,
            Later,
            Never,
        }

        private Action? _owed;

        public Way Manner { get; set; }

        public void Show(string sceneKey, Action rewarded)
        {
            switch (Manner)
            {
                case Way.AtOnce:
                    rewarded();
                    break;
                case Way.FromAnotherThread:
                    // Joined at once, so that the same seed plays the same.
                    Task.Run(rewarded).Wait();
                    break;
                case Way.Later:
                    _owed = rewarded;
                    break;
            }
        }

        /// <summary>A reward owed to a game that has quit is never paid: the process that asked for it is gone.</summary>
        public void Forget() => _owed = null;

        /// <summary>Now and then pays a reward that was owed, after the player has moved on.</summary>
        public void PayLate()
        {
            if (_owed != null && rng.Int(0, 20) == 0)
            {
                Task.Run(_owed).Wait();
                _owed = null;
            }
        }
    }
}
