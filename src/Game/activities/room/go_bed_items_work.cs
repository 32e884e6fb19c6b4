using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>
/// The going-to-bed and lamp scenes: one copy on each tap target, all with the same references.
/// A copy acts on a press by which of its fields is its own object.
/// </summary>
public class go_bed_items_work : Behaviour
{
    public GameObject? shoes;
    public GameObject? char_out_blanket;
    public GameObject? char_in_blanket;
    public GameObject? curten;
    public GameObject? light_lamp;
    public GameObject? char_sleep;
    /// <summary>Where the child under the blanket lies down: its place, its turn, and what of it goes under the blanket.</summary>
    public Vector3 lyingAt = new(1.77f, -1.62f, 0);
    public float lyingTurn = -43f;
    public GameObject[] underBlanket = [];
    /// <summary>Where the shoes taken off land on the floor.</summary>
    public Vector3 shoesLandAt = new(float.NaN, -1.55f, 0);

    protected override void OnPress()
    {
        if (Is(shoes)) ShoesPressed();
        if (Is(char_out_blanket)) ChildOutsidePressed();
        if (Is(curten)) CurtainPressed();
        if (Is(char_in_blanket)) ChildUnderBlanketPressed();
        if (Is(light_lamp)) LampPressed();
    }

    /// <summary>
    /// An unassigned field matches no copy, so a scene can leave out the targets it does not use.
    /// </summary>
    bool Is(GameObject? field) => field != null && field == gameObject;

    void ShoesPressed()
    {
        PlayParticles("Particles_max_2");
        for (var i = 0; i < 2 && i < transform.childCount; i++) SetRenderer(transform.GetChild(i).gameObject, true);
        Tween.MoveTo(gameObject, float.IsNaN(shoesLandAt.x)
            ? Tween.Hash("y", shoesLandAt.y, "easetype", Ease.easeInBounce, "speed", 3f)
            : Tween.Hash("x", shoesLandAt.x, "y", shoesLandAt.y, "easetype", Ease.easeInBounce, "speed", 3f));
        SetCollider(gameObject, false);
        SetCollider(char_out_blanket, true);
        DestroyNamed("left_shoe1");
        DestroyNamed("right_shoe1");
        SetRenderer(FindNeeded("hand1"), false);
        char_out_blanket?.GetComponent<Animator>()?.SetTrigger("shoes_off");
        SetRenderer(FindNeeded("hand2"), true);
    }

    void ChildOutsidePressed()
    {
        // Destroy does not end the method: the steps below still run, and they act on other
        // objects only.
        Destroy(gameObject);
        PlayParticles("Particles_max_2");
        char_in_blanket?.SetActive(true);
        SetRenderer(FindNeeded("hand2"), false);
        var cover = FindNeeded("bed cover")?.GetComponent<SpriteMeshRenderer>();
        if (cover != null) cover.sortingOrder = 15;
        // The curtain becomes the next target here.
        SetCollider(curten, true);
        char_in_blanket?.GetComponent<Animator>()?.SetBool("sit_char", true);
        if (curten != null && curten.transform.childCount > 0) SetRenderer(curten.transform.GetChild(0).gameObject, true);
    }

    void CurtainPressed()
    {
        SetRenderer(FindNeeded("light"), false);
        SetCollider(gameObject, false);
        PlayParticles("Particles4");
        Tween.MoveTo(gameObject, Tween.Hash("x", -1.98f, "easetype", Ease.easeInBounce, "speed", 5f));
        if (transform.childCount > 0) SetRenderer(transform.GetChild(0).gameObject, false);
        SetRenderer(FindNeeded("hand3"), true);
        // The child under the blanket waits for the curtain, so the curtain cannot be skipped.
        SetCollider(char_in_blanket, true);
    }

    void ChildUnderBlanketPressed()
    {
        // One tap puts the child to sleep: a second would schedule the ending again, its confetti
        // and cheer coming back under the panel.
        SetCollider(gameObject, false);
        // the child is in bed: the level counts now, also if the child leaves while it falls asleep
        LevelCompletion.RecordFinished();
        PlayParticles("Particles_max_2");
        foreach (var part in underBlanket) part.SetActive(false);
        Tween.MoveTo(gameObject, Tween.Hash("x", lyingAt.x, "y", lyingAt.y, "easetype", Ease.easeInSine, "speed", 1f));
        Tween.RotateTo(gameObject, Tween.Hash("z", lyingTurn, "easetype", Ease.easeInSine, "speed", 40f));
        SetRenderer(FindNeeded("hand3"), true);
        Invoke(nameof(sleeping_anim), 2f);
    }

    void LampPressed()
    {
        ComponentSwitch.Set<Animator>(FindNeeded("bed_bones"), true);
        SetCollider(gameObject, false);
        // the lamp is off: the level counts now, also if the child leaves while the night falls
        LevelCompletion.RecordFinished();
        if (transform.childCount > 0) SetRenderer(transform.GetChild(0).gameObject, false);
        if (transform.childCount > 1) transform.GetChild(1).gameObject.GetComponent<ParticleSystem>()?.Play();
        Invoke(nameof(f22), 3f);
    }

    public void sleeping_anim()
    {
        ComponentSwitch.Set<Animator>(FindNeeded("bed_bones"), true);
        SetRenderer(FindNeeded("hand3"), false);
        char_in_blanket?.GetComponent<Animator>()?.SetBool("sleep", true);
        // Counted from the press on the child, the scene completes after about 2 + 10 = 12 s.
        Invoke(nameof(next_Scene), 10f);
    }

    public void f22()
    {
        char_sleep?.GetComponent<Animator>()?.SetBool("sleep1", true);
        // On the lamp route completion comes about 3 + 5 = 8 s after the press.
        Invoke(nameof(next_Scene), 5f);
    }

    public void next_Scene()
    {
        particles_class.CompleteScene(nameof(go_bed_items_work));
    }

    void PlayParticles(string name) => FindNeeded(name)?.GetComponent<ParticleSystem>()?.Play();

    void DestroyNamed(string name)
    {
        var go = FindNeeded(name);
        if (go != null) Destroy(go);
    }

    static void SetRenderer(GameObject? go, bool on) => RendererSwitch.Set(go, on);

    static void SetCollider(GameObject? go, bool on) => ComponentSwitch.Set<BoxCollider2D>(go, on);
}
