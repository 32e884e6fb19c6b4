/*
 * Builds up the foam on one spot while the soap's collider bounds overlap it. Each spot keeps its
 * own foam_alpha, but the count of full spots is static and shared. The spot whose Update finds
 * the count at two runs SoapingComplete, which puts the soap away, signals HandDust through
 * soapfoam and enables the TapScript.
 */
using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>A dirt spot's foam: grows while the soap rubs it; two full spots end the soaping.</summary>
public class HandFoam : Behaviour
{
    static HandFoam() => ProcessStatics.Register(() => { foam_visibility_count = 0; soapfoam = false; });

    public static int foam_visibility_count;
    public static bool soapfoam;

    public ParticleSystem? Particles;
    public GameObject? soap;
    public GameObject? dust1, dust2;
    public float foam_alpha;

    protected override void Start() => foam_visibility_count = 0;

    protected override void Update()
    {
        var mine = GetComponent<Collider2D>();
        var soapCollider = soap != null && soap.IsAlive ? soap.GetComponent<Collider2D>() : null;
        if (mine != null && mine.IsAlive && soapCollider != null && soapCollider.IsAlive && mine.bounds.Intersects(soapCollider.bounds))
        {
            // Alpha gains 0.9 per second of overlap, so a spot starting at 0 needs about 1.1 s.
            // Pauses keep the progress, and the spot counts as full on the first overlapping frame
            // after alpha has passed 1.
            if (foam_alpha <= 1f)
            {
                foam_alpha += 0.9f * Time.deltaTime;
                var r = GetComponent<SpriteRenderer>();
                if (r != null) r.color = new Color(1, 1, 1, foam_alpha);
            }
            else
            {
                foam_visibility_count++;
                mine.enabled = false;
                if (Particles != null)
                {
                    Particles.Play();
                    Particles.transform.localPosition = transform.position;
                }
                // Without its collider the spot fails the overlap test from now on, so it adds to
                // the count only once.
                Destroy(mine);
            }
        }

        if (foam_visibility_count == 2) SoapingComplete();
    }

    void SoapingComplete()
    {
        dust1?.SetActive(false);
        dust2?.SetActive(false);
        Eyes_controller.instance?.start_with_eyes_anim();
        var soapObject = GameObject.Find("soap");
        if (soapObject == null) Log.Missing("soap", nameof(HandFoam), "the soap is not put away");
        else
        {
            // A drag left in place would go on writing the soap's position from its own Update.
            var drag = soapObject.GetComponent<SoapDrag>();
            if (drag != null) Destroy(drag);
            soapObject.transform.localPosition = new Vector3(303, -311, 0);
        }
        soapfoam = true;
        // Back to zero at once, or the next Update of either spot would complete the soaping
        // again.
        foam_visibility_count = 0;
        var polygon = soap?.GetComponent<PolygonCollider2D>();
        if (polygon != null) polygon.enabled = false;
        var tap = GameObject.Find("tap")?.GetComponent<TapScript>();
        if (tap == null) Log.Missing("tap", nameof(HandFoam), "the tap stays off");
        else tap.enabled = true;
    }
}
