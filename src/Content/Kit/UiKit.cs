/*
 * Builds overlay objects in code, each helper adding one layer to the one below it. Canvas makes a
 * stretched root, Rect places a child under a parent, Image, Block and Label put a graphic on a
 * Rect, and Button puts a click target on an Image. Each call creates a new object, and callers
 * adjust the returned component afterwards.
 */
using TinyDay.Content.Sound;
using TinyDay.Engine;
using TinyDay.Game;

namespace TinyDay.Content;

/// <summary>Overlay pieces in the game's one look, laid out in the 1080 x 1920 reference space.</summary>
public static class UiKit
{
    public static readonly Color Ink = Color.Hex("#4a3340");
    public static readonly Color Cream = Color.Hex("#fff4e0");

    /// <summary>
    /// A higher sorting order lies in front: the gate's canvas at 200 covers the parents' corner at
    /// 150.
    /// </summary>
    public static GameObject Canvas(string name = "Canvas", int sortingOrder = 0)
    {
        var go = new GameObject(name);
        go.AddComponent<Canvas>().sortingOrder = sortingOrder;
        go.AddComponent<UiRect>().Stretch();
        return go;
    }

    /// <summary>A rect child of <paramref name="parent"/>, offset from its anchor in reference pixels.</summary>
    public static GameObject Rect(Transform parent, string name, Vector2 position, Vector2 size, Vector2? anchor = null)
    {
        var go = new GameObject(name);
        // Passing false keeps the child's local values instead of preserving its world place; the
        // position is then set locally, in the parent's space.
        go.transform.SetParent(parent, false);
        var r = go.AddComponent<UiRect>();
        r.size = size;
        // Without an anchor the rect keeps UiRect's own default, so the offset counts from there.
        if (anchor.HasValue) r.anchor = anchor.Value;
        go.transform.localPosition = new Vector3(position.x, position.y, 0);
        return go;
    }

    /// <summary>A picture; its size is the art's own unless given.</summary>
    public static Image Image(Transform parent, string name, string artKey, Vector2 position, Vector2? size = null, Vector2? anchor = null)
    {
        var go = Rect(parent, name, position, size ?? ArtLibrary.PixelSize(artKey), anchor);
        var image = go.AddComponent<Image>();
        image.sprite = ArtLibrary.Sprite(artKey);
        // Art keeps its proportions inside the given size; a caller that wants it stretched, such
        // as a slider track, must turn this off afterwards.
        image.preserveAspect = true;
        return image;
    }

    /// <summary>A plain coloured block (dimmers, bars).</summary>
    public static Image Block(Transform parent, string name, Color color, Vector2 position, Vector2 size, Vector2? anchor = null)
    {
        var image = Rect(parent, name, position, size, anchor).AddComponent<Image>();
        image.color = color;
        return image;
    }

    /// <summary>A picture button bound to a behaviour method, with an optional integer argument.</summary>
    public static Button Button(Transform parent, string name, string artKey, Vector2 position, Behaviour? target, string? method,
        int? argument = null, Vector2? size = null, Vector2? anchor = null)
    {
        var image = Image(parent, name, artKey, position, size, anchor);
        var button = image.gameObject.AddComponent<Button>();
        // A button with no target or no method is still built, only unbound; the parents' gear
        // uses this because it answers to a hold instead.
        if (target != null && method != null)
        {
            // Testing for a value rather than for non-zero lets 0 through as a real argument, as
            // the gate's digit 0 and the drag mode need.
            if (argument.HasValue) button.onClick.Add(target, method, argument.Value);
            else button.onClick.Add(target, method);
        }
        return button;
    }

    /// <summary>
    /// A null colour falls back to Ink, while a null outline is passed on as it is.
    /// </summary>
    public static Text Label(Transform parent, string name, string text, Vector2 position, Vector2 size, float fontSize,
        Color? color = null, Vector2? anchor = null, bool bold = true, Color? outline = null)
    {
        var label = Rect(parent, name, position, size, anchor).AddComponent<Text>();
        label.text = text;
        label.fontSize = fontSize;
        label.color = color ?? Ink;
        label.bold = bold;
        label.outline = outline;
        return label;
    }
}
