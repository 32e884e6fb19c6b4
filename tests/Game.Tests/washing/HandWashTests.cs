/*
 * Runs a small hand-washing scene and checks each step through a simulated finger. Sink builds the
 * objects and keeps references to them, Start loads the scene, and Hold grabs an object and drags
 * it to a point. The steps depend on each other: soap foams both spots, which enables the tap; the
 * water brings out the wet spots and enables the towel; drying both spots ends the scene. Some
 * tests jump ahead by setting script fields directly. Several results are static fields of the
 * scripts, shared by whatever scene is loaded.
 */
using TinyDay.Engine;

namespace TinyDay.Game.Tests.Washing;

public class HandWashTests
{
    /// <summary>A sink in miniature: soap, two dirt spots with foam, the tap, the towel, two wet spots.</summary>
    sealed class Sink
    {
        /// <summary>
        /// Empty until the build callback in Scene has run, so the tests read them only after Start
        /// has loaded the scene.
        /// </summary>
        public GameObject Soap = null!, Tap = null!, Towel = null!, EyeBall = null!, Dust1 = null!, Dust2 = null!;
        public HandFoam Foam1 = null!, Foam2 = null!;
        public WaterRemove Wet1 = null!, Wet2 = null!;

        public SceneDefinition Scene() => new(4, "hand wash", () =>
        {
            TestWorld.ActivityFrame("Particles_max_2", "water_particles1", "water_particles2");
            EyeBall = new GameObject(SoapDrag.EyeBallName);

            Soap = new GameObject("soap");
            Soap.transform.position = new Vector3(2, -4, 0);
            Soap.AddComponent<PolygonCollider2D>().points = new[] { new Vector2(-0.3f, -0.3f), new Vector2(0.3f, -0.3f), new Vector2(0.3f, 0.3f), new Vector2(-0.3f, 0.3f) };
            var soapDrag = Soap.AddComponent<SoapDrag>();
            soapDrag.x = 2; soapDrag.y = -4;
            soapDrag.Highlightsoaparea = new GameObject("glow");

            Dust1 = new GameObject("dust1");
            Dust2 = new GameObject("dust2");
            Foam1 = Spot<HandFoam>("foam1", -1, 0);
            Foam2 = Spot<HandFoam>("foam2", 1, 0);
            // Both foams get the same soap and both dirt spots, because the dirt is to go only
            // when the two of them are finished.
            foreach (var f in new[] { Foam1, Foam2 }) { f.soap = Soap; f.dust1 = Dust1; f.dust2 = Dust2; }

            Tap = new GameObject("tap");
            Tap.transform.position = new Vector3(0, 3, 0);
            Tap.AddComponent<BoxCollider2D>();
            var tap = Tap.AddComponent<TapScript>();
            tap.enabled = false;

            Towel = new GameObject("towel");
            Towel.transform.position = new Vector3(-2, -4, 0);
            Towel.AddComponent<SpriteRenderer>();
            Towel.AddComponent<BoxCollider2D>().enabled = false;
            Towel.AddComponent<TowelDrag>().enabled = false;
            Wet1 = Spot<WaterRemove>("wet1", -1, 0);
            Wet2 = Spot<WaterRemove>("wet2", 1, 0);
            // Hidden at first and handed to the tap through waterDrop; they are expected to appear
            // only after the water has run.
            foreach (var w in new[] { Wet1, Wet2 }) { w.towel = Towel; w.gameObject.SetActive(false); }
            tap.waterDrop.Add(Wet1.gameObject);
            tap.waterDrop.Add(Wet2.gameObject);
        });

        /// <summary>
        /// Spots start fully transparent and reach 0.3 to each side. At x = -1 and x = 1 they leave
        /// a gap from -0.7 to 0.7, so the small soap centred on one cannot touch the other.
        /// </summary>
        static T Spot<T>(string name, float x, float y) where T : Behaviour, new()
        {
            var go = new GameObject(name);
            go.transform.position = new Vector3(x, y, 0);
            go.AddComponent<SpriteRenderer>().color = new Color(1, 1, 1, 0);
            go.AddComponent<BoxCollider2D>().size = new Vector2(0.6f, 0.6f);
            return go.AddComponent<T>();
        }
    }

