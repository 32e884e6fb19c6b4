using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>The box of the bed and garbage scenes: its open and closed pictures and what shows inside it.</summary>
public class bed_clean_controller : Behaviour
{
    public static bed_clean_controller? instance;

    public Sprite? open_box;
    public Sprite? close_box;
    /// <summary>Entry n - 1 is the picture of the item whose name ends in n.</summary>
    public List<GameObject> dress_to_put_in_boxes = new();

    static bed_clean_controller() => ProcessStatics.Register(() => instance = null);

    protected override void Start() => instance = this;

    // Both act on "box", also in the garbage scene: that scene names its box picture "box" too.
    public void open_box_f() => SetBoxSprite(open_box);
    public void close_box_f() => SetBoxSprite(close_box);

    static void SetBoxSprite(Sprite? sprite)
    {
        var box = GameObject.Find("box")?.GetComponent<SpriteRenderer>();
        if (box == null) { Log.Missing("box", nameof(bed_clean_controller), "the box picture stays as it is"); return; }
        box.sprite = sprite;
    }

    /// <summary>The picture for the item numbered <paramref name="n"/>, or null when the number is out of range.</summary>
    internal GameObject? PictureFor(int n) => n >= 1 && n <= dress_to_put_in_boxes.Count ? dress_to_put_in_boxes[n - 1] : null;
}
