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
        return gate;
    }
}