    /// <summary>
    /// The finger is set in screen coordinates, so world points go through the main camera, which
    /// must exist by then.
    /// </summary>
    static Vector2 Screen(TestWorld t, float x, float y)
    {
        var s = t.World.MainCamera!.WorldToScreenPoint(new Vector3(x, y, 0));
        return new Vector2(s.x, s.y);
    }

    static (TestWorld, Sink) Start()
    {
        var sink = new Sink();
        var t = new TestWorld(sink.Scene());
        t.Load(4);
        t.Frames(1);
        return (t, sink);
    }

    /// <summary>
    /// Takes one frame to press at the object's centre, then jumps straight to the target for the
    /// given frames. The finger is left down; a test that needs a release has to lift it itself.
    /// </summary>
    static void Hold(TestWorld t, GameObject go, float x, float y, int frames)
    {
        t.World.Input.SetFinger(Screen(t, go.transform.position.x, go.transform.position.y), true);
        t.Frames(1);
        for (var i = 0; i < frames; i++) { t.World.Input.SetFinger(Screen(t, x, y), true); t.Frames(1); }
    }

    [Fact]
    public void Foam_grows_only_while_the_soap_overlaps_and_keeps_its_alpha_between_strokes()
    {
        var (t, sink) = Start();
        // The world comes out of a tuple, so this extra variable is what disposes it when the test
        // ends.
        using var _ = t;
        Hold(t, sink.Soap, -1, 0, 30);               // half a second over the first spot
        var after = sink.Foam1.foam_alpha;
        // Foam gains 0.9 a second, so 30 frames give about 0.45. The range from 0.42 to 0.465
        // allows for a frame or two at the edges of the overlap.
        Assert.InRange(after, 0.9f * 28 / 60f, 0.9f * 31 / 60f);
        Assert.Equal(0f, sink.Foam2.foam_alpha);

        t.World.Input.SetFinger(Screen(t, 2.5f, 3.5f), true);   // away from both spots
        t.Frames(20);
        Assert.Equal(after, sink.Foam1.foam_alpha);
        Assert.Equal(after, sink.Foam1.GetComponent<SpriteRenderer>()!.color.a);
        Assert.True(sink.Dust1.activeSelf);
        Assert.False(sink.Tap.GetComponent<TapScript>()!.enabled);
    }

    [Fact]
    public void Both_spots_foamed_in_one_frame_finish_the_soaping_once()
    {
        var (t, sink) = Start();
        using var _ = t;
        // Preset so high that a single frame of overlap is enough to finish each spot, which makes
        // both finish together.
        sink.Foam1.foam_alpha = 1.5f;
        sink.Foam2.foam_alpha = 1.5f;
        // a soap big enough to cover both spots at once
        sink.Soap.GetComponent<PolygonCollider2D>()!.points = new[] { new Vector2(-2, -1), new Vector2(2, -1), new Vector2(2, 1), new Vector2(-2, 1) };
        sink.Soap.transform.position = Vector3.zero;
        t.Frames(1);

        Assert.Equal(0, HandFoam.foam_visibility_count);
        Assert.True(HandFoam.soapfoam);
        Assert.False(sink.Dust1.activeSelf);
        Assert.False(sink.Dust2.activeSelf);
        Assert.True(sink.Tap.GetComponent<TapScript>()!.enabled);
        Assert.False(sink.Soap.GetComponent<PolygonCollider2D>()!.enabled);
        Assert.Null(sink.Soap.GetComponent<SoapDrag>());
        Assert.Equal(new Vector3(303, -311, 0), sink.Soap.transform.localPosition);
        t.Frames(3);
        Assert.Equal(0, HandFoam.foam_visibility_count);   // never counted again
    }

