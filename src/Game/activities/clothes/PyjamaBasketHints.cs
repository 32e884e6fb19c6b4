using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>
/// The pointing hand of the pyjama basket: over the next piece still to be put away, over the
/// basket while a piece is held (a held piece is drawn lifted), gone once every piece is in.
/// </summary>
public class PyjamaBasketHints : Behaviour
{
    public GameObject? hand;
    public GameObject? basket;
    public Vector3 offset = new(0.15f, -0.1f, 0);

    float bob;
    const string PieceTag = "Pjama_dresses";
    const int HeldOrder = 9;

    protected override void Update()
    {
        if (hand == null || !hand.IsAlive) return;
        GameObject? next = null;
        var held = false;
        foreach (var piece in GameObject.FindGameObjectsWithTag(PieceTag))
        {
            if (piece.GetComponent<drag_final>() is not { IsAlive: true }) continue;
            next ??= piece;
            if (piece.GetComponent<Renderer>() is { sortingOrder: HeldOrder }) held = true;
        }
        var target = held ? basket : next;
        hand.SetActive(target != null);
        if (target == null) return;
        var at = target.GetComponent<Collider2D>() is { enabled: true } c ? c.bounds.center : target.transform.position;
        bob += Time.deltaTime;
        hand.transform.position = new Vector3(at.x + offset.x, at.y + offset.y - HintBob.Swing(bob, 0.5f), 0);
    }
}
