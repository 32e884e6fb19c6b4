using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>A shower that runs only while held: the hint goes at the first press, the water and foam animate while held.</summary>
public class BWshower : Behaviour
{
    public GameObject? foam, hand;

    protected override void OnPress()
    {
        if (hand != null && hand.IsAlive) Destroy(hand);
        SceneLookups.SetAnimator(gameObject, true);
        SceneLookups.SetAnimator(foam, true);
    }

    protected override void OnRelease()
    {
        SceneLookups.SetAnimator(gameObject, false);
        SceneLookups.SetAnimator(foam, false);
    }
}
