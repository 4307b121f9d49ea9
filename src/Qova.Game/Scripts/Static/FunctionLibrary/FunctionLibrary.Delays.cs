namespace Qova.Game;

/// <summary>Small operations that the whole game shares.</summary>
public static partial class FunctionLibrary
{
    /// <summary>Acts after some game time. Given a <paramref name="subject"/>, only if that node's present life lasts.</summary>
    public static void WaitSecondToDo(Action action, float delaySeconds, Node? subject = null) =>
        Later(Wait.Seconds(WholeMilliseconds(delaySeconds)), action, subject);

    public static void WaitSecondToDoWithOutTimeScale(Action action, float delaySeconds, Node? subject = null) =>
        Later(Wait.RealSeconds(WholeMilliseconds(delaySeconds)), action, subject);

    public static void WaitFrameToDo(Action action, int frame, Node? subject = null) => Later(Wait.Frames(frame), action, subject);

    public static void 刷新布局(Node rect, int frameNum) => WaitFrameToDo(rect.Arrange, frameNum, rect);

    /// <summary>A duration in seconds, cut down to whole milliseconds.</summary>
    public static double WholeMilliseconds(float seconds) => (int)(seconds * 1000) / 1000.0;

    public static TimeSpan MinuteToDateTime(float minutes) => TimeSpan.FromSeconds(Math.Round(minutes * 60));

    // Nothing cancels these calls, so an action checks its own target. A subject does that check for it, and also catches
    // a node that went to the pool and came back as another thing in the meantime.
    private static void Later(Wait wait, Action action, Node? subject) =>
        (subject == null ? wait : wait.While(subject)).Then(action, Log.Guard);
}
