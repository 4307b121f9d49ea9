using System.Diagnostics;

namespace Qova.Game;

/// <summary>Keeps at most one page of the menus open, and shows the main screen while none is.</summary>
public sealed class MenuNavigation : Component
{
    /// <summary>Holds the main screen and its scenery.</summary>
    public Node Home = null!;

    private const double AheadMilliseconds = 1;

    private readonly List<Node> _pages = [];

    /// <summary>The open page; null on the main screen.</summary>
    public Node? Current { get; private set; }

    /// <summary>Takes a page under its control, closed. The page's creation hooks run when it is first opened.</summary>
    public Node Register(Node page)
    {
        _pages.Add(page.Hidden());
        return page;
    }

    /// <summary>Opens a page, or with null returns to the main screen.</summary>
    public void Open(Node? page)
    {
        if (page == Current)
            return;
        // Hidden first, so that the main screen does not flash up, and use up its announcement, between two pages.
        Home.Active = false;
        Current?.Active = false;
        Current = page;
        (page ?? Home).Active = true;
        开始UI.Instance.RefreshDots();
    }

    /// <summary>
    /// Starts building ahead the lists of every page (whatever on it <see cref="IBuildsAhead"/>) and baking their pictures,
    /// in the order in which they were registered, a millisecond of each frame, so that no page holds up its first opening
    /// with them. A page that is opened meanwhile builds and bakes the rest itself.
    /// </summary>
    /// <param name="then">Bakes what no page shows until it is opened, behind the pages, which would otherwise wait for it.</param>
    public async void BakeAhead(Action then)
    {
        long slice = Stopwatch.GetTimestamp();
        foreach (var page in _pages)
        {
            // Gathered first: building adds nodes to the page.
            var builders = page.Descendants().Prepend(page).SelectMany(node => node.Components).OfType<IBuildsAhead>().ToList();
            var steps = builders.SelectMany(builder => builder.BuildAhead()).Concat<object>(Renderer.BakeAhead(page));
            foreach (var _ in steps)
            {
                if (page.IsShown)
                    break;
                if (Stopwatch.GetElapsedTime(slice).TotalMilliseconds < AheadMilliseconds)
                    continue;
                await Wait.Frames(1).While(Node);
                slice = Stopwatch.GetTimestamp();
            }
        }
        then();
    }

    // Pages also close themselves, by their back buttons.
    protected override void LateTick()
    {
        if (Current is { Active: false })
            Open(null);
        foreach (var page in _pages)
        {
            if (page.Active)
                Open(page);
        }
    }
}
