using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>
/// On each tool of the face-wash scene ("shower", "soap", "towel"): press and release by the
/// tool's name, and the phase steps that fix one tool and wake the next.
/// </summary>
public class faceWash_items_working : Behaviour
{
    public static faceWash_items_working? instance;
    /// <summary>True once the soap phase has ended: the shower then rinses.</summary>
    public static bool drops_Again_check;

    public GameObject? shower;
    public GameObject? soap;
    public GameObject? towel;
    public Sprite? towel_to_hold;
    public Sprite? Towel_to_work;
    public AudioClip? showersound;
    public AudioClip? spondsound;

    // The copies alive in this scene: when the copy that runs the phase steps goes with its tool,
    // another one takes over, so the later phases are never lost with the shower or the towel.
    static readonly List<faceWash_items_working> copies = new();

    static faceWash_items_working() => ProcessStatics.Register(() =>
    {
        instance = null;
        drops_Again_check = false;
        copies.Clear();
    });

    protected override void Awake()
    {
        instance = this;
        copies.Add(this);
        // A new scene starts with the first wetting: a flag left from an earlier play would make the
        // first shower contact queue the rinse and skip the soap.
        drops_Again_check = false;
    }

    protected override void OnDestroy()
    {
        copies.Remove(this);
        if (instance != this) return;
        instance = null;
        for (var i = copies.Count - 1; i >= 0; i--)
            if (copies[i].IsAlive) { instance = copies[i]; break; }
    }

    protected override void OnPress()
    {
        switch (gameObject.name)
        {
            case "shower":
                Sounds()?.GenralItemSound(showersound, false, false);
                Child()?.start_close_eyes_Anim();
                Spray()?.Play();
                SetAnimator(shower, false);
                break;
            case "soap":
                Child()?.start_close_eyes_Anim();
                DestroyNamed("soap_highlighted");
                break;
            case "towel":
                Sounds()?.GenralItemSound(spondsound, false, true);
                DestroyNamed("soap_highlighted (1)");
                SetAnimator(towel, false);
                SetSprite(towel, Towel_to_work);
                break;
        }
    }

    protected override void OnRelease()
    {
        Sounds()?.GenralItemSound(showersound, true, false);
        switch (gameObject.name)
        {
            case "shower":
                Child()?.stop_close_eyes_Anim();
                Spray()?.Stop();
                break;
            case "soap":
                Child()?.stop_close_eyes_Anim();
                break;
            case "towel":
                SetAnimator(towel, true);
                SetSprite(towel, towel_to_hold);
                break;
        }
    }

    /// <summary>End of the first wetting: the shower is put away and the soap wakes.</summary>
    public void stop_Shower_working()
    {
        SceneLookups.RemoveDrag(shower);
        SetCollider<PolygonCollider2D>(shower, false);
        // the player may still hold the shower: it no longer sprays once it is taken away
        Spray()?.Stop();
        Sounds()?.GenralItemSound(showersound, true, false);
        Child()?.stop_close_eyes_Anim();
        SetCollider<BoxCollider2D>(soap, true);
        SetAnimator(FirstChild(soap), true);
        Invoke(nameof(position_shower), 1f);
    }

    public void position_shower()
    {
        Child()?.start_smile_Anim();
        if (shower != null && shower.IsAlive) shower.transform.localPosition = new Vector3(-3.42f, -0.54f, 0);
    }

    /// <summary>End of the soap: the soap is put away and the shower wakes again to rinse.</summary>
    public void stop_soap_working()
    {
        Log.Info("Problem");
        Child()?.stop_close_eyes_Anim();
        SceneLookups.RemoveDrag(soap);
        SetCollider<BoxCollider2D>(soap, false);
        ready_Shower_working();
        Invoke(nameof(position_soap), 1f);
    }

    public void ready_Shower_working()
    {
        if (shower != null && shower.IsAlive && shower.GetComponent<Drag_Script>() == null) shower.AddComponent<Drag_Script>();
        SetAnimator(shower, true);
        SetCollider<PolygonCollider2D>(shower, true);
        drops_Again_check = true;
    }

    public void position_soap()
    {
        if (soap != null && soap.IsAlive) soap.transform.localPosition = new Vector3(2.86f, -3f, 0);
    }

    /// <summary>End of the rinse: the water stops, the shower goes and the towel wakes.</summary>
    public void stop_Shower_again_working()
    {
        Sounds()?.GenralItemSound(showersound, true, false);
        Child()?.stop_close_eyes_Anim();
        // the shower goes while the player still holds it, so no release will stop its spray
        Spray()?.Stop();
        if (shower != null) Destroy(shower);
        SetCollider<PolygonCollider2D>(towel, true);
        SetAnimator(FirstChild(towel), true);
    }

    public void stop_towel_working()
    {
        if (towel != null) Destroy(towel);
        Child()?.start_smile_Anim();
    }

    static GeneralSoundScript? Sounds() => GeneralSoundScript.Find();

    static face_wash_controller? Child()
    {
        if (face_wash_controller.instance == null) Log.Missing("face_wash_controller", nameof(faceWash_items_working));
        return face_wash_controller.instance;
    }

    static ParticleSystem? Spray()
    {
        var spray = GameObject.Find("water_particles")?.GetComponent<ParticleSystem>();
        if (spray == null) Log.Missing("water_particles", nameof(faceWash_items_working), "the shower sprays nothing");
        return spray;
    }

    static GameObject? FirstChild(GameObject? go) =>
        go != null && go.IsAlive && go.transform.childCount > 0 ? go.transform.GetChild(0).gameObject : null;

    static void DestroyNamed(string name)
    {
        var go = GameObject.Find(name);
        if (go != null) Destroy(go);
    }

    static void SetAnimator(GameObject? go, bool on)
    {
        var animator = go != null && go.IsAlive ? go.GetComponent<Animator>() : null;
        if (animator != null) animator.enabled = on;
        else Log.Missing($"{go?.name} (animator)", nameof(faceWash_items_working));
    }

    static void SetCollider<T>(GameObject? go, bool on) where T : Collider2D
    {
        var collider = go != null && go.IsAlive ? go.GetComponent<T>() : null;
        if (collider != null) collider.enabled = on;
        else Log.Missing($"{go?.name} ({typeof(T).Name})", nameof(faceWash_items_working));
    }

    static void SetSprite(GameObject? go, Sprite? sprite)
    {
        var r = go != null && go.IsAlive ? go.GetComponent<SpriteRenderer>() : null;
        if (r != null) r.sprite = sprite;
        else Log.Missing($"{go?.name} (sprite renderer)", nameof(faceWash_items_working));
    }
}