    /// <summary>
    /// The axes are crossed. The eye ball's x takes the soap's y, kept within 0.75 to 0.91, so 2.0
    /// becomes 0.91; its y is -0.49 when the soap's x is below -0.49, and -0.68 otherwise.
    /// </summary>
    [Theory]
    [InlineData(-1.5f, 0.5f, 0.75f, -0.49f)]   // left of -0.49, low: clamped up
    [InlineData(-0.49f, 0.8f, 0.8f, -0.68f)]   // exactly -0.49 is not below it
    [InlineData(1.2f, 2.0f, 0.91f, -0.68f)]    // high: clamped down
    public void The_eye_ball_follows_the_soap_with_two_values_and_a_clamp(float px, float py, float localX, float localY)
    {
        var (t, sink) = Start();
        using var _ = t;
        Hold(t, sink.Soap, px, py, 2);
        var p = sink.EyeBall.transform.localPosition;
        Assert.Equal(localX, p.x, 3);
        Assert.Equal(localY, p.y, 3);
        Assert.Equal(px, sink.Soap.transform.position.x, 2);
        Assert.Equal(py, sink.Soap.transform.position.y, 2);
    }

    [Fact]
    public void The_released_soap_slides_home_in_half_a_second()
    {
        var (t, sink) = Start();
        using var _ = t;
        Hold(t, sink.Soap, 0, 2, 5);
        t.World.Input.SetFinger(Screen(t, 0, 2), false);
        // 32 frames are about 0.53 s, just past the half second of the slide, and home is (2, -4),
        // where the sink placed the soap.
        t.Frames(32);
        Assert.Equal(2f, sink.Soap.transform.localPosition.x, 2);
        Assert.Equal(-4f, sink.Soap.transform.localPosition.y, 2);
        Assert.False(Drag.isServiceOn);
    }

    [Fact]
    public void Tap_then_towel_over_both_wet_spots_completes_the_scene()
    {
        var (t, sink) = Start();
        using var _ = t;
        // the tap does nothing before the soaping is done
        t.World.Input.SetFinger(Screen(t, 0, 3), true); t.Frames(1);
        t.World.Input.SetFinger(Screen(t, 0, 3), false); t.Frames(1);
        Assert.False(TapScript.waterstart);

        // Skips the soaping by enabling the tap by hand, then gives it one frame before the press.
        sink.Tap.GetComponent<TapScript>()!.enabled = true;
        t.Frames(1);
        t.World.Input.SetFinger(Screen(t, 0, 3), true); t.Frames(1);
        t.World.Input.SetFinger(Screen(t, 0, 3), false);
        Assert.True(GameObject.Find("water_particles1")!.GetComponent<ParticleSystem>()!.isEmitting);
        // The wet spots must still be hidden at 6.4 s and showing by 6.6 s, which pins the length
        // of the water to that window.
        t.Seconds(6.4f);
        Assert.False(sink.Wet1.gameObject.activeSelf);
        t.Seconds(0.2f);
        Assert.True(sink.Wet1.gameObject.activeSelf);
        Assert.True(sink.Towel.GetComponent<TowelDrag>()!.enabled);

        Hold(t, sink.Towel, -1, 0, 70);     // a little over a second dries the first spot
        Assert.Equal(1, WaterRemove.i);
        // The finger was never lifted, so the same drag carries the towel on to the second spot
        // for another 70 frames, about 1.17 s.
        for (var f = 0; f < 70; f++) { t.World.Input.SetFinger(Screen(t, 1, 0), true); t.Frames(1); }
        Assert.Equal(2, WaterRemove.i);
        Assert.Null(sink.Towel.GetComponent<TowelDrag>());
        Assert.Equal(new Vector3(-306, -210, 0), sink.Towel.transform.localPosition);
        t.World.Input.SetFinger(Screen(t, 1, 0), false);
        t.Seconds(1.1f);
        Assert.NotNull(GameObject.Find("panel"));
    }
}
