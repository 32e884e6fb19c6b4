using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>
/// A bowl on a plate whose food is eaten by the spoonful: once the spoon beside it (a sibling named
/// <see cref="spoonName"/>) has been eaten, the bowl shows its emptied picture.
/// </summary>
public class BowlEmptied : Behaviour
{
    public string spoonName = "";
    public Sprite? empty;

    protected override void Update()
    {
        var parent = transform.parent;
        if (parent == null || parent.Find(spoonName) != null) return;
        var r = GetComponent<SpriteRenderer>();
        if (r != null && empty != null) r.sprite = empty;
        enabled = false;
    }
}
