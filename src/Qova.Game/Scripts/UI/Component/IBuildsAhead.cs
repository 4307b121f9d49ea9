namespace Qova.Game;

/// <summary>
/// A page, or a part of one, that can build its lists while the page is still closed, so that its first opening need not.
/// </summary>
public interface IBuildsAhead
{
    /// <summary>
    /// Builds, a piece at a step, what the page would otherwise build when it is first opened or shown, and stops once it
    /// is shown. What a piece shows of the profile is still set when the page is shown.
    /// </summary>
    IEnumerable<Node> BuildAhead();
}
