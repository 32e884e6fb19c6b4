using System.Collections;
using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>
/// The area that takes clothes in: "Collider_machine" in the loading scene (the cloth goes into the
/// drum and plays its animation), "Collider_bucket" in the washing scene (it drops into the bucket).
/// The sixth cloth starts the ending.
/// </summary>
public class Dress_pickup_collider : Behaviour
{
    const int LastOrder = 10;
    public const string AllIn = "clothes_all_in";
    static readonly Vector3 MachineSpot = new(-1.71f, -2.67f, 0);

    public int sort_order_layer = 4;
    public AudioClip? smilesound;

    // A cloth in the drum keeps its collider and gets a drag again, so the child can take it out;
    // let go, it returns to the drum and enters once more. Only a cloth's first entry counts.
    readonly HashSet<GameObject> received = new();

    protected override void OnTriggerBegin(Collider2D other)
    {
        if (other != null && gameObject.activeInHierarchy) StartCoroutine(Receive(other));
    }

    IEnumerator Receive(Collider2D other)
    {
        var cloth = other.gameObject;
        if (name == "Collider_machine" && cloth.CompareTag("dresses") && received.Add(cloth))
        {
            // Each entry keeps the count its own increment made: reading the shared count later would
            // let two entries close together both miss (or both hit) the sixth.
            var count = ++sort_order_layer;
            Log.Info("clothes_in " + (count - 4));
            SceneLookups.PlayEmitter("Particles_max_2");
            SceneLookups.ShowSprite("hand1", false);
            SceneLookups.RemoveDrag(cloth);
            yield return new WaitForSeconds(0.1f);
            if (!cloth.IsAlive) yield break;
            SetOrder(cloth, count);
            KeepReturnOf(cloth, MachineSpot);
            cloth.transform.localPosition = MachineSpot;
            yield return new WaitForSeconds(0.5f);
            if (!cloth.IsAlive) yield break;
            cloth.AddComponent<dress_drag>();
            PlayClothAnimation(cloth);
            if (count == LastOrder) { Log.Info(AllIn); LevelCompletion.RecordFinished(); yield return MachineEnding(); }
        }
        if (name == "Collider_bucket" && cloth.CompareTag("dresses_help_laundary") && received.Add(cloth))
        {
            var count = ++sort_order_layer;
            Log.Info("clothes_in " + (count - 4));
            SceneLookups.ShowSprite("hand4", false);
            var collider = cloth.GetComponent<PolygonCollider2D>();
            if (collider != null) collider.enabled = false;
            SceneLookups.RemoveDrag(cloth);
            yield return new WaitForSeconds(0.1f);
            if (!cloth.IsAlive) yield break;
            // into the bucket's mouth, wherever the scene stands the bucket (its intake is this collider)
            var mouth = transform.position;
            var x = mouth.x + GameRandom.Shared.Range(-0.29f, 0.61f);
            var spot = new Vector3(x, mouth.y + 0.3f, 0);
            KeepReturnOf(cloth, spot);
            cloth.transform.localPosition = spot;
            yield return new WaitForSeconds(0.1f);
            if (!cloth.IsAlive) yield break;
            Tween.MoveTo(cloth, Tween.Hash("y", mouth.y - 0.7f, "islocal", true, "easetype", "easeInBounce", "speed", 1f));
            Eyes_controller.instance?.start_with_eyes_anim();
            if (count == LastOrder)
            {
                Log.Info(AllIn);
                LevelCompletion.RecordFinished();
                SceneLookups.PlayEmitter("Particles_max_2");
                Eyes_controller.instance?.start_with_eyes_anim();
                yield return new WaitForSeconds(1f);
                Clap();
                Invoke(nameof(SceneComplete), 3f);
            }
        }
    }

    IEnumerator MachineEnding()
    {
        HideHandForGood();
        Eyes_controller.instance?.start_with_eyes_anim();
        yield return new WaitForSeconds(0.5f);
        Eyes_controller.instance?.start_with_eyes_anim();
        yield return new WaitForSeconds(0.5f);
        Clap();
        GeneralSoundScript.Find()?.GenralItemSound(smilesound, false, true);
        Invoke(nameof(SceneComplete), 3f);
    }

    /// <summary>
    /// The later animation ends show "hand1" again, so it goes behind the backdrop, in the rearmost
    /// sorting layer, where nothing of it can be seen.
    /// </summary>
    static void HideHandForGood()
    {
        var r = GameObject.Find("hand1")?.GetComponent<SpriteRenderer>();
        if (r == null) { Log.Missing("hand1", nameof(Dress_pickup_collider), "the hint stays"); return; }
        r.sortingLayerName = SortingLayers.Names[0];
        r.sortingOrder = -1000;
    }

    /// <summary>Enabling an animator that is already on does nothing, so a cloth taken in again restarts its clip.</summary>
    static void PlayClothAnimation(GameObject cloth)
    {
        var animator = cloth.GetComponent<Animator>();
        if (animator == null) { Log.Warn($"laundry: \"{cloth.name}\" has no animator"); return; }
        animator.enabled = false;
        animator.enabled = true;
    }

    /// <summary>
    /// Makes <paramref name="spot"/> the shared return position, unless the child already holds the
    /// next cloth: its return position is where that press began, and overwriting it would send that
    /// cloth into the machine when it is let go.
    /// </summary>
    static void KeepReturnOf(GameObject cloth, Vector3 spot)
    {
        foreach (var other in GameObject.FindGameObjectsWithTag(cloth.tag))
            if (other != cloth && other.GetComponent<dress_drag>() is { Held: true }) return;
        GameManager.Instance.is_old_position = spot;
    }

    static void SetOrder(GameObject cloth, int order)
    {
        var r = cloth.GetComponent<SpriteRenderer>();
        if (r != null) r.sortingOrder = order;
    }

    static void Clap()
    {
        var c = pick_clothes_controller.instance;
        if (c == null) { Log.Missing("pick_clothes_controller", nameof(Dress_pickup_collider), "no clapping"); return; }
        c.Stand_char_Anim?.SetActive(false);
        c.clapping_girl?.SetActive(true);
    }

    public void SceneComplete()
    {
        SceneLookups.ShowSprite("hand1", false);
        var c = pick_clothes_controller.instance;
        if (c != null)
        {
            c.Stand_char_Anim?.SetActive(true);
            c.clapping_girl?.SetActive(false);
        }
        else Log.Missing("pick_clothes_controller", nameof(Dress_pickup_collider));
        Invoke(nameof(play_particles), 1f);
    }

    public void play_particles() => SceneLookups.CompleteScene();
}
