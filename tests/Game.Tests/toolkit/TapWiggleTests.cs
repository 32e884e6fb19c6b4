/*
 * Checks that tapping a TapWiggle area plays its sound and shakes the parent object, which then
 * returns to its former angle.
 */
using TinyDay.Engine;
using TinyDay.Game.Tests.Grooming;

namespace TinyDay.Game.Tests.Toolkit;

public class TapWiggleTests
{
    [Fact]
    public void A_tap_before_its_turn_pops_and_shakes_the_thing_then_leaves_it_as_it_was()
    {
        using var t = new TestWorld(new SceneDefinition(3, "tool", () =>
        {
            TestWorld.Camera();
            var soap = new GameObject("soap");
            // A tilt of 20 degrees makes sure the shake restores the angle it found and doesn't
            // just reset to zero.
            soap.transform.localEulerAngles = new Vector3(0, 0, 20);
            var area = new GameObject("tap_area");
            // The script sits on the child, yet the soap is what turns.
            area.transform.SetParent(soap.transform, false);
            area.AddComponent<BoxCollider2D>();
            area.AddComponent<AudioSource>().clip = new AudioClip("pop", 0.2f);
            area.AddComponent<TapWiggle>();
        }));
        t.Load(3);
        t.Frames(1);
        var soap = GameObject.Find("soap")!.transform;
        new Pointer(t).Press(0, 0);
        Assert.True(GameObject.Find("tap_area")!.GetComponent<AudioSource>()!.isPlaying);
        Assert.NotEqual(20f, soap.localEulerAngles.z);
        t.Seconds(0.5f);
        Assert.Equal(20f, soap.localEulerAngles.z, 3);
    }
}
