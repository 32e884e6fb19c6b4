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

    /// <summary>
    /// A dimmed panel with the tall card and its "For grown-ups" title (<paramref name="titleName"/>);
    /// the card is the picture's own shape unless <paramref name="height"/> stretches it taller.
    /// </summary>
    public static GameObject Titled(Transform parent, string name, string titleName, Color dim, float? height = null)
    {
        var panel = Dimmed(parent, name, dim);
        var card = UiKit.Image(panel.transform, "card", "kit/ui/panel", Vector2.zero, new Vector2(940, height ?? 1400));
        card.preserveAspect = height == null;
        UiKit.Label(panel.transform, titleName, "For grown-ups", new Vector2(0, TitleY(height)), new Vector2(760, 110), 76, outline: UiKit.Cream);
        return panel;
    }

    /// <summary>The title's height on a card <paramref name="height"/> tall (the picture's own 1149 when none).</summary>
    public static float TitleY(float? height) => (height ?? 1149f) / 2f - 125f;
}
