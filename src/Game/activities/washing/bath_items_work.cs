/*
 * Handles press and release for the bath's tools by comparing the pressed object with the tools
 * wired into its own fields; the ok button is known by name. The ok button ends the colour choice
 * and wakes the shower. Pressing the shower starts the water on the child and, once the foam flag
 * is set, the rinse as well. The bath's other scripts reach the tools through the static instance.
 */
using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>On each bath tool and on the ok button: what a press and a release of it do.</summary>
public class bath_items_work : Behaviour
{
    /// <summary>
    /// Each copy's Start overwrites this, so the last one to start is the one other scripts read.
    /// </summary>
    public static bath_items_work? instance;
    /// <summary>Set once the foam covers the child: from then on the held shower rinses.</summary>
    public static bool particle_collider_check;

    public GameObject? shampoo, shower, soap, towel_bath, shampoo_objects;
    public Sprite? towel_work, towel_placed;
    public bool ok_btn_check;
    public AudioClip? showersound;

    /// <summary>
    /// Used both as the drag's old position when ok is pressed and as the world position where
    /// position_shower puts the shower after the first wetting.
    /// </summary>
    public static readonly Vector3 ShowerPark = new(0.26f, 4.43f, 0);
    const int SprayChild = 1;

    static bath_items_work() => ProcessStatics.Register(() => { instance = null; particle_collider_check = false; });

    protected override void Start() => instance = this;

    protected override void OnPress()
    {
        var self = gameObject;
        if (self == shower) PressShower();
        else if (self == shampoo)
        {
            SceneLookups.PlaySource("click1");
        }
        else if (self == soap)
        {
            SceneLookups.PlaySource("click1");
            // Started by name because splash_work restarts itself by name and the release stops it
            // the same way. It waits half a second first, so a shorter press makes no splash.
            bath_controller.instance?.StartCoroutine(nameof(bath_controller.splash_work));
            SceneLookups.PlayEmitter("Particles_max_2");
            bath_controller.instance?.start_close_eyes();
        }
        else if (self == towel_bath)
        {
            SceneLookups.PlaySource("click1");
            SceneLookups.PlayEmitter("Particles_max_2");
            SceneLookups.SetAnimator(self, false);
            SetSprite(towel_work);
        }
        else if (self.name == "ok_btn") PressOk();
    }

    void PressShower()
    {
        GeneralSoundScript.Find()?.GenralItemSound(showersound, false, false);
        SceneLookups.ChildEmitter(shower, SprayChild)?.Play();
        SceneLookups.SetAnimator(gameObject, false);
        // Enabling the animators is not enough to make the drops run: bath_collider holds their
        // speed at 0 until the shower lies over its area.
        SceneLookups.SetAnimator(SceneLookups.Needed("water_face"), true);
        SceneLookups.SetAnimator(SceneLookups.Needed("water_face2"), true);
        bath_controller.instance?.start_close_eyes();
        // Before the foam is on, a press only wets the child.
        if (!particle_collider_check) return;
        var rinse = SceneLookups.Needed("particle_collider");
        if (rinse == null) return;
        // As a child of the shower the rinse collider follows it across the foam, where
        // particle_collision counts the cells and wakes the towel at the 81st. The shower can't be
        // null here, as OnPress has just matched it to this object.
        rinse.transform.SetParent(shower!.transform);
        SceneLookups.SetPolygon(rinse, true);
    }

    void PressOk()
    {
        Log.Debug("the bath's colour is chosen");
        // Read by bottle_reposition, which restarts the bottles' animators only while this is
        // false.
        ok_btn_check = true;
        Tween.MoveTo(gameObject, Tween.Hash("x", -9.71f, "easetype", Ease.easeInSine, "speed", 10f));
        SceneLookups.SetPolygon(shower, true);
        SceneLookups.SetAnimator(shower, true);
        GameManager.Instance.is_old_position = ShowerPark;
        // A second press while the button is still on its way out must not give the shower two drags.
        if (shower != null && shower.IsAlive && shower.GetComponent<drag_final>() == null) shower.AddComponent<drag_final>();
        var bottles = bath_controller.instance?.color_bottles;
        if (bottles == null) return;
        // With polygons off the bottles take no further part, so the colour choice is closed.
        foreach (var bottle in bottles)
        {
            if (bottle == null || !bottle.IsAlive) continue;
            SceneLookups.SetAnimator(bottle, false);
            SceneLookups.SetPolygon(bottle, false);
            SceneLookups.ChildEmitter(bottle, 0)?.Stop();
        }
    }

    protected override void OnRelease()
    {
        var self = gameObject;
        if (self == shower)
        {
            GeneralSoundScript.Find()?.GenralItemSound(showersound, true, false);
            bath_controller.instance?.char_Anim();
            SceneLookups.ChildEmitter(shower, SprayChild)?.Stop();
        }
        else if (self == soap)
        {
            // Also cancels a splash still waiting out its half second.
            bath_controller.instance?.StopCoroutine(nameof(bath_controller.splash_work));
            bath_controller.instance?.char_Anim();
        }
        else if (self == towel_bath)
        {
            SceneLookups.SetAnimator(self, true);
            SetSprite(towel_placed);
        }
    }

    void SetSprite(Sprite? sprite)
    {
        var r = GetComponent<SpriteRenderer>();
        if (r != null) r.sprite = sprite;
    }
}
