using System.Collections;
using TinyDay.Engine;
using TinyDay.Game;

namespace TinyDay.Content;

/// <summary>
/// Scene 34 (level 42), the end of the day: the child lies in bed, the bedside lamp glows. Tap the
/// lamp: its light goes out, the room darkens, and the child falls asleep.
/// </summary>
public static class LampSleepScene
{
    public static readonly SceneEntry Entry = new(34, "Lamp_Sleep", Build, Walkthrough)
    {
        Objects = ["bed_bones"],
    };

    static readonly Vector3 LampSpot = new(-1.95f, -0.05f, 0);

    static void Build()
    {
        var bedCentre = BedroomKit.NightBedroom();
        var bones = BedroomKit.Quilt(bedCentre, 15, controller: BedController());
        var shade = SceneKit.Sprite("night_shade", "room/bedtime/shade", Vector3.zero, 30, bones.transform, 56f);
        shade.transform.position = Vector3.zero;
        shade.GetComponent<SpriteRenderer>()!.color = new Color(1, 1, 1, 0);

        var sleeper = BedroomKit.InBed("char_sleep", Vector3.zero, 0, 2);
        BedroomKit.LieDown(sleeper, bedCentre);
        sleeper.AddComponent<Animator>().controller = SleeperController();

        SceneKit.Sprite("nightstand", "room/bedtime/nightstand", LampSpot + new Vector3(0, -1.55f, 0), 20, scale: 0.9f);
        var lamp = SceneKit.Sprite("light_lamp", "room/bedtime/lamp", LampSpot, 22, scale: 0.9f);
        SceneKit.BoxFromSprite(lamp);
        var glow = SceneKit.Sprite("lamp_glow", "room/bedtime/lamp_glow", new Vector3(0, 0.45f, 0), 21, lamp.transform, 1.1f);
        Animate.Pulse(glow, 1.2f, 1.1f, 1.1f * 1.15f);
        var stars = new GameObject("lamp_stars");
        stars.transform.SetParent(lamp.transform, false);
        stars.transform.localPosition = new Vector3(0, 0.5f, 0);
        ParticlePresets.Sparkles(stars.AddComponent<ParticleSystem>(), 26);

        var items = lamp.AddComponent<go_bed_items_work>();
        items.light_lamp = lamp;
        items.char_sleep = sleeper;
        BedroomKit.Toys();
        TapAnswer.Catcher(-1, () => BedroomKit.FirstReady(lamp));
        Finale();
    }

    /// <summary>A level of each part of the day, whose pictures gather across the night sky at the end.</summary>
    static readonly int[] DayInPictures = [1, 2, 3, 13, 21, 27, 33, 37];

    static void Finale()
    {
        var finale = new GameObject("day_finale").AddComponent<DayFinale>();
        var chime = finale.gameObject.AddComponent<AudioSource>();
        chime.clip = Sound.SoundBank.Clip("sparkle");
        var n = DayInPictures.Length;
        for (var i = 0; i < n; i++)
        {
            // an arc over the room, highest in the middle
            var x = -2.35f + 4.7f * i / (n - 1);
            var y = 3.35f + 0.55f * MathF.Cos(x / 2.35f * MathF.PI / 2f);
            var level = DayInPictures[i];
            finale.pictures.Add(SceneKit.Sprite("day_picture_" + level, LevelCatalogue.Level(level).IconKey, new Vector3(x, y, 0), 95,
                scale: 0.3f, layer: SceneKit.ForegroundLayer));
        }
    }

    /// <summary>The lamp goes out: the room dims, then the blanket breathes with the sleeping child.</summary>
    static AnimatorController BedController()
    {
        var dim = new AnimationClip("lights_out", 1f).Alpha("night_shade", (0f, 0f), (1f, 0.45f));
        var breathe = BedroomKit.Breathe(1f).Alpha("night_shade", (0f, 0.45f));
        var c = new AnimatorController("bed_night").State("lights_out", dim).State("breathe", breathe);
        c.Transition("lights_out", "breathe").ExitTime(1f);
        return c;
    }

    static AnimatorController SleeperController()
    {
        const string kid = "kid/";
        var awake = new AnimationClip("awake", 2.4f, loop: true).Blinking(kid + "head/", brows: true).Mouth("mouth_smile", kid);
        var c = new AnimatorController("sleeper").Bool("sleep1")
            .State("awake", awake).State("sleeping", BedroomKit.Sleeping(root: kid));
        c.Transition("awake", "sleeping").If("sleep1");
        return c;
    }

    static IEnumerator Walkthrough(Moves m, int level)
    {
        yield return m.Wait(1f);
        yield return m.Tap("light_lamp");
    }
}
