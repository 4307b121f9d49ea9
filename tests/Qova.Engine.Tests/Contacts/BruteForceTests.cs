/*
 * Generates random scenes with CsCheck and holds the engine's contacts, circle overlaps and
 * raycasts against plain geometry worked out body by body. Each property goes through Check, which
 * reopens the stage for each case and runs on one thread because the stage is static. Body serves
 * both sides: Build makes the node that the engine sees, while DistanceTo and Touches give the
 * expected answer. The contact test plays a script of changes frame by frame; the two query tests
 * ask about what Reachable shows.
 */
using CsCheck;

namespace Qova.Engine.Tests;

/// <summary>Compares the engine with testing every pair. All measures are quarters, so that both sides compute exactly.</summary>
public sealed class BruteForceTests : StageTest
{
    // Mostly crowded, and sometimes far enough out, or large enough, to wrap round the broad phase's grid.
    private static readonly Gen<float> Coordinate = Gen.Frequency((5, Quarters(-3, 3)), (1, Quarters(-40, 40)));
    private static readonly Gen<float> Extent = Gen.Frequency((9, Quarters(1, 3)), (1, Quarters(1, 50)));
    private static readonly Gen<Vector2> Point = Gen.Select(Coordinate, Coordinate, (x, y) => new Vector2(x, y));

    private static readonly Gen<Body[]> Bodies = Gen.Select(Point, Extent, Extent, Gen.Bool, Gen.Int[0, 2], Gen.Int[1, 2],
        (at, width, height, round, layer, scale) => new Body(at, new Vector2(width, height), round, layer, scale)).Array[1, 14];

    private enum Change { Move, ToggleNode, ToggleCollider, Pool }

    [Fact]
    public void EveryNodeIsToldExactlyWhomItTouches()
    {
        // The pick is taken modulo the number of nodes, so it fits a scene of any size. A frame
        // may have no changes at all.
        var frames = Gen.Select(Gen.Int[0, 99], Gen.Enum<Change>(), Point).Array[0, 5].Array[1, 6];
        Check(Gen.Select(Bodies, frames), (bodies, script) =>
        {
            // Meeting works both ways round, so the expected pairs list (0, 1) and (1, 0) alike.
            // Pairs 0-2, 1-1 and 2-2 stay apart.
            Stage.Contacts.Meet(0, 0);
            Stage.Contacts.Meet(0, 1);
            Stage.Contacts.Meet(2, 1);
            var told = bodies.Select(_ => new List<string>()).ToArray();
            var nodes = bodies.Select((body, i) => Show(body.Build($"{i}").With(Listener(told[i])))).ToArray();
            foreach (var changes in script)
            {
                foreach (var (pick, change, to) in changes)
                    Apply(change, nodes[pick % nodes.Length], to, told[pick % nodes.Length]);
                Frames();
                for (int i = 0; i < nodes.Length; i++)
                {
                    // Moves change only the node, so each body takes its node's current position
                    // before the test. Indices come out ascending, hence the sorting of what was
                    // told; a contact begun twice would show up as a duplicate.
                    var expected = Enumerable.Range(0, nodes.Length).Where(j => i != j && IsOn(nodes[i]) && IsOn(nodes[j])
                        && (bodies[i].Layer, bodies[j].Layer) is (0, 0) or (0, 1) or (1, 0) or (1, 2) or (2, 1)
                        && (bodies[i] with { At = nodes[i].Position }).Touches(bodies[j] with { At = nodes[j].Position }));
                    Assert.Equal(expected, told[i].Select(int.Parse).Order());
                }
            }
        });
    }

    [Fact]
    public void ACircleFindsAsManyAsFitTheBuffer() =>
        Check(Gen.Select(Bodies, Gen.Select(Point, Extent, Gen.Int[0, 7], Gen.Int[0, 14])), (bodies, query) =>
        {
            var (centre, radius, bits, room) = query;
            var circle = new Body(centre, new Vector2(2 * radius), true, 0, 1);
            var expected = Reachable(bodies, bits).Where(pair => pair.Body.Touches(circle)).Select(pair => pair.Node);
            var found = new Collider[room];
            // The order counts as well: layer by layer, and within a layer as shown. A room of 0
            // must yield a count of 0.
            var wanted = expected.Take(room).ToArray();
            int count = Stage.Contacts.OverlapCircle(centre, radius, new LayerMask(bits), found);
            Assert.Equal(wanted, found.Take(count).Select(collider => collider.Node));
        });

