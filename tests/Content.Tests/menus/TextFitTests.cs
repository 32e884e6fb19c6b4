using TinyDay.Engine;
using TinyDay.Game;

namespace TinyDay.Content.Tests.Menus;

/// <summary>
/// Every text of the grown-ups' cards, the dialogs and the panels fits its label and lies on its
/// card, at two window sizes. Text widths are estimated from the bold sans-serif the window finds
/// (wider than most), wrapped at spaces as the window wraps them.
/// </summary>
public class TextFitTests
{
    /// <summary>A glyph's advance as a share of the font size, on the wide side.</summary>
    static float Advance(char c) => c switch
    {
        ' ' or 'i' or 'l' or 'j' or '.' or ',' or ':' or ';' or '!' or '\'' or '|' => 0.34f,
        'f' or 't' or 'r' or 'I' or '/' or '(' or ')' => 0.46f,
        'm' or 'w' => 1.0f,
        'M' or 'W' => 1.05f,
        >= 'A' and <= 'Z' => 0.78f,
        >= '0' and <= '9' => 0.72f,
        _ => 0.66f,
    };

    static float Width(string s, float size) => s.Sum(Advance) * size;

    /// <summary>The lines the window would draw, and the widest.</summary>
    static (int lines, float widest) Wrap(string text, float size, float maxWidth)
    {
        var lines = 0;
        var widest = 0f;
        foreach (var paragraph in text.Split('\n'))
        {
            var line = "";
            foreach (var word in paragraph.Split(' '))
            {
                var next = line.Length == 0 ? word : line + " " + word;
                if (line.Length > 0 && Width(next, size) > maxWidth) { lines++; widest = MathF.Max(widest, Width(line, size)); line = word; }
                else line = next;
            }
            lines++;
            widest = MathF.Max(widest, Width(line, size));
        }
        return (lines, widest);
    }

    /// <summary>Where an image's picture is drawn: its rect, or the picture's shape fitted inside it.</summary>
    static Rect Drawn(Image image)
    {
        var r = image.GetComponent<UiRect>()!.ScreenRect;
        if (!image.preserveAspect || image.sprite == null) return r;
        var aspect = image.sprite.rect.width / image.sprite.rect.height;
        var w = MathF.Min(r.width, r.height * aspect);
        var h = w / aspect;
        return new Rect(r.center.x - w / 2, r.center.y - h / 2, w, h);
    }

    static bool Inside(Rect inner, Rect outer, float slack) =>
        inner.x >= outer.x - slack && inner.xMax <= outer.xMax + slack && inner.y >= outer.y - slack && inner.yMax <= outer.yMax + slack;

    /// <summary>Every shown text of <paramref name="overlay"/> that overflows its label or leaves the card beside it.</summary>
    static IEnumerable<string> Misfits(GameObject overlay)
    {
        var scale = Canvas.ScaleFor(World.Current.Screen);
        foreach (var text in overlay.GetComponentsInChildren<Text>(false))
        {
            if (!text.gameObject.activeInHierarchy || string.IsNullOrEmpty(text.text)) continue;
            var rect = text.GetComponent<UiRect>()!.ScreenRect;
            var size = text.fontSize * scale * text.transform.lossyScale.y;
            var (lines, widest) = Wrap(text.text, size, rect.width);
            if (widest > rect.width + 1 || lines * size > rect.height * 1.05f + 1)
                yield return $"\"{text.text}\" needs {widest / scale:0} x {lines * size / scale:0} in its label of {rect.width / scale:0} x {rect.height / scale:0}";
            var card = text.transform.parent?.Find("card")?.GetComponent<Image>();
            if (card == null || !card.gameObject.activeInHierarchy) continue;
            var face = Drawn(card);
            // the text's own ink: its widest line, centred in the label
            var ink = new Rect(rect.center.x - widest / 2, rect.center.y - lines * size / 2, widest, lines * size);
            if (!Inside(ink, face, 2)) yield return $"\"{text.text}\" runs past its card";
        }
    }

    public static IEnumerable<object[]> Cases() =>
        from size in new[] { (540, 960), (360, 640) }
        from overlay in new[] { "gate_panel", "gate_retry", "link_failed", "parents_panel", "start_over_confirm", "dailyActivityDB", "rateUsDB" }
        select new object[] { overlay, size.Item1, size.Item2 };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_texts_of_a_card_fit_it(string overlay, int width, int height)
    {
        using var p = new Playthrough();
        p.ToMenu();
        p.World.Screen.width = width;
        p.World.Screen.height = height;
        var gate = ParentalGate.instance!;
        var parents = GameObject.Find("ParentsCanvas")!.GetComponent<ParentsPanel>()!;
        switch (overlay)
        {
            case "gate_panel": gate.Ask(() => { }); break;
            case "gate_retry":
                gate.Ask(() => { });
                // the longest question after a wrong answer: seven times seven
                gate.Digit(0); gate.Digit(0);
                overlay = "gate_panel";
                break;
            case "link_failed": gate.CouldNotOpen("market://details?id=com.tinyday.demo.a_rather_long_application_name.with_parts"); break;
            case "parents_panel": parents.panel!.SetActive(true); break;
            case "start_over_confirm": parents.panel!.SetActive(true); parents.AskStartOver(); break;
            case "dailyActivityDB": UI_Controller.instance!.SHowDailyActivites(); break;
            case "rateUsDB": GameObject.Find("MainMenuChartBoost")!.GetComponent<RateUsDialog>()!.dialog!.SetActive(true); break;
        }
        p.World.RunFrames(2);
        Assert.Empty(Misfits(GameObject.Find(overlay)!));
    }

    [Fact]
    public void An_address_breaks_into_lines_after_its_separators()
    {
        Assert.Equal("https://tinyday.example.org/\nprivacy", ParentalGate.InLines("https://tinyday.example.org/privacy", 28));
        Assert.Equal("short", ParentalGate.InLines("short", 28));
        Assert.All(ParentalGate.InLines(new string('x', 70), 28).Split('\n'), l => Assert.True(l.Length <= 28));
    }
}
