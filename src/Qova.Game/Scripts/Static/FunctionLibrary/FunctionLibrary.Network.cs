namespace Qova.Game;

public static partial class FunctionLibrary
{
    /// <summary>Asks the time server for the time. The callback runs on the main loop, and only after a usable reply.</summary>
    public static async void GetNetDateTime(Action<DateTime>? callBack)
    {
        if (Stage.Platform.Addresses.TimeServer is not { Length: > 0 } server)
            return;
        DateTimeOffset reply;
        try
        {
            reply = await Stage.Platform.Web.GetDate(server);
        }
        catch (HttpRequestException error)
        {
            Log.Warning($"The time server did not tell the time: {error.Message}");
            return;
        }
        if (!TimeManager.TryOnCalendar(reply, out var time))
        {
            Log.Warning($"The time server's date {reply:R} is beyond the calendar.");
            return;
        }
        callBack?.Invoke(time);
    }
}
