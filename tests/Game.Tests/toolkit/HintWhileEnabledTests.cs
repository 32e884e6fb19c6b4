/*
 * Checks that HintWhileEnabled shows its sprite while at least one watched collider is enabled on
 * an active object. The colliders are changed one at a time, with frames run in between for the
 * script to notice.
 */
using TinyDay.Engine;

namespace TinyDay.Game.Tests.Toolkit;

public class HintWhileEnabledTests
{
    [Fact]
    public void The_hint_shows_only_while_a_watched_collider_can_be_pressed()
    {
        BoxCollider2D? a = null, b = null;
        SpriteRenderer? hint = null;
        using var t = new TestWorld(new SceneDefinition(3, "s", () =>
        {
            a = new GameObject("a").AddComponent<BoxCollider2D>();
            b = new GameObject("b").AddComponent<BoxCollider2D>();
            a.enabled = b.enabled = false;
            var go = new GameObject("hint");
            hint = go.AddComponent<SpriteRenderer>();
            var watch = go.AddComponent<HintWhileEnabled>();
            watch.watched.Add(a);
            watch.watched.Add(b);
        }));
        t.Load(3);
        t.Frames(1);
        Assert.False(hint!.enabled);
        b!.enabled = true;
        t.Frames(1);
        Assert.True(hint.enabled);
        b.gameObject.SetActive(false);   // enabled, but its object is hidden
        t.Frames(1);
        Assert.False(hint.enabled);
        // The hidden b is still in the list, so one usable collider is enough.
        a!.enabled = true;
        t.Frames(1);
        Assert.True(hint.enabled);
        // The destroyed collider stays in the watched list, and the script must take it as not
        // pressable.
        EngineObject.Destroy(a.gameObject);
        t.Frames(2);
        Assert.False(hint.enabled);
    }
}
