/*
 * Asks for InvokeCall with a three-second delay from Start, OnEnable and every Update, so a
 * child's collider that is switched off later in play is switched on again too.
 */
using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>Keeps the colliders of its direct children switched on.</summary>
public class TakeBatheMaskColiderAvtive : Behaviour
{
    protected override void Start() => Invoke(nameof(InvokeCall), 3f);
    protected override void OnEnable() => Invoke(nameof(InvokeCall), 3f);
    protected override void Update() => Invoke(nameof(InvokeCall), 3f);

    public void InvokeCall()
    {
        for (var i = 0; i < transform.childCount; i++)
        {
            var collider = transform.GetChild(i).gameObject.GetComponent<Collider2D>();
            if (collider != null && !collider.enabled) collider.enabled = true;
        }
    }
}
