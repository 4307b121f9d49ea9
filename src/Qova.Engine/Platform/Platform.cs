namespace Qova.Engine;

/// <summary>What the game needs from the machine that it runs on. The host provides it.</summary>
public sealed class Platform
{
    public required string DataFolder { get; init; }
    public required Addresses Addresses { get; init; }
    public required IPreferences Preferences { get; init; }
    public required ICloudSlot Cloud { get; init; }
    public required IWeb Web { get; init; }
    public required IBrowser Browser { get; init; }
    public required INotifications Notifications { get; init; }
    public required IAudioDevice Audio { get; init; }

    /// <summary>The machine's own clock, which only stands in while the network has not told the time.</summary>
    public required TimeProvider DeviceClock { get; init; }

    /// <summary>Where the save is written.</summary>
    public IDisk Disk { get; init; } = AtomicFile.Disk;

    /// <summary>A host without an advert service leaves this unset, and the game shows a card of its own.</summary>
    public IRewardedAdverts? Adverts { get; set; }
}

/// <summary>Where things are on the web. An address that is not set is never asked for.</summary>
public sealed record Addresses
{
    public string? TimeServer { get; init; }

    /// <summary>The server that holds the folder of remote texts.</summary>
    public string? RemoteTexts { get; init; }

    /// <summary>The host of the privacy policy and the user agreement.</summary>
    public string? Legal { get; init; }

    public string? RedeemPage { get; init; }
}
