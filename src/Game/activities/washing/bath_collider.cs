using System.Collections;
using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>
/// The tub's trigger area (and, in the pyjama scene, the laundry basket): what a tool, a colour
/// bottle or a pyjama piece dropped there does, and the bath water's colour change.
/// </summary>
public class bath_collider : Behaviour
{
    public bool water_changing;
    public GameObject? fly_char, main_char, main_char2;
    public int color_number;
    public int pajama_count;
    public AudioClip? toweldrysound, smilesound;

    /// <summary>Pieces already taken into the basket: one dragged out and back in quickly still counts once.</summary>
    readonly HashSet<GameObject> basketPieces = new();
    /// <summary>What lies over this area now: a tool works only while it is here.</summary>
    readonly HashSet<GameObject> over = new();
    /// <summary>Bottles put on the rim to pour and not yet back home.</summary>
    readonly List<GameObject> onRim = new();
    /// <summary>The water running down the child; absent in the pyjama scene.</summary>
    Animator?[] faceWater = Array.Empty<Animator?>();

    static readonly WaitForSeconds Tenth = new(0.1f);
    static readonly WaitForSeconds OneSecond = new(1f);
    const float FadeStep = 0.01f;

    protected override void Start() =>
        faceWater = new[] { GameObject.Find("water_face")?.GetComponent<Animator>(), GameObject.Find("water_face2")?.GetComponent<Animator>() };

    protected override void Update()
    {
        if (water_changing) FadeWater();
        KeepFaceWaterWithItsTool();
    }

    /// <summary>
    /// The drops run down while the shower is over the child, and dry off while the towel is: a
    /// tool taken away holds them where they are until it comes back.
    /// </summary>
    void KeepFaceWaterWithItsTool()
    {
        var items = bath_items_work.instance;
        if (items == null) return;
        foreach (var water in faceWater)
        {
            if (water == null || !water.IsAlive || !water.enabled) continue;
            var tool = water.GetBool("remove_water_1") ? items.towel_bath : items.shower;
            water.speed = tool != null && over.Contains(tool) ? 1f : 0f;
        }
    }

    void FadeWater()
    {
        var top = SceneLookups.Needed("water1")?.GetComponent<SpriteRenderer>();
        if (top == null) { water_changing = false; return; }
        var c = top.color;
        c.a -= FadeStep;
        top.color = c;
        if (c.a > 0f) return;
        if (TryColour(color_number, out var colour)) top.color = colour;
        water_changing = false;
        Invoke(nameof(bottle_reposition), 0.1f);
    }

    /// <summary>
    /// Gives the colour at that index; with a missing list or an index outside it, logs, returns
    /// false and leaves the default colour. With three colours, 0 to 2 pass and -1 or 3 fail.
    /// Callers use the colour only on true.
    /// </summary>
    bool TryColour(int index, out Color colour)
    {
        colour = default;
        var list = bath_controller.instance?.colors_list;
        if (list == null || index < 0 || index >= list.Count) { Log.Warn($"bath: no water colour {index}"); return false; }
        colour = list[index];
        return true;
    }

    protected override void OnTriggerBegin(Collider2D other)
    {
        if (other == null) return;
        over.Add(other.gameObject);
        if (gameObject.activeInHierarchy) StartCoroutine(Entry(other));
    }

    protected override void OnTriggerEnd(Collider2D other)
    {
        if (other != null) over.Remove(other.gameObject);
    }

