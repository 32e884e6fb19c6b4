/*
 * Fades a sprite by the time it overlaps the towel's collider, then removes it and adds one to a
 * count shared by the spots. Rubbing may be interrupted, since the alpha reached is kept. The spot
 * that brings the count to two runs the ending: it takes the towel's drag away, parks the towel
 * and completes the scene.
 */
using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>A wet spot: fades while the towel rubs it; two dry spots finish the hand wash.</summary>
public class WaterRemove : Behaviour
{
    static WaterRemove() => ProcessStatics.Register(() => { i = 0; });

    public static int i;

    public ParticleSystem? Particles;
    public GameObject? towel;
    public float alpha = 1f;
    public bool next_scene;
    public AudioClip? FoamDrageSound;

    protected override void Start() => i = 0;

    protected override void Update()
    {
        var mine = GetComponent<Collider2D>();
        var towelCollider = towel != null && towel.IsAlive ? towel.GetComponent<Collider2D>() : null;
        if (mine == null || !mine.IsAlive || towelCollider == null || !towelCollider.IsAlive) return;
        if (!mine.bounds.Intersects(towelCollider.bounds)) return;

        GeneralSoundScript.Find()?.GenralItemSound(FoamDrageSound, false, true);
        // Zero still counts as wet, so the spot goes on the touching frame after alpha turns
        // negative. With frames of 0.25 s, the fifth takes alpha from 0 to -0.25 and the sixth
        // counts the spot.
        if (alpha >= 0f)
        {
            alpha -= Time.deltaTime;
            var r = GetComponent<SpriteRenderer>();
            if (r != null) r.color = new Color(1, 1, 1, alpha);
        }
        else
        {
            i++;
            mine.enabled = false;
            if (Particles != null)
            {
                Particles.Play();
                Particles.transform.localPosition = transform.position;
            }
            Destroy(mine);
            Destroy(gameObject);
        }

        // Reached only in a frame where this spot touches the towel, so the ending runs in the
        // same call that raised the count.
        if (i == 2 && !next_scene)
        {
            GameObject.Find("Particles_max_2")?.GetComponent<ParticleSystem>()?.Play();
            play_particles();
            if (towel != null)
            {
                var drag = towel.GetComponent<TowelDrag>();
                if (drag != null) Destroy(drag);
                towel.transform.localPosition = new Vector3(-306, -210, 0);
            }
            next_scene = true;
        }
    }

    public void play_particles() => SceneLookups.CompleteScene();
}
