using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>
/// Keeps the child's face in view when a panel opens: its card (<see cref="card"/>, laid out in the
/// canvas's 1080 x 1920 space, centred on the view) slides up or down to the height that covers
/// least of the shown children's faces, the lowest such height when several cover nothing.
/// </summary>
public class PanelBesideChild : Behaviour
{
    public UiRect? card;
    /// <summary>
    /// The lowest and highest centre the card may take (clear of the promotion strip and the top
    /// edge); with promotions off the card may go as much lower as the strip would have taken.
    /// </summary>
    public float lowest = -365f, highest = 540f;

    float Lowest => PromotionStrip.Reserved ? lowest : lowest - (PromotionStrip.Height - 30f);

    protected override void OnEnable() => Place();

    public void Place()
    {
        if (card == null) return;
        var faces = Faces();
        var height = 0f;
        foreach (var (low, high) in faces) height += high - low;
        // the largest card that leaves nearly all of the faces clear, else the one that covers least
        (float y, float scale, float covered) chosen = (Lowest, 1f, float.MaxValue);
        foreach (var scale in Scales)
        {
            var (y, covered) = BestHeight(faces, card.size.y * scale / 2f);
            if (covered < chosen.covered - 0.5f) chosen = (y, scale, covered);
            if (covered <= 0.1f * height) break;
        }
        var at = card.transform.localPosition;
        card.transform.localPosition = new Vector3(at.x, chosen.y, at.z);
        card.transform.localScale = new Vector3(chosen.scale, chosen.scale, 1f);
    }

    static readonly float[] Scales = [1f, 0.85f, 0.72f];

    (float y, float covered) BestHeight(List<(float low, float high)> faces, float half)
    {
        var low0 = Lowest - (card!.size.y / 2f - half);
        var high0 = highest + (card.size.y / 2f - half);
        var best = low0;
        var least = float.MaxValue;
        for (var y = low0; y <= high0 + 0.5f; y += 10f)
        {
            var covered = 0f;
            foreach (var (low, high) in faces) covered += MathF.Max(0f, MathF.Min(high, y + half) - MathF.Max(low, y - half));
            if (covered < least - 0.5f) { least = covered; best = y; }
        }
        return (best, least);
    }

    /// <summary>The shown faces' spans in canvas units from the view's middle.</summary>
    static List<(float low, float high)> Faces()
    {
        var spans = new List<(float, float)>();
        var camera = World.Current.MainCamera;
        if (camera == null) return spans;
        var screen = World.Current.Screen;
        var scale = Canvas.ScaleFor(screen);
        foreach (var child in ChildCheer.Shown())
        {
            if (child.Face() is not { } face) continue;
            var low = (camera.WorldToScreenPoint(face.min).y - screen.height / 2f) / scale;
            var high = (camera.WorldToScreenPoint(face.max).y - screen.height / 2f) / scale;
            spans.Add((low, high));
        }
        return spans;
    }
}
