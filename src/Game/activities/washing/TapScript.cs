/*
 * Runs the rinse as a chain of delayed calls begun by a click on the tap's collider. Update starts
 * the water and the sink and raises waterstart for HandDust; soapFoamanim follows after 4 s, and
 * waterdrop 2.5 s later, 6.5 s after the click. That last step stops the water, shows the drops
 * and unlocks the towel. HandFoam enables this component when the soaping is complete.
 */
using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>The tap: a tap starts the water, the sink and the rinse; the towel comes next.</summary>
public class TapScript : Behaviour
{
    static TapScript() => ProcessStatics.Register(() => { waterstart = false; });

    public static bool waterstart;

    public List<GameObject> waterDrop = new();
    public GameObject? hand;
    public GameObject? SoapFoamAnimation, WatersinkAnimation;
    public AudioClip? waterDropSound;

    protected override void Start()
    {
        if (hand == null) return;
        hand.SetActive(true);
        var animator = hand.GetComponent<Animator>();
        if (animator != null) animator.enabled = true;
    }

    protected override void Update()
    {
        if (!Utility.isClicked_2D(GetComponent<Collider2D>())) return;
        waterstart = true;
        GeneralSoundScript.Find()?.GenralItemSound(waterDropSound, false, false);
        if (hand != null) Destroy(hand);
        Play("water_particles1");
        Play("water_particles2");
        var sink = WatersinkAnimation?.GetComponent<Animator>();
        if (sink != null) sink.enabled = true;
        Invoke(nameof(soapFoamanim), 4f);
    }

    public void soapFoamanim()
    {
        var rinse = SoapFoamAnimation?.GetComponent<Animator>();
        if (rinse != null) rinse.enabled = true;
        Invoke(nameof(waterdrop), 2.5f);
    }

    public void waterdrop()
    {
        // the hands are rinsed: the tap turns off before the towel's turn
        Stop("water_particles1");
        Stop("water_particles2");
        // An empty list only skips the loop below; the towel is still unlocked.
        if (waterDrop.Count == 0) Log.Warn("hand wash: no water drops to show; the water keeps running");
        foreach (var drop in waterDrop)
        {
            if (drop != null && drop.IsAlive) drop.SetActive(true);
            GeneralSoundScript.Find()?.GenralItemSound(waterDropSound, true, false);
        }
        var towel = GameObject.Find("towel");
        if (towel == null) { Log.Missing("towel", nameof(TapScript), "the towel stays off"); return; }
        // The towel needs both parts: the collider to receive the press and TowelDrag to act on
        // it.
        var drag = towel.GetComponent<TowelDrag>();
        if (drag != null) drag.enabled = true;
        var collider = towel.GetComponent<Collider2D>();
        if (collider != null) collider.enabled = true;
    }

    /// <summary>
    /// Switches off only the sink's animator; the sink object stays active.
    /// </summary>
    public void waterAnimFalse()
    {
        var sink = WatersinkAnimation?.GetComponent<Animator>();
        if (sink != null) sink.enabled = false;
    }

    static void Stop(string emitter) => GameObject.Find(emitter)?.GetComponent<ParticleSystem>()?.Stop();

    /// <summary>
    /// A missing emitter is logged here, unlike in Stop, and the rest of the start still goes
    /// ahead.
    /// </summary>
    static void Play(string emitter)
    {
        var p = GameObject.Find(emitter)?.GetComponent<ParticleSystem>();
        if (p == null) Log.Missing(emitter, nameof(TapScript));
        p?.Play();
    }
}
