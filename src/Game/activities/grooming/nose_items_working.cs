using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>
/// On the tissue: unfolded while held, back in its box when let go, folded once it has wiped the nose;
/// a used tissue stays folded, held or let go, until the dustbin takes it.
/// </summary>
public class nose_items_working : Behaviour
{
    public static nose_items_working? instance;

    public GameObject? tissue;
    public Sprite? tissue_box;
    public Sprite? tissue_plane;
    public Sprite? tissue_folded;
    /// <summary>Set once the tissue has wiped the nose.</summary>
    public bool used;

    static nose_items_working() => ProcessStatics.Register(() => instance = null);

    protected override void Start() => instance = this;

    protected override void OnPress()
    {
        if (gameObject.name != "tissue") return;
        SetSprite(used ? tissue_folded : tissue_plane);
        SetAnimator(false);
    }

    protected override void OnRelease()
    {
        if (gameObject.name != "tissue") return;
        SetSprite(used ? tissue_folded : tissue_box);
        SetAnimator(true);
    }

    public void tissue_sprite_change()
    {
        used = true;
        SetSprite(tissue_folded);
    }

    void SetSprite(Sprite? sprite)
    {
        // The reference can outlive its object, since nose_scene_collider destroys the tissue at
        // the dustbin; IsAlive is therefore tested before GetComponent.
        var r = tissue != null && tissue.IsAlive ? tissue.GetComponent<SpriteRenderer>() : null;
        if (r != null) r.sprite = sprite;
        else Log.Missing("tissue (sprite renderer)", nameof(nose_items_working));
    }

    void SetAnimator(bool on) => ComponentSwitch.Set<Animator>(gameObject, on);
}
