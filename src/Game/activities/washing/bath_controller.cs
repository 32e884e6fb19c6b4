using System.Collections;
using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>On the bathing child: its eyes, the bath's colour bottles and colours, and the soap splashes.</summary>
public class bath_controller : Behaviour
{
    public static bath_controller? instance;

    public GameObject?[] color_bottles = Array.Empty<GameObject?>();
    public List<Color> colors_list = new();
    public GameObject? splash;
    public Animator? char_main;

    static readonly WaitForSeconds HalfSecond = new(0.5f);

    static bath_controller() => ProcessStatics.Register(() => instance = null);

    protected override void Start()
    {
        instance = this;
        char_main = GetComponent<Animator>();
        // A bath played before in this run left the rinse switched on; this bath starts with the shower.
        bath_items_work.particle_collider_check = false;
    }

    public void start_close_eyes()
    {
        if (char_main == null) return;
        char_main.SetBool("close_eyes_to_main", false);
        char_main.SetBool("close_eyes", true);
    }

    public void char_Anim()
    {
        if (char_main == null) return;
        char_main.SetBool("close_eyes", false);
        char_main.SetBool("close_eyes_to_main", true);
    }

    public void remove_water() { }

    /// <summary>One splash at the soap every half second until stopped by name.</summary>
    public IEnumerator splash_work()
    {
        yield return HalfSecond;
        var soap = bath_items_work.instance?.soap;
        if (soap == null || !soap.IsAlive || splash == null || !splash.IsAlive) yield break;
        var at = soap.transform.position;
        Instantiate(splash, new Vector3(at.x, at.y, 0), Vector3.zero);
        StartCoroutine(nameof(splash_work));
    }
}
