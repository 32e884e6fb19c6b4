/*
 * Compares the trigger events of the world with a direct test of each pair of colliders, on 300
 * shapes scattered at random. Trackers on the objects keep one shared set of pairs that have begun
 * and not ended, and note events that contradict it. Each round runs a frame, checks the set
 * against IsTouching, then moves and toggles some colliders for the next round.
 */
using TinyDay.Engine;
using static TinyDay.Engine.Tests.Physics.PhysicsFixture;

namespace TinyDay.Engine.Tests.Physics;

public class BroadPhaseTests
{
    sealed class PairTracker : Behaviour
    {
        /// <summary>
        /// Both are shared by the trackers and must be assigned before the first frame, since the
        /// handlers use them without a null check.
        /// </summary>
        public HashSet<(string, string)>? current;
        public List<string>? faults;
        protected internal override void OnTriggerBegin(Collider2D other)
        {
            // Add returns false for a pair already in the set, which means a begin came twice
            // without an end.
            if (!current!.Add((name, other.name))) faults!.Add($"second begin {name}<-{other.name}");
        }
        protected internal override void OnTriggerEnd(Collider2D other)
        {
            if (!current!.Remove((name, other.name))) faults!.Add($"end without begin {name}<-{other.name}");
        }
    }

    /// <summary>
    /// Draws five numbers per call, so an added or removed draw changes the whole scatter after it.
    /// </summary>
    static void Place(GameObject go, System.Random rng)
    {
        go.transform.position = new Vector3((float)rng.NextDouble() * 20, (float)rng.NextDouble() * 20, 0);
        go.transform.localEulerAngles = new Vector3(0, 0, (float)rng.NextDouble() * 360);
        var s = 0.3f + (float)rng.NextDouble() * 1.5f;
        go.transform.localScale = new Vector3(s, 0.3f + (float)rng.NextDouble() * 1.5f, 1);
    }

    [Fact]
    public void Trigger_pairs_match_every_pair_tested_directly_on_a_few_hundred_colliders()
    {
        var world = new World(new WorldOptions());
        // The fixed seed gives the same scatter on each run, so a failure can be repeated.
        var rng = new System.Random(20240611);
        var live = new HashSet<(string, string)>();
        var faults = new List<string>();
        var all = new List<Collider2D>();
        for (var i = 0; i < 300; i++)
        {
            var go = new GameObject("c" + i);
            Collider2D col = (i % 3) switch
            {
                0 => go.AddComponent<BoxCollider2D>(),
                1 => go.AddComponent<CircleCollider2D>(),
                _ => go.AddComponent<PolygonCollider2D>(),
            };
            if (col is PolygonCollider2D poly)
                poly.points = new[] { V(0, 0), V(1, 0), V(1, 1), V(0.5f, 0.3f), V(0, 1) }; // concave arrow
            col.offset = new Vector2((float)rng.NextDouble() - 0.5f, 0);
            Place(go, rng);
            var tracker = go.AddComponent<PairTracker>();
            tracker.current = live; tracker.faults = faults;
            all.Add(col);
        }

        for (var round = 0; round < 4; round++)
        {
            world.RunFrames(1);
            // Pairs are ordered: (a, b) and (b, a) both belong here, because each object's tracker
            // records its own side.
            var expected = new HashSet<(string, string)>();
            foreach (var a in all)
                foreach (var b in all)
                    if (a != b && a.IsTouching(b)) expected.Add((a.name, b.name));
            // Guards against a scatter so thin that two nearly empty sets would agree.
            Assert.True(expected.Count > 50, "the scatter should give plenty of overlaps");
            Assert.Empty(faults);
            Assert.True(expected.SetEquals(live), $"round {round}: {expected.Except(live).Count()} missed, {live.Except(expected).Count()} extra");

            foreach (var c in all) if (rng.Next(3) == 0) Place(c.gameObject, rng);
            // An index can come up twice, so at most 20 colliders are switched on or off. Pairs of
            // a disabled one must leave both sets.
            for (var i = 0; i < 20; i++) all[rng.Next(all.Count)].enabled = rng.Next(2) == 0;
        }
    }
}