    [Fact]
    public void ARayFindsWhatWalkingAlongItFindsNearestFirst() =>
        Check(Gen.Select(Bodies, Gen.Select(Point, Gen.Int[0, 23], Gen.Int[0, 7])), (bodies, query) =>
        {
            const float Length = 8, Stride = 0.01f;
            var (origin, turn, bits) = query;
            var direction = Vector2.UnitY.Rotated(15 * turn);
            var reachable = Reachable(bodies, bits);
            RayHit[] all = new RayHit[bodies.Length], nearest = new RayHit[2];
            // The direction passed is three times unit length, yet Length and Distance must still
            // be in world units, as the checks below multiply by the unit direction.
            all = all[..Stage.Contacts.Raycast(origin, direction * 3, Length, new LayerMask(bits), all)];
            nearest = nearest[..Stage.Contacts.Raycast(origin, direction * 3, Length, new LayerMask(bits), nearest)];

            Assert.Equal(all.OrderBy(hit => hit.Distance), all);
            Assert.Equal(all.Take(2), nearest);
            foreach (var hit in all)
            {
                var body = reachable.Single(pair => pair.Node == hit.Collider.Node).Body;
                Assert.True(hit.Distance <= Length && body.DistanceTo(origin + direction * hit.Distance) < Stride);
            }
            foreach (var (body, node) in reachable)
            {
                // A little smaller, since a ray that only grazes the edge may go either way.
                var inner = body with { Size = body.Size - new Vector2(Stride) };
                // Walks about 800 steps of 0.01 and keeps the first that lies inside, or -1 when
                // none does. A ray that starts inside gives 0, so its hit may not be farther than
                // 0.
                float entered = Enumerable.Range(0, (int)(Length / Stride)).Select(step => step * Stride)
                    .FirstOrDefault(along => inner.DistanceTo(origin + direction * along) == 0, -1);
                Assert.True(entered < 0 || all.Any(hit => hit.Collider.Node == node && hit.Distance <= entered));
            }
        });

    private static Gen<float> Quarters(int min, int max) => Gen.Int[4 * min, 4 * max].Select(n => n / 4f);

    private static bool IsOn(Node node) => node.Active && node.Need<Collider>().Enabled;

    private static void Check<T>(Gen<(Body[], T)> cases, Action<Body[], T> check) => cases.Sample((bodies, rest) =>
    {
        Stage.Close();
        Stage.Open(seed: 1);
        check(bodies, rest);
    }, iter: 300, threads: 1);

    /// <summary>Shows the bodies, hides every fifth again, and returns the others that are in the mask, layer by layer.</summary>
    private static (Body Body, Node Node)[] Reachable(Body[] bodies, int bits)
    {
        var shown = bodies.Select(body => (Body: body, Node: Show(body.Build("")))).ToArray();
        for (int i = 4; i < shown.Length; i += 5)
            shown[i].Node.Active = false;
        // Bits of 5 is 101 in binary and keeps layers 0 and 2. OrderBy is stable, so bodies of one
        // layer stay in the order they were shown.
        return [.. shown.Where(pair => pair.Node.Active && (bits >> pair.Body.Layer & 1) == 1).OrderBy(pair => pair.Body.Layer)];
    }

    private static Probe Listener(List<string> touching) => new(hook =>
    {
        if (hook[0] == '+')
            touching.Add(hook[1..]);
        else if (hook[0] == '-')
            Assert.True(touching.Remove(hook[1..]), "A contact ended that had not begun.");
    });

    private static void Apply(Change change, Node node, Vector2 to, List<string> touching)
    {
        if (change == Change.Move)
            node.Position = to;
        else if (change == Change.ToggleCollider)
            node.Need<Collider>().Enabled ^= true;
        else
        {
            // A node that goes back to its pool is told nothing more, and forgets by itself.
            bool show = change == Change.Pool || !node.Active;
            // The value of show is settled before this line, since a toggle depends on whether the
            // node was active until now.
            node.Active = false;
            node.EndLife();
            touching.Clear();
            node.Active = show;
        }
    }

    private sealed record Body(Vector2 At, Vector2 Size, bool Round, int Layer, int Scale)
    {
        /// <summary>
        /// Size 3 at scale 2 gives 3. A round body uses only the X half, as its radius comes from
        /// the width.
        /// </summary>
        private Vector2 Half => Size * Scale / 2;

        public Node Build(string name) => new Node(name).At(At.X, At.Y).Scaled(Scale).With(
            Round ? new CircleCollider { Radius = Size.X / 2, Layer = Layer } : new BoxCollider { Size = Size, Layer = Layer });

        /// <summary>
        /// Zero anywhere inside. For a box, clamping moves the point to the nearest one within it.
        /// </summary>
        public float DistanceTo(Vector2 point) => Round
            ? MathF.Max(0, Vector2.Distance(At, point) - Half.X)
            : Vector2.Distance(point, Vector2.Clamp(point, At - Half, At + Half));

        /// <summary>
        /// Swapping sides when only this body is round lands in the first branch, so it recurses
        /// just once. Bodies that share only an edge touch: boxes 1 wide with centres 1 apart
        /// count.
        /// </summary>
        public bool Touches(Body other) =>
            other.Round ? DistanceTo(other.At) <= other.Half.X
            : Round ? other.Touches(this)
            : MathF.Abs(At.X - other.At.X) <= Half.X + other.Half.X && MathF.Abs(At.Y - other.At.Y) <= Half.Y + other.Half.Y;
    }
}
