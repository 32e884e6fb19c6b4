using TinyDay.Engine;
using TinyDay.Game;

namespace TinyDay.Content.Tests.Kit;

/// <summary>
/// Every level is played through, by touch and in the click-then-click mode, with a pause after each
/// let-go (where the guiding hand comes) and, frame by frame, the hands that show are measured: one
/// at a time (a hand handing over to the next may overlap it for a moment), none resting over the
/// child's face (a glide may pass it), none reaching under the promotion strip.
/// </summary>
public class HintPlacementTests
{
    const string HandArt = "kit/ui/hand_pointer";
    /// <summary>How long two hands may show together while one hands over to the next.</summary>
    const float Handover = 0.25f;
    /// <summary>How long a hand gliding from a thing to its place may pass over a face.</summary>
    const float Passing = 0.5f;
    /// <summary>The share of a face a hand may cover (a fingertip at the mouth from below, a thumb at the cheek).</summary>
    const float FaceShare = 0.15f;

    public static TheoryData<int, bool> Levels()
    {
        var data = new TheoryData<int, bool>();
        foreach (var level in Enumerable.Range(1, LevelCatalogue.Count)) { data.Add(level, false); data.Add(level, true); }
        return data;
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void One_hand_at_a_time_clear_of_the_face_and_above_the_strip(int level, bool clickToPick)
    {
        using var p = new Playthrough(clickToPick: clickToPick);
        p.OpenLevel(level);
        var faults = new List<string>();
        float t = 0, together = 0;
        var overFace = new Dictionary<string, float>();
        p.EveryFrame += () =>
        {
            t += 1f / 60;
            var hands = Hands(p.World).ToList();
            together = hands.Count > 1 ? together + 1f / 60 : 0;
            if (together > Handover) faults.Add($"{t:0.0} s: {string.Join(" and ", hands.Select(h => h.name))} show at once");
            var faces = Faces(p.World).ToList();
            var stripTop = CP_AdsManager.cp!.transform.GetChild(1).GetComponent<UiRect>()!.ScreenRect.yMax;
            foreach (var (name, picture) in hands)
            {
                if (picture is not { } b) continue;
                var onFace = faces.Any(f => Covered(f, b) > FaceShare);
                overFace[name] = onFace ? overFace.GetValueOrDefault(name) + 1f / 60 : 0;
                if (overFace[name] > Passing) faults.Add($"{t:0.0} s: {name} covers the face");
                if (p.World.MainCamera!.WorldToScreenPoint(b.min).y < stripTop - 2) faults.Add($"{t:0.0} s: {name} reaches under the promotion strip");
            }
        };
        var held = false;
        for (var step = 0; step < 300 && !p.PanelUp && t < 400; step++)
        {
            // play on to the next let-go, then wait as a child who looks for the next thing
            p.RunUntil(() => { var now = p.World.Input.Pointer.held; var letGo = held && !now; held = now; return letGo || p.PanelUp; }, 60f);
            p.RunUntil(() => p.PanelUp, 3.5f, autoplay: false);
            held = false;
        }
        Assert.True(p.PanelUp, $"level {level} did not reach its panel");
        Assert.True(faults.Count == 0, $"level {level}: {string.Join("; ", faults.Distinct().Take(8))}");
    }

    /// <summary>The hands that show, with the world box of a scene hand's picture (none for a hand on the interface).</summary>
    static IEnumerable<(string name, Bounds? picture)> Hands(World world)
    {
        foreach (var o in world.Objects)
        {
            if (!o.IsAlive || !o.activeInHierarchy) continue;
            if (o.GetComponent<SpriteRenderer>() is { enabled: true } r && r.sprite?.name == HandArt && r.color.a > 0.3f)
                yield return (o.name, PictureBounds.Of(r));
            else if (o.GetComponent<Image>() is { enabled: true } image && image.sprite?.name == HandArt && image.color.a > 0.3f)
                yield return (o.name, null);
        }
    }

    /// <summary>Each child's face: the box around its eyes and mouth as they show.</summary>
    static IEnumerable<Bounds> Faces(World world)
    {
        foreach (var head in world.Objects)
        {
            if (!head.IsAlive || !head.activeInHierarchy || head.name != "head") continue;
            var parts = new List<Bounds>();
            for (var i = 0; i < head.transform.childCount; i++)
            {
                var part = head.transform.GetChild(i).gameObject;
                if (!part.activeInHierarchy || part.GetComponent<SpriteRenderer>() is not { enabled: true, sprite: not null } r) continue;
                if (part.name.StartsWith("eye", StringComparison.Ordinal) || part.name.StartsWith("mouth", StringComparison.Ordinal)) parts.Add(PictureBounds.Of(r));
            }
            if (parts.Count > 0)
                yield return Bounds.FromMinMax(new Vector2(parts.Min(b => b.min.x), parts.Min(b => b.min.y)), new Vector2(parts.Max(b => b.max.x), parts.Max(b => b.max.y)));
        }
    }

    /// <summary>The share of <paramref name="face"/> that <paramref name="hand"/> covers.</summary>
    static float Covered(Bounds face, Bounds hand)
    {
        var x = MathF.Min(face.max.x, hand.max.x) - MathF.Max(face.min.x, hand.min.x);
        var y = MathF.Min(face.max.y, hand.max.y) - MathF.Max(face.min.y, hand.min.y);
        return x <= 0 || y <= 0 ? 0 : x * y / (face.size.x * face.size.y);
    }
}
