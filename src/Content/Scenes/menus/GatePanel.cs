using TinyDay.Engine;
using TinyDay.Game;

namespace TinyDay.Content;

/// <summary>
/// The parental gate's overlay, above everything else (promotions included), kept for the whole run:
/// a card with the question in words, the digits typed so far, a number pad and a close control.
/// </summary>
public static class GatePanel
{
    public const int CanvasOrder = 200;
    static readonly Color Dim = new(0.2f, 0.12f, 0.18f, 0.7f);

    /// <summary>The run's gate, built once; later calls return the one there is.</summary>
    public static ParentalGate Ensure()
    {
        if (ParentalGate.instance is { IsAlive: true } existing) return existing;
        var root = UiKit.Canvas("ParentalGate", CanvasOrder);
        var panel = GrownUpsPanel.Titled(root.transform, "gate_panel", "gate_title", Dim);
        var question = UiKit.Label(panel.transform, "gate_question", "", new Vector2(0, 340), new Vector2(840, 120), 60, bold: false);
        var typed = UiKit.Label(panel.transform, "gate_typed", "?", new Vector2(0, 225), new Vector2(400, 110), 90, outline: UiKit.Cream);

        var gate = root.AddComponent<ParentalGate>();
        gate.panel = panel;
        gate.question = question;
        gate.typedLabel = typed;
        var click = root.AddComponent<AudioSource>();
        click.clip = Sound.SoundBank.Clip("click");
        gate.keySound = click;
        var no = new GameObject("gate_wrong_sound");
        no.transform.SetParent(root.transform, false);
        var wrong = no.AddComponent<AudioSource>();
        wrong.clip = Sound.SoundBank.Clip("locked");
        gate.wrongSound = wrong;
        for (var d = 0; d <= 9; d++)
        {
            // 1 2 3 / 4 5 6 / 7 8 9 / 0 in the middle of the last row
            var row = d == 0 ? 3 : (d - 1) / 3;
            var column = d == 0 ? 1 : (d - 1) % 3;
            var key = UiKit.Button(panel.transform, "gate_key_" + d, "menus/parents/key", new Vector2(-210 + 210 * column, 85 - 180 * row), gate,
                nameof(ParentalGate.Digit), d, size: new Vector2(165, 165));
            UiKit.Label(key.transform, "digit", d.ToString(System.Globalization.CultureInfo.InvariantCulture), new Vector2(0, 6), new Vector2(150, 150), 88,
                outline: UiKit.Cream);
        }
        UiKit.Button(panel.transform, "gate_close", "kit/ui/button_close", new Vector2(390, 500), gate, nameof(ParentalGate.Close), size: new Vector2(150, 150));
        panel.AddComponent<BackClosable>().onBack.Add(gate, nameof(ParentalGate.Close));
        panel.SetActive(false);
        CouldNotOpen(root.transform, gate);
        return gate;
    }

    /// <summary>The card that tells a grown-up, after the gate, that no program could open the page, and its address.</summary>
    static void CouldNotOpen(Transform root, ParentalGate gate)
    {
        var failed = GrownUpsPanel.Dimmed(root, "link_failed", Dim);
        UiKit.Image(failed.transform, "card", "kit/ui/panel", Vector2.zero, new Vector2(880, 760)).preserveAspect = false;
        UiKit.Label(failed.transform, "link_failed_title", "For grown-ups", new Vector2(0, 250), new Vector2(700, 100), 70, outline: UiKit.Cream);
        UiKit.Label(failed.transform, "link_failed_text", "This page could not be opened here. Its address:", new Vector2(0, 90), new Vector2(720, 130), 44, bold: false);
        gate.failedAddress = UiKit.Label(failed.transform, "link_failed_address", "", new Vector2(0, -60), new Vector2(720, 130), 38, bold: false);
        UiKit.Button(failed.transform, "link_failed_close", "kit/ui/button_close", new Vector2(0, -240), gate, nameof(ParentalGate.CloseCouldNotOpen),
            size: new Vector2(140, 140));
        failed.AddComponent<BackClosable>().onBack.Add(gate, nameof(ParentalGate.CloseCouldNotOpen));
        failed.SetActive(false);
        gate.failedPanel = failed;
    }
}
