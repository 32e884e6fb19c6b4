using System.Collections;
using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>
/// A trigger area of the clothes scenes, acting by the names of its own object and of what enters:
/// "Collider_baby" puts the pyjama shirt and trousers (or the uniform and shoes) on the child;
/// "bucket" dips the floor cleaner and makes the dirt patches cleanable.
/// </summary>
public class collider_pajama_bed : Behaviour
{
    static readonly WaitForSeconds Tenth = new(0.1f);
    static readonly WaitForSeconds DipTime = new(2f);

    public int pajama_count;
    public bool under_garments_on;
    public AudioClip? happysound;
    /// <summary>Where, from the bucket, the floor cleaner stands while it dips (zero: where it was let go).</summary>
    public Vector3 dipOffset;

    // The floor cleaner gets one drag back per dip; a second entry while it dips would hand it a
    // second drag that completion never removes.
    readonly HashSet<GameObject> dipping = new();

    protected override void OnTriggerBegin(Collider2D other)
    {
        if (other != null && gameObject.activeInHierarchy) StartCoroutine(Entry(other.gameObject));
    }

    IEnumerator Entry(GameObject piece)
    {
        if (gameObject.name == "Collider_baby")
        {
            switch (piece.name)
            {
                case "shirt_baby":
                    Destroy(piece);
                    yield return Tenth;
                    SetActive(pajma_controller.OnMain()?.shirt1, true);
                    gneric_working();
                    ShowUndergarments();
                    yield break;
                case "trouser_baby":
                    Destroy(piece);
                    yield return Tenth;
                    ShowUndergarments();
                    SetActive(pajma_controller.OnMain()?.trouser1, true);
                    gneric_working();
                    yield break;
                case "uniform_baby":
                    Destroy(piece);
                    ReadyView()?.change_sprites();
                    break;
                case "shoes_baby":
                    Destroy(piece);
                    ReadyView()?.change_shoes_sprites();
                    break;
            }
        }

        if (gameObject.name != "bucket" || piece.name != "floor_cleaner") yield break;
        if (!dipping.Add(piece)) yield break;
        var drag = piece.GetComponent<drag_final>();
        if (drag != null) Destroy(drag);
        var hand = GameObject.Find("hand1")?.GetComponent<SpriteRenderer>();
        if (hand != null) hand.enabled = false;
        // let go anywhere on the opening, the mop settles where its head is inside the bucket
        if (dipOffset != Vector3.zero)
            Tween.MoveTo(piece, Tween.Hash("position", transform.position + dipOffset, "time", 0.1f, "easetype", Ease.linear));
        yield return Tenth;
        var animator = piece.IsAlive ? piece.GetComponent<Animator>() : null;
        if (animator != null) animator.enabled = true;
        yield return DipTime;
        dipping.Remove(piece);
        if (!piece.IsAlive) yield break;
        animator = piece.GetComponent<Animator>();
        if (animator != null) animator.enabled = false;
        var bucketBox = GameObject.Find("bucket")?.GetComponent<BoxCollider2D>();
        if (bucketBox != null) bucketBox.enabled = false;
        piece.AddComponent<drag_final>();
        foreach (var mask in GameObject.FindGameObjectsWithTag("cleaning_masks"))
        {
            var box = mask.GetComponent<BoxCollider2D>();
            if (box != null) box.enabled = true;
        }
    }

    /// <summary>One piece put on: the child's earlier clothes go, a click, and at the second piece the clapping.</summary>
    public void gneric_working()
    {
        GameObject.Find("final dress")?.SetActive(false);
        GameObject.Find("click2")?.GetComponent<AudioSource>()?.Play();
        pajama_count += 1;
        if (pajama_count != 2) return;
        // both pieces are on: the level counts now, also if the child leaves while it claps
        LevelCompletion.RecordFinished();
        var controller = pajma_controller.OnMain();
        if (controller == null) Log.Missing("Main (pajma_controller)", nameof(collider_pajama_bed), "the child does not clap");
        SetActive(controller?.main_char, false);
        SetActive(controller?.clapping_char, true);
        GeneralSoundScript.Find()?.GenralItemSound(happysound, false, true);
        Invoke(nameof(main_char_again), 3f);
    }

    public void main_char_again()
    {
        var controller = pajma_controller.OnMain();
        SetActive(controller?.main_char, true);
        SetActive(controller?.clapping_char, false);
        SceneLookups.CompleteScene();
    }

    void ShowUndergarments()
    {
        if (under_garments_on) return;
        var controller = pajma_controller.OnMain();
        foreach (var name in new[] { "shirt1", "shirt2" })
            foreach (var go in GameObject.FindAll(name))
            {
                // the worn pyjama shirt is the controller's field "shirt1", never the undergarment of that name
                if (controller != null && controller.IsWornPiece(go)) continue;
                foreach (var r in go.GetComponents<SpriteRenderer>()) r.enabled = true;
                break;
            }
        under_garments_on = true;
    }

    static ready_view_controller? ReadyView()
    {
        var view = GameObject.Find("Main")?.GetComponent<ready_view_controller>();
        if (view == null) Log.Missing("Main (ready_view_controller)", nameof(collider_pajama_bed), "the child is not dressed");
        return view;
    }

    static void SetActive(GameObject? go, bool value)
    {
        if (go != null && go.IsAlive) go.SetActive(value);
    }
}
