/*
 * Pictures screens that depend on the device or on services: the opening story, a broken save, an
 * advert, privacy and redeem panels, and the error console. Each tour brings about its condition
 * itself, either by preparing the device before the start or by calling the feature directly.
 */
using Qova.Game.Authoring;

namespace Qova.Playtest;

public static class ServiceTours
{
    [Tour]
    public static void Story(Snap snap)
    {
        using var game = new TestGame().Load();
        snap(game.Seconds(8), "story-typing");
        // Waits for the button to become tappable rather than for a fixed time, so a longer text
        // needs no change here.
        snap(game.Until(() => game.CanTap("出战！")).Seconds(0.5), "story-told");
    }

    [Tour]
    public static void UnreadableSave(Snap snap)
    {
        // The file is written while the device is being set up, so the game finds it when it first
        // loads its save.
        using var game = TestGame.AtMainScreen(device: device => File.WriteAllText(device.SavePath, "damaged"));
        snap(game.Seconds(0.5), "save-unreadable");
    }

    [Tour]
    public static void Advert(Snap snap)
    {
        using var game = TestGame.AtMainScreen();
        AdsManager.Instance.ShowrewardedAds(() => { });
        snap(game.Seconds(2.2), "advert");
    }

    [Tour]
    public static void PrivacyAndRedeem(Snap snap)
    {
        using var game = TestGame.AtMainScreen(device: device => device.Addresses = new() { Legal = "https://legal.test" });
        game.Open(PrivacyNotice.Build());
        snap(game.Seconds(0.5), "privacy-notice");

        game.Tap("close").Open(RedeemPanel.Build()).Tap("code");
        // The code box is tapped first, so that it has the focus when the keys arrive.
        Stage.Keyboard.Type("QOVA2026");
        snap(game.Seconds(0.5), "redeem");
    }

    [Tour]
    public static void ErrorConsole(Snap snap)
    {
        using var game = TestGame.AtMainScreen();
        game.ErrorsOf(() =>
        {
            // Each call has a guard of its own, so that a failure in the first does not keep the
            // second from running.
            Log.Guard(() => AudioClip.Get("号角"));
            Log.Guard(() => FunctionLibrary.获取融合的种族((英雄种族)9, 英雄种族.瑞德));
        });
        snap(game.Seconds(0.5), "error-console");
    }
}