    IEnumerator Entry(Collider2D col)
    {
        yield return Tenth;
        if (col == null || !col.IsAlive) yield break;
        var piece = col.gameObject;
        var self = gameObject.name;

        // carried across and away within the tenth: nothing was put here
        var stayed = over.Contains(piece);

        if (self == "Collider_bath" && piece.name == "Shampoo" && stayed)
        {
            SceneLookups.PlaySource("click2");
            var items = bath_items_work.instance;
            if (items == null) yield break;
            items.shampoo?.SetActive(false);
            var poured = items.shampoo_objects;
            poured?.SetActive(true);
            yield return OneSecond;
            if (poured == null || !poured.IsAlive || poured.transform.childCount < 2) yield break;
            var bottle = poured.transform.GetChild(1).GetComponent<SpriteRenderer>();
            if (bottle != null) bottle.enabled = false;
            SceneLookups.SetPolygon(items.soap, true);
            if (!piece.IsAlive) yield break;
        }

        if (piece.CompareTag("color_bottles") && stayed)
        {
            Log.Debug(piece.name + " poured");
            SceneLookups.PlaySource("click2");
            SceneLookups.SetPolygon(piece, false);
            SceneLookups.RemoveDrag(piece);
            var bottles = bath_controller.instance?.color_bottles ?? Array.Empty<GameObject?>();
            foreach (var b in bottles) SceneLookups.SetAnimator(b, false);
            yield return Tenth;
            if (!piece.IsAlive) yield break;
            piece.transform.localPosition = new Vector3(2.9f, 0.64f, 0);
            if (!onRim.Contains(piece)) onRim.Add(piece);
            SceneLookups.ChildEmitter(piece, 0)?.Play();
            var ok = SceneLookups.Needed("ok_btn");
            if (ok != null) Tween.MoveTo(ok, Tween.Hash("x", -2.71f, "easetype", Ease.easeInSine, "speed", 10f));
            var number = piece.name switch { "bottle1" => 0, "bottle2" => 1, "bottle3" => 2, _ => -1 };
            if (number >= 0)
            {
                color_number = number;
                var under = SceneLookups.Needed("water2")?.GetComponent<SpriteRenderer>();
                if (under != null && TryColour(number, out var colour)) under.color = colour;
            }
            water_changing = true;
        }

        if (piece.name == "towel")
        {
            GeneralSoundScript.Find()?.GenralItemSound(toweldrysound, false, true);
            foreach (var layer in new[] { "water_face", "water_face2" })
            {
                var face = SceneLookups.Needed(layer);
                face?.GetComponent<bath_shower_waterDrops>()?.start_remove_water();
                var animator = face?.GetComponent<Animator>();
                if (animator != null) animator.speed = 1f;
            }
        }

        if (self != "Collider_bucket" || !piece.CompareTag("Pjama_dresses")) yield break;
        if (!basketPieces.Add(piece)) yield break;
        SceneLookups.PlaySource("click2");
        SceneLookups.RemoveDrag(piece);
        var lift = piece.GetComponent<pajama_items_work>();
        if (lift != null) Destroy(lift);
        yield return Tenth;
        if (!piece.IsAlive) yield break;
        var r = piece.GetComponent<SpriteRenderer>();
        if (r != null) r.sortingOrder = 8;
        // it drops in from just above the basket's mouth, wherever the scene stands the basket
        var mouth = transform.position;
        piece.transform.position = new Vector3(mouth.x, mouth.y + 0.54f, 0);
        yield return Tenth;
        Tween.MoveTo(piece, Tween.Hash("y", mouth.y - 0.45f, "easetype", Ease.easeInBounce, "speed", 3f));
        yield return Tenth;
        var back = SceneLookups.Needed("basket_back");
        if (back != null && piece.IsAlive) piece.transform.SetParent(back.transform);
        yield return Tenth;
        pajama_count++;
        if (pajama_count != 2) yield break;
        // both pieces are in: the level counts now, also if the child leaves while it claps
        LevelCompletion.RecordFinished();
        var main = Basket();
        main?.main_char?.SetActive(false);
        main?.clapping_char?.SetActive(true);
        GeneralSoundScript.Find()?.GenralItemSound(smilesound, false, true);
        Invoke(nameof(main_char_again), 3f);
    }

    static pajma_controller? Basket() => SceneLookups.Needed("Main")?.GetComponent<pajma_controller>();

    public void bottle_reposition()
    {
        var bottles = bath_controller.instance?.color_bottles ?? Array.Empty<GameObject?>();
        if (bath_items_work.instance is { ok_btn_check: false })
            foreach (var b in bottles)
            {
                SceneLookups.SetAnimator(b, true);
                SceneLookups.ChildEmitter(b, 0)?.Stop();
            }
        // One fade follows any number of bottles poured during it: every bottle on the rim goes
        // home, not only the last one poured.
        var home = Home(color_number);
        if (home.name != null && SceneLookups.Needed(home.name) is { } last) last.transform.localPosition = home.at;
        foreach (var bottle in onRim)
        {
            var own = Home(bottle.name switch { "bottle1" => 0, "bottle2" => 1, "bottle3" => 2, _ => -1 });
            if (own.name != null && bottle.IsAlive) bottle.transform.localPosition = own.at;
        }
        onRim.Clear();
    }

    static (string? name, Vector3 at) Home(int colour) => colour switch
    {
        0 => ("bottle1", new Vector3(-2.5f, -2.07f, 0)),
        1 => ("bottle2", new Vector3(-1.79f, -2.07f, 0)),
        2 => ("bottle3", new Vector3(-1.05f, -2.07f, 0)),
        _ => (null, Vector3.zero),
    };

    public void main_char_again()
    {
        SceneLookups.PlayEmitter("Particles_max_3");
        var main = Basket();
        main?.main_char?.SetActive(true);
        main?.clapping_char?.SetActive(false);
        SceneLookups.CompleteScene();
    }
}
