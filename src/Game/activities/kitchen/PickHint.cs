using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>
/// The hint of the food choice: the hand bobs over a food until one is picked, then over the eat
/// button once it shows, so the next thing to do is always pointed at without any words.
/// </summary>
public class PickHint : Behaviour
{
    public GameObject? hand;
    /// <summary>The food pointed at first.</summary>
    public Transform? food;
    /// <summary>The eat button, shown by the first pick.</summary>
    public GameObject? button;
    /// <summary>Where the button lies in the world (it sits on the overlay).</summary>
    public Vector3 buttonPoint;
    /// <summary>Where the hand's fingertip lies from the hand's origin.</summary>
    public Vector3 fingertip;
    public float bob = 0.2f;

    float clock;

    protected override void Update()
    {
        if (hand == null || !hand.IsAlive) return;
        var toButton = button != null && button.activeInHierarchy;
        Vector3? target = toButton ? buttonPoint : food != null && food.IsAlive && food.gameObject.activeInHierarchy ? food.position : null;
        if (target == null) { if (hand.activeSelf) hand.SetActive(false); return; }
        if (!hand.activeSelf) hand.SetActive(true);
        clock += Time.deltaTime;
        var lift = HintBob.Swing(clock, bob);
        var at = target.Value - fingertip;
        hand.transform.position = new Vector3(at.x, at.y + lift, hand.transform.position.z);
    }
}
