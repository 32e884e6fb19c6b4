/*
 * Dresses the child from static choice fields that outlive the scene, so a later dress-up level
 * starts in the same outfit. Start loads the saved choices, opens the level's list of buttons,
 * brings each index into range and then draws the slots. After that each button handler checks its
 * index, records the choice, swaps the sprite, plays the effects, asks for a dance or jump and
 * saves. DressUpChoiceMarks and OutfitStore read the same static fields, so a field and the sprite
 * on show have to change together.
 */
using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>
/// The dress-up scene (levels 21 to 26): shows the level's list of choices and dresses the child
/// in the chosen pieces. The choices live for the whole run and are kept in the progress store, so
/// the child wears them in every later dress-up level and after the game restarts.
/// </summary>
public class dressUpController : Behaviour
{
    public const int FirstLevel = 21, LastLevel = 26;

    // worn slots, by index into objects_to_wear
    const int Dress = 0, Hair = 1, Glasses = 2, ShoeLeft = 3, ShoeRight = 4, HairBand = 5, SockLeft = 6, SockRight = 7;

    /// <summary>
    /// Position decides the level: entry 0 belongs to FirstLevel, entry 5 to LastLevel, and further
    /// entries are ignored.
    /// </summary>
    public List<GameObject> scroll_objects = new();
    /// <summary>
    /// Filled in the order of the slot constants above; a null or absent slot is skipped when
    /// drawing.
    /// </summary>
    public SpriteMeshRenderer?[] objects_to_wear = new SpriteMeshRenderer?[8];
    public GameObject? glasses, hair_bands;
    public GameObject? shoesLeft, shoesRight, socksLeft, socksRight;
    public Sprite[] arrayOfDress = Array.Empty<Sprite>();
    public Sprite[] arrayOfHairs = Array.Empty<Sprite>();
    public Sprite[] arrayOfGlasses = Array.Empty<Sprite>();
    /// <summary>
    /// Left and right lists are paired by index: one n picks both shoes, and the sock lists work
    /// the same way.
    /// </summary>
    public Sprite[] arrayOfshoesLeft = Array.Empty<Sprite>();
    public Sprite[] arrayOfshoesRight = Array.Empty<Sprite>();
    public Sprite[] arrayOfhairBand = Array.Empty<Sprite>();
    public Sprite[] arrayOfsocksLeft = Array.Empty<Sprite>();
    public Sprite[] arrayOfsocksRight = Array.Empty<Sprite>();

    public static int dress_w, hair_w, glasses_w, shoes_w, hairBand_w, socks_w;
    /// <summary>
    /// The handlers keep at most one of socks_check and shoes_check true. Both false means no
    /// footwear was chosen yet, which OutfitStore saves as the scene's own choice.
    /// </summary>
    public static bool glass_check, hairBand_check, socks_check, shoes_check;

    static dressUpController() => ProcessStatics.Register(() =>
    {
        dress_w = hair_w = glasses_w = shoes_w = hairBand_w = socks_w = 0;
        glass_check = hairBand_check = socks_check = shoes_check = false;
        // Without this the store would still count as loaded, and the zeroed fields would stand in
        // for the saved outfit.
        OutfitStore.Forget();
    });

    protected override void Start()
    {
        // Has to come before the range checks and drawing below, which work on the loaded values.
        OutfitStore.LoadOnce();
        var level = PlayedLevel();
        // Level 23 opens entry 2; a level outside 21 to 26 opens none.
        for (var i = 0; i < scroll_objects.Count && i <= LastLevel - FirstLevel; i++)
            if (FirstLevel + i == level && scroll_objects[i] != null) scroll_objects[i].SetActive(true);

        // an index kept from an earlier run may not fit this scene's arrays: wear the first piece then
        dress_w = Fit(dress_w, arrayOfDress);
        hair_w = Fit(hair_w, arrayOfHairs);
        glasses_w = Fit(glasses_w, arrayOfGlasses);
        shoes_w = Fit(shoes_w, arrayOfshoesLeft, arrayOfshoesRight);
        hairBand_w = Fit(hairBand_w, arrayOfhairBand);
        socks_w = Fit(socks_w, arrayOfsocksLeft, arrayOfsocksRight);

        Show(Dress, arrayOfDress, dress_w);
        Show(Hair, arrayOfHairs, hair_w);
        Show(Glasses, arrayOfGlasses, glasses_w);
        Show(ShoeLeft, arrayOfshoesLeft, shoes_w);
        Show(ShoeRight, arrayOfshoesRight, shoes_w);
        Show(HairBand, arrayOfhairBand, hairBand_w);
        Show(SockLeft, arrayOfsocksLeft, socks_w);
        Show(SockRight, arrayOfsocksRight, socks_w);
        // Only a true flag acts here; a false one leaves the object as the scene set it.
        if (glass_check) glasses?.SetActive(true);
        if (hairBand_check) hair_bands?.SetActive(true);
        if (socks_check) socks_active();
        if (shoes_check) shoes_active();
    }

    /// <summary>
    /// The dress-up level being played. A level started from a daily-task slot leaves the last
    /// level chosen on the selection screen in <see cref="UI_Controller.level_no_play"/>; the
    /// slot's own level counts there.
    /// </summary>
    public static int PlayedLevel() =>
        AppControllor_local.taskNumber is >= 1 and <= 4 ? LevelCompletion.FinishedLevel() : UI_Controller.level_no_play;

