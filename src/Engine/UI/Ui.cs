namespace TinyDay.Engine;

/// <summary>
/// Short builders for scene code. Positions and sizes are reference pixels; <c>anchor</c> is the point
/// of the parent the position is measured from (default: its centre).
/// </summary>
public static class Ui
{
    public static Canvas Canvas(string name, int sortingOrder = 0)
    {
        var canvas = new GameObject(name).AddComponent<Canvas>();
        canvas.sortingOrder = sortingOrder;
        return canvas;
    }

    /// <summary>A new object with a UiRect under <paramref name="parent"/>.</summary>
    public static UiRect Rect(Component parent, string name, Vector2 position, Vector2 size, Vector2? anchor = null)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent.transform, false);
        go.transform.localPosition = new Vector3(position.x, position.y, 0);
        var r = go.AddComponent<UiRect>();
        r.size = size;
        if (anchor is { } a) r.anchor = a;
        return r;
    }

    /// <summary>A new object that fills <paramref name="parent"/>.</summary>
    public static UiRect Fill(Component parent, string name) =>
        Rect(parent, name, Vector2.zero, Vector2.zero).Stretch();

    public static Image Image(Component parent, string name, Sprite? sprite, Vector2 position, Vector2 size, Vector2? anchor = null)
    {
        var image = Rect(parent, name, position, size, anchor).gameObject.AddComponent<Image>();
        image.sprite = sprite;
        return image;
    }

    public static Text Label(Component parent, string name, string text, Vector2 position, Vector2 size, float fontSize = 48f, Vector2? anchor = null)
    {
        var label = Rect(parent, name, position, size, anchor).gameObject.AddComponent<Text>();
        label.text = text;
        label.fontSize = fontSize;
        return label;
    }

    /// <summary>A button with an image as its target graphic.</summary>
    public static Button Button(Component parent, string name, Sprite? sprite, Vector2 position, Vector2 size, Vector2? anchor = null)
    {
        var image = Image(parent, name, sprite, position, size, anchor);
        var button = image.gameObject.AddComponent<Button>();
        button.targetGraphic = image;
        return button;
    }

    /// <summary>A toggle: a background image and a child "Checkmark" image shown while on.</summary>
    public static Toggle Toggle(Component parent, string name, Sprite? background, Sprite? checkmark, Vector2 position, Vector2 size, bool isOn = true, Vector2? anchor = null)
    {
        var bg = Image(parent, name, background, position, size, anchor);
        var mark = Image(bg, "Checkmark", checkmark, Vector2.zero, size);
        mark.raycastTarget = false;
        var toggle = bg.gameObject.AddComponent<Toggle>();
        toggle.targetGraphic = bg;
        toggle.graphic = mark;
        toggle.SetIsOnWithoutNotify(isOn);
        return toggle;
    }

    /// <summary>A scroll list: a viewport and a "Content" child anchored at its top, <paramref name="contentHeight"/> tall.</summary>
    public static ScrollList ScrollList(Component parent, string name, Vector2 position, Vector2 size, float contentHeight, Vector2? anchor = null)
    {
        var view = Rect(parent, name, position, size, anchor);
        var content = Rect(view, "Content", Vector2.zero, new Vector2(0, contentHeight));
        content.anchorMin = new Vector2(0, 1); content.anchorMax = new Vector2(1, 1); content.pivot = new Vector2(0.5f, 1);
        var list = view.gameObject.AddComponent<ScrollList>();
        list.content = content;
        return list;
    }
}
