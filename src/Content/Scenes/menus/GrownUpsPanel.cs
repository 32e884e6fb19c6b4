using TinyDay.Engine;

namespace TinyDay.Content;

/// <summary>What the grown-ups' overlays share: a dimmed panel over the whole view, and the titled card on it.</summary>
public static class GrownUpsPanel
{
    /// <summary>A panel stretched over the whole view, tinted <paramref name="dim"/>.</summary>
    public static GameObject Dimmed(Transform parent, string name, Color dim)
    {
        var panel = UiKit.Rect(parent, name, Vector2.zero, new Vector2(1080, 1920));
        panel.GetComponent<UiRect>()!.Stretch();
        panel.AddComponent<Image>().color = dim;
        return panel;
    }

    /// <summary>A dimmed panel with the tall card and its "For grown-ups" title (<paramref name="titleName"/>).</summary>
    public static GameObject Titled(Transform parent, string name, string titleName, Color dim)
    {
        var panel = Dimmed(parent, name, dim);
        UiKit.Image(panel.transform, "card", "kit/ui/panel", Vector2.zero, new Vector2(940, 1400));
        UiKit.Label(panel.transform, titleName, "For grown-ups", new Vector2(0, 450), new Vector2(760, 110), 76, outline: UiKit.Cream);
        return panel;
    }
}