    // Each handler changes the piece first, so the child is dressed even when no dance can start.

    public void Dress_click(int n)
    {
        // A rejected index returns before anything changes, so outfit and store stay as they were.
        if (!Fits(n, arrayOfDress, nameof(Dress_click))) return;
        dress_w = n;
        Show(Dress, arrayOfDress, n);
        particles_f();
        Dance()?.start_dance();
        OutfitStore.Save();
    }

    public void hair_click(int n)
    {
        if (!Fits(n, arrayOfHairs, nameof(hair_click))) return;
        hair_w = n;
        Show(Hair, arrayOfHairs, n);
        particles_f();
        Dance()?.start_dance();
        OutfitStore.Save();
    }

    public void glasses_click(int n)
    {
        if (!Fits(n, arrayOfGlasses, nameof(glasses_click))) return;
        // No handler clears this flag: a further click swaps the glasses but does not take them
        // off.
        glass_check = true;
        glasses_w = n;
        Show(Glasses, arrayOfGlasses, n);
        glasses?.SetActive(true);
        particles_f();
        Dance()?.start_dance();
        OutfitStore.Save();
    }

    public void hairBand_click(int n)
    {
        if (!Fits(n, arrayOfhairBand, nameof(hairBand_click))) return;
        hairBand_check = true;
        hairBand_w = n;
        Show(HairBand, arrayOfhairBand, n);
        hair_bands?.SetActive(true);
        particles_f();
        Dance()?.start_dance();
        OutfitStore.Save();
    }

    public void shoes_click(int n)
    {
        // Both lists must hold n, otherwise one foot would change without the other.
        if (!Fits(n, arrayOfshoesLeft, nameof(shoes_click)) || !Fits(n, arrayOfshoesRight, nameof(shoes_click))) return;
        shoes_w = n;
        shoes_check = true;
        socks_check = false;
        Show(ShoeLeft, arrayOfshoesLeft, n);
        Show(ShoeRight, arrayOfshoesRight, n);
        shoes_active();
        particles_f();
        Dance()?.start_jump();
        OutfitStore.Save();
    }

    public void socks_click(int n)
    {
        if (!Fits(n, arrayOfsocksLeft, nameof(socks_click)) || !Fits(n, arrayOfsocksRight, nameof(socks_click))) return;
        socks_w = n;
        socks_check = true;
        // Save tests shoes_check first, so leaving it true would store shoes although socks are
        // worn.
        shoes_check = false;
        Show(SockLeft, arrayOfsocksLeft, n);
        Show(SockRight, arrayOfsocksRight, n);
        socks_active();
        particles_f();
        Dance()?.start_jump();
        OutfitStore.Save();
    }

    public void particles_f()
    {
        GameObject.Find("Particles_max")?.GetComponent<ParticleSystem>()?.Play();
        GameObject.Find("Particles_max_2")?.GetComponent<ParticleSystem>()?.Play();
        GameObject.Find("click1")?.GetComponent<AudioSource>()?.Play();
    }

    public void shoes_active()
    {
        socksLeft?.SetActive(false);
        socksRight?.SetActive(false);
        shoesLeft?.SetActive(true);
        shoesRight?.SetActive(true);
    }

    public void socks_active()
    {
        socksLeft?.SetActive(true);
        socksRight?.SetActive(true);
        shoesLeft?.SetActive(false);
        shoesRight?.SetActive(false);
    }

    /// <summary>
    /// Nothing is saved here, since each accepted choice was already stored by its handler.
    /// </summary>
    public void end_scene() => SceneLookups.CompleteScene();

    void Show(int slot, Sprite[] choices, int n)
    {
        var worn = slot < objects_to_wear.Length ? objects_to_wear[slot] : null;
        if (worn == null || n < 0 || n >= choices.Length) return;
        worn.mesh = choices[n];
    }

    /// <summary>
    /// Returns null after logging, and the handlers' null-conditional call then goes on to the
    /// save.
    /// </summary>
    static dressUp_AnimController? Dance()
    {
        var dance = dressUp_AnimController.instance;
        if (dance == null) Log.Missing("dressUp_AnimController", nameof(dressUpController), "the child does not dance");
        return dance;
    }

    /// <summary>
    /// Guards a fresh click: with 5 choices, 0 to 4 pass and 5 is refused with a warning, whereas
    /// Fit replaces a bad index.
    /// </summary>
    static bool Fits(int n, Sprite[] choices, string handler)
    {
        if (n >= 0 && n < choices.Length) return true;
        Log.Warn($"dress-up: {handler}({n}) has no such choice ({choices.Length} in the list)");
        return false;
    }

    /// <summary>
    /// Falls back to 0 if any non-empty list is too short: index 3 with 4 left and 3 right shoes
    /// gives 0. An empty list is passed over, so a scene lacking those sprites does not reset the
    /// choice.
    /// </summary>
    static int Fit(int n, params Sprite[][] lists)
    {
        foreach (var list in lists)
            if (list.Length > 0 && (n < 0 || n >= list.Length)) return 0;
        return n;
    }
}
