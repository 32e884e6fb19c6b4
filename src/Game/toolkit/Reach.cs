using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>
/// An arm picture stretched from a shoulder to a wrist, kept there every frame while the two move (a
/// hand that rubs, a view that zooms onto the hands). The picture stands on its wrist end (pivot at
/// the bottom middle), <see cref="length"/> world units long at scale 1; it is as wide as the hand is
/// scaled.
/// </summary>
public class Reach : Behaviour
{
    public Transform? shoulder, wrist, hand;
    public float length = 2f;

    protected override void Start() => Place();
    protected override void Update() => Place();

    void Place()
    {
        if (shoulder == null || wrist == null) return;
        var from = wrist.position;
        var to = shoulder.position;
        var dx = to.x - from.x; var dy = to.y - from.y;
        var distance = MathF.Sqrt(dx * dx + dy * dy);
        if (distance < 0.01f) return;
        transform.position = new Vector3(from.x, from.y, transform.position.z);
        // the picture points up (+y): turn it from there towards the shoulder
        transform.localEulerAngles = new Vector3(0, 0, MathF.Atan2(dy, dx) * Mathf.Rad2Deg - 90f);
        var width = hand != null ? MathF.Abs(hand.lossyScale.x) : 1f;
        transform.localScale = new Vector3(width, distance / length, 1);
    }
}
