namespace Qova.Playtest;

/// <summary>A pointer in the hands of somebody who taps, drags and scrolls anything at all, mostly where there is a control.</summary>
public sealed class Hands(TestGame game, Rng rng, Mischief mischief)
{
    private const int GesturesPerLook = 4;

    private List<Node> _controls = [];
    private int _sinceLook = GesturesPerLook;

    /// <summary>Presses, moves, releases and wheel turns so far.</summary>
    public long PointerEvents { get; private set; }

    /// <summary>Makes one gesture, and says what it was.</summary>
    public string Gesture()
    {
        var at = Somewhere();
        switch (rng.Int(0, 17))
        {
            case < 8:
                Press(at).Frames(rng.Int(0, 3));
                Release(at).Frames(rng.Int(1, 7));
                return $"tap {at}";
            case < 13:
                var to = Somewhere();
                Press(at);
                int steps = rng.Int(1, 13);
                for (int step = 1; step <= steps; step++)
                {
                    PointerEvents++;
                    Stage.Pointer.Move(Vector2.Lerp(at, to, (float)step / steps));
                    game.Frames(1);
                }
                Release(to).Frames(rng.Int(1, 7));
                return $"drag {at} to {to}";
            case 13:
                Press(at);
                Release(at).Frames(rng.Int(2, 8));
                Press(at);
                Release(at).Frames(2);
                return $"double tap {at}";
            case 14:
                Press(at).Frames(rng.Int(30, 120));
                Release(at).Frames(2);
                return $"long press {at}";
            default:
                float notches = rng.Int(-6, 7);
                PointerEvents++;
                Stage.Pointer.Wheel(at, notches);
                game.Frames(rng.Int(1, 4));
                return $"wheel {notches} at {at}";
        }
    }

    /// <summary>Lets some seconds go by, in long frames so that a battle moves on cheaply.</summary>
    public string Wait()
    {
        int frames = rng.Int(4, 120);
        game.Frames(frames, 1 / 20.0);
        return $"wait {frames / 20.0} s";
    }

    /// <summary>Mostly a control in view, else a tile of the field or any pixel of the window.</summary>
    private Vector2 Somewhere()
    {
        int choice = rng.Int(0, 20);
        if (choice < 11 && Control() is { } control)
            return TestGame.PlaceOf(control) + new Vector2(rng.Float(-20, 20), rng.Float(-20, 20));
        if (choice < 14 && MainManager.Instance.IsInBattle && 战场.Instance is { } field)
            return TestGame.PlaceOf(rng.Pick(rng.Pick([.. field.战场瓦片.Values])).Node);
        return mischief.FromWindow(mischief.AnyPixel());
    }

    private Node? Control()
    {
        if (++_sinceLook >= GesturesPerLook)
        {
            _sinceLook = 0;
            _controls = [.. game.Shown<Component>().Where(IsControl).Select(control => control.Node).Distinct()];
        }
        var node = _controls.Count > 0 ? rng.Pick(_controls) : null;
        return node is { IsShown: true } ? node : null;
    }

    private static bool IsControl(Component component) =>
        component is ITapHandler or IPressHandler or IDragHandler or IWheelHandler;

    private TestGame Press(Vector2 at)
    {
        PointerEvents++;
        Stage.Pointer.Press(at);
        return game.Frames(1);
    }

    private TestGame Release(Vector2 at)
    {
        PointerEvents++;
        Stage.Pointer.Release(at);
        return game.Frames(1);
    }
}
