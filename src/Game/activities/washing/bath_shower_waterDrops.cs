using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>On the water running down the child ("water_face", "water_face2"): the steps its animations call.</summary>
public class bath_shower_waterDrops : Behaviour
{
    public Animator? Anim1;

    protected override void Start() => Anim1 = GetComponent<Animator>();

    public void start_remove_water() => Anim1?.SetBool("remove_water_1", true);

    /// <summary>The drops have run down: the shower is parked and the shampoo comes next.</summary>
    public void shower_water_completed()
    {
        SceneLookups.RemoveDrag(Items()?.shower);
        Invoke(nameof(position_shower), 1.5f);
    }

    public void position_shower()
    {
        SceneLookups.PlayEmitter("Particles_max_2");
        bath_controller.instance?.char_Anim();
        SceneLookups.SetPolygon(SceneLookups.Needed("Shampoo"), true);
        var shower = Items()?.shower;
        if (shower == null || !shower.IsAlive) return;
        SceneLookups.SetAnimator(shower, false);
        shower.transform.position = bath_items_work.ShowerPark;
    }

    /// <summary>The towel has dried the child.</summary>
    public void waterRemove_completed()
    {
        // the child is dry: the level counts now, also if the child leaves before the ending
        LevelCompletion.RecordFinished();
        SceneLookups.RemoveDrag(Items()?.towel_bath);
        Invoke(nameof(position_towel), 1f);
    }

    public void position_towel()
    {
        SceneLookups.PlayEmitter("Particles_max_2");
        var items = Items();
        var towel = items?.towel_bath;
        if (towel != null && towel.IsAlive) towel.transform.localPosition = new Vector3(2.95f, -1.99f, 0);
        SceneLookups.SetPolygon(items?.shower, false);
        var tub = Tub();
        if (tub == null) return;
        tub.fly_char?.SetActive(true);
        tub.main_char?.SetActive(false);
        Invoke(nameof(play_particles), 2f);
    }

    public void play_particles()
    {
        var tub = Tub();
        if (tub == null) return;
        tub.fly_char?.SetActive(false);
        tub.main_char2?.SetActive(true);
        SceneLookups.CompleteScene();
    }

    static bath_items_work? Items()
    {
        if (bath_items_work.instance == null) Log.Warn("bath: no bath_items_work in this scene");
        return bath_items_work.instance;
    }

    static bath_collider? Tub()
    {
        var tub = SceneLookups.Needed("Collider_bath")?.GetComponent<bath_collider>();
        if (tub == null) Log.Warn("bath: no bath_collider on \"Collider_bath\"");
        return tub;
    }
}
