/*
 * Builds a night bedroom holding two figures of the same child, one standing in prayer and one
 * sitting on the bed, with the sitting one switched off at first. Both are handed to a
 * pray_char_controller, while taps are answered separately by a TapPlay on the folded hands, which
 * owns the heart burst and the hint. The walkthrough taps those hands a few times, then waits for
 * the completion panel.
 */
using System.Collections;
using TinyDay.Content.Sound;
using TinyDay.Engine;
using TinyDay.Game;

namespace TinyDay.Content;

/// <summary>
/// Scene 30 (level 38): the child stands by the bed with folded hands and prays, then sits on the bed;
/// each tap on the folded hands sends hearts up with a chime while the prayer lasts.
/// </summary>
public static class PrayingScene
{
    public static readonly SceneEntry Entry = new(30, "Praying", Build, Walkthrough);

    static void Build()
    {
        const float top = BedroomKit.MattressInRoom;
        var bedCentre = BedroomKit.NightBedroom();
        BedroomKit.Quilt(bedCentre, 14);

        var praying = ChildBuilder.Build("praying_char", new Vector3(-0.2f, -2.6f, 0), BedroomKit.ChildScale, 40);
        BedroomKit.Pyjamas(praying);
        var head = ChildClips.HeadRest;
        // The arms have a single key each, so they hold their 30 degree fold, while the head tilts
        // 4 degrees and dips 0.05 by mid-clip. Head keys at 0 and 3 s match, so the loop has no
        // jump.
        Animate.Loop(praying, new AnimationClip("pray", 3f, loop: true).Eyes(open: false).Mouth("mouth_neutral")
            .Rotation("arm_left", (0f, 30f)).Rotation("arm_right", (0f, -30f))
            .Rotation("head", (0f, 0f), (1.5f, 4f), (3f, 0f))
            .Position("head", (0f, head), (1.5f, head + new Vector3(0, -0.05f, 0)), (3f, head)));
        // Parented to the praying figure, so the hands and the burst below them vanish when that
        // figure is switched off.
        var hands = SceneKit.Sprite("folded_hands", "room/bedtime/prayer_hands", new Vector3(0, 2.25f, 0), 60, praying.transform, 1.0f);
        SceneKit.AtLeastTouchSize(SceneKit.BoxFromSprite(hands, 1.3f));
        hands.AddComponent<AudioSource>().clip = SoundBank.Clip("pray_chime");
        hands.AddComponent<Animator>().controller = new AnimatorController("hands").Trigger("tap")
            .State("still", new AnimationClip("still", 1f).Scale("", (0f, 1f)))
            .State("glow", new AnimationClip("glow", 0.5f).Scale("", (0f, 1f), (0.2f, 1.15f), (0.5f, 1f)));
        var answer = hands.AddComponent<TapPlay>();
        var hearts = new GameObject("prayer_hearts");
        hearts.transform.position = new Vector3(-0.2f, 1.4f, 0);
        var p = hearts.AddComponent<ParticleSystem>();
        ParticlePresets.Sparkles(p, 2);
        p.sprite = ArtLibrary.Sprite("room/bedtime/heart");
        // Set after the preset so these values win: no bursts, just a steady 1.5 hearts a second,
        // about one every 0.67 s.
        p.loop = true; p.emissionRate = 1.5f; p.bursts = Array.Empty<ParticleBurst>(); p.playOnAwake = true;
        p.direction = 90; p.spread = 40; p.gravity = 0.3f;
        var burst = SceneKit.Emitter("tap_hearts", Vector3.zero, e => ParticlePresets.Sparkles(e, 6), hands.transform);
        burst.sprite = ArtLibrary.Sprite("room/bedtime/heart");
        burst.direction = 90; burst.spread = 50;
        answer.burst = burst;
        answer.hint = Hints.TapHere("hand1", hands.transform.position + new Vector3(0.1f, -0.15f, 0), fromBelow: true);

        var sitting = ChildBuilder.Build("sit_char", new Vector3(0.3f, top - 1.05f, 0), BedroomKit.ChildScale, 40);
        BedroomKit.Pyjamas(sitting);
        Animate.Loop(sitting, ChildBuilder.Clips.Wave());
        // Starts hidden, otherwise both figures would show at once.
        sitting.SetActive(false);

        var controller = new GameObject("pray_controller").AddComponent<pray_char_controller>();
        controller.praying_char = praying;
        controller.sit_char = sitting;
        BedroomKit.Sounds();
        BedroomKit.Toys();
        TapAnswer.Catcher(-1, () => null);   // a soft pop, nothing moves while the child prays
    }

    /// <summary>A few taps on the folded hands while the prayer goes on; it ends by itself.</summary>
    static IEnumerator Walkthrough(Moves m, int level)
    {
        yield return m.Wait(1f);
        for (var i = 0; i < 3; i++)
        {
            yield return m.Tap("folded_hands");
            yield return m.Wait(1.2f);
        }
        // The limit is the whole prayer length, although the pauses above have already used 1 + 3
        // × 1.2 = 4.6 s, which leaves slack.
        yield return m.WaitUntil(() => GameObject.Find("scene_complete_panel") != null, pray_char_controller.PrayingSeconds, "the prayer's end");
    }
}
