/*
 * Builds the gear on the main menu and the hidden settings panel it leads to. Holding the gear
 * calls Open on a ParentsPanel, which sits on the panel's canvas rather than on the panel, so it
 * stays active while the panel is hidden. Build hands that controller the sliders, ticks, switch
 * pictures and confirmation card, and the buttons call back into it. VolumeRow, ModeChoice and
 * Confirm each make one piece and return just the part the controller needs.
 */
using TinyDay.Engine;
using TinyDay.Game;

namespace TinyDay.Content;

/// <summary>
/// The main menu's parents' corner: a small grey gear that opens after a two-second press and the
/// gate, and the panel behind it (volumes, input mode, promotions, starting the day over).
/// </summary>
public static class ParentsCorner
{
    /// <summary>
    /// Between the gear (45) and the gate (200), so the gate's question covers this panel; the
    /// daily tasks at 160 also lie above it.
    /// </summary>
    public const int CanvasOrder = 150;
    public const int GearOrder = 45;
    static readonly Color Dim = new(0.2f, 0.12f, 0.18f, 0.6f);
    /// <summary>
    /// Goes both to the card and to TitleY; the rows are measured from that title, so a new height
    /// moves them along with it.
    /// </summary>
    const float CardHeight = 1400f;

    public static ParentsPanel Build()
    {
        // Makes sure the gate exists before the gear can be held. On a later visit to the menu
        // this finds the living gate and builds nothing.
        GatePanel.Ensure();
        var canvas = UiKit.Canvas("ParentsCanvas", CanvasOrder);
        var controller = canvas.AddComponent<ParentsPanel>();

        // the quiet gear sits below the promotions and the menu's panels; its panel above them
        var gearCanvas = UiKit.Canvas("ParentsGearCanvas", GearOrder);
        // No click listener is given, so a short tap opens nothing; the only way in from here is
        // HoldToOpen's onHeld below.
        var gear = UiKit.Button(gearCanvas.transform, "parents_button", "menus/parents/button_parents", new Vector2(410, -620), null, null, size: new Vector2(120, 120));
        var ring = UiKit.Image(gear.transform, "hold_ring", "menus/parents/hold_ring", Vector2.zero, new Vector2(150, 150));
        ring.raycastTarget = false;
        // The ring is filled as a circle starting from the top, and HoldToOpen gets it as its
        // progress picture.
        ring.fillMethod = FillMethod.Radial360;
        ring.fillOrigin = FillOrigin.RadialTop;
        var hold = gear.gameObject.AddComponent<HoldToOpen>();
        hold.progress = ring;
        hold.onHeld.Add(controller, nameof(ParentsPanel.Open));

        // the card stretched taller than the gate's, for one row more
        var panel = GrownUpsPanel.Titled(canvas.transform, "parents_panel", "parents_title", Dim, CardHeight);
        // For a card of 1400 this is 700 - 125 = 575, so the volume rows fall at 435, 305 and 175,
        // the mode buttons at -45, the promotions row at -335 and the last row at -500, above the
        // card's lower edge at -700.
        var top = GrownUpsPanel.TitleY(CardHeight);
        controller.musicSlider = VolumeRow(panel.transform, "music", "menus/parents/icon_music", top - 140);
        controller.voiceSlider = VolumeRow(panel.transform, "voice", "menus/parents/icon_voice", top - 270);
        controller.effectsSlider = VolumeRow(panel.transform, "effects", "menus/parents/icon_effects", top - 400);

        // The number before the height is the mode passed to ChooseMode: 0 for drag, 1 for click.
        // Each tick must go to the field that matches its mode.
        controller.dragMark = ModeChoice(panel.transform, controller, "mode_drag", "menus/parents/mode_drag", "Hold and drag", -190, 0, top - 620);
        controller.clickMark = ModeChoice(panel.transform, controller, "mode_click", "menus/parents/mode_click", "Click, then click", 190, 1, top - 620);

        // promotions: a switch, on (mint, knob right) or off (grey, knob left)
        controller.switchOn = ArtLibrary.Sprite("menus/parents/switch_on");
        controller.switchOff = ArtLibrary.Sprite("menus/parents/switch_off");
        // The controller keeps the button's Image, not the button, because switching means
        // swapping that picture between switchOn and switchOff. The "on" picture here is just the
        // starting one.
        controller.promotionsSwitch = UiKit.Button(panel.transform, "promotions_switch", "menus/parents/switch_on", new Vector2(-250, top - 910), controller,
            nameof(ParentsPanel.TogglePromotions), size: new Vector2(190, 110)).GetComponent<Image>();
        UiKit.Label(panel.transform, "promotions_label", "Promotions", new Vector2(80, top - 910), new Vector2(480, 100), 46, bold: false);

        UiKit.Button(panel.transform, "start_over_button", "menus/parents/button_start_over", new Vector2(-250, top - 1075), controller, nameof(ParentsPanel.AskStartOver),
            size: new Vector2(140, 140));
        UiKit.Label(panel.transform, "start_over_label", "Start the day over", new Vector2(80, top - 1075), new Vector2(480, 100), 46, bold: false);
        var pick = UiKit.Button(panel.transform, "child_picker_button", "menus/picker/portrait_girl", new Vector2(-390, top + 50), null, null, size: new Vector2(150, 150));
        // Replaces the girl's portrait the button was made with by the one for the current kind.
        // It is read once, while the menu is being built.
        pick.GetComponent<Image>()!.sprite = ArtLibrary.Sprite(ChildPickerScene.Portrait(ChildLook.Kind));
        pick.onClick.Add(pick.gameObject.AddComponent<ChildPickerLink>(), nameof(ChildPickerLink.Open));
        UiKit.Button(panel.transform, "parents_close", "kit/ui/button_close", new Vector2(390, top + 50), controller, nameof(ParentsPanel.Close), size: new Vector2(150, 150));
        panel.AddComponent<BackClosable>().onBack.Add(controller, nameof(ParentsPanel.Close));
        controller.panel = panel;
        // Made as a child of the panel, so hiding the panel hides an open question with it.
        controller.confirm = Confirm(panel.transform, controller);
        panel.SetActive(false);
        return controller;
    }

    /// <summary>
    /// Makes an icon and a slider at height y and returns the slider. The track is what the pointer
    /// hits; fill and knob let clicks through, so a press on the knob still reaches the slider.
    /// </summary>
    static Slider VolumeRow(Transform panel, string name, string icon, float y)
    {
        UiKit.Image(panel, name + "_icon", icon, new Vector2(-330, y), new Vector2(100, 100)).raycastTarget = false;
        var track = UiKit.Image(panel, name + "_volume", "menus/parents/slider_track", new Vector2(70, y), new Vector2(560, 100));
        // Track and fill are both stretched to the same 560 by 100 box, so that the filled part
        // lines up with the track beneath it.
        track.preserveAspect = false;
        var slider = track.gameObject.AddComponent<Slider>();
        slider.targetGraphic = track;
        var fill = UiKit.Image(track.transform, "fill", "menus/parents/slider_fill", Vector2.zero, new Vector2(560, 100));
        fill.preserveAspect = false;
        fill.raycastTarget = false;
        slider.fill = fill;
        var knob = UiKit.Image(track.transform, "knob", "menus/parents/slider_knob", Vector2.zero, new Vector2(96, 96));
        knob.raycastTarget = false;
        slider.handle = knob.GetComponent<UiRect>();
        // Starts at full without raising the change event, so building the row does not count as a
        // grown-up moving the slider.
        slider.SetWithoutNotify(1f);
        return slider;
    }

    /// <summary>
    /// Returns the tick, not the button: the button is already wired to ChooseMode with its mode,
    /// and the controller only needs the tick to show which mode is chosen. The tick is not hidden
    /// here.
    /// </summary>
    static GameObject ModeChoice(Transform panel, ParentsPanel controller, string name, string art, string label, float x, int mode, float y)
    {
        var choice = UiKit.Button(panel, name, art, new Vector2(x, y), controller, nameof(ParentsPanel.ChooseMode), mode, size: new Vector2(200, 200));
        UiKit.Label(panel, name + "_label", label, new Vector2(x, y - 142), new Vector2(340, 92), 40, bold: false);
        var mark = UiKit.Image(choice.transform, "chosen", "kit/ui/tick", new Vector2(80, 80), new Vector2(90, 90));
        mark.raycastTarget = false;
        return mark.gameObject;
    }

    /// <summary>
    /// Builds the question that stands between AskStartOver and the actual restart. Yes calls
    /// ConfirmStartOver, while the close button and the back key both call CancelStartOver. It is
    /// returned hidden.
    /// </summary>
    static GameObject Confirm(Transform panel, ParentsPanel controller)
    {
        var confirm = GrownUpsPanel.Dimmed(panel, "start_over_confirm", Dim);
        // the card stretched to its box, so the question has the whole width
        UiKit.Image(confirm.transform, "card", "kit/ui/panel", Vector2.zero, new Vector2(820, 760)).preserveAspect = false;
        UiKit.Label(confirm.transform, "question", "Start the whole day over?", new Vector2(0, 200), new Vector2(700, 136), 52, outline: UiKit.Cream);
        UiKit.Label(confirm.transform, "detail", "Every level but the first ones closes again.", new Vector2(0, 65), new Vector2(700, 96), 36, bold: false);
        UiKit.Button(confirm.transform, "start_over_yes", "menus/parents/button_start_over", new Vector2(-150, -120), controller, nameof(ParentsPanel.ConfirmStartOver),
            size: new Vector2(180, 180));
        UiKit.Button(confirm.transform, "start_over_no", "kit/ui/button_close", new Vector2(150, -120), controller, nameof(ParentsPanel.CancelStartOver),
            size: new Vector2(180, 180));
        // The question has a back action of its own, separate from the panel's, so that back can
        // mean "no" here instead of closing the settings.
        confirm.AddComponent<BackClosable>().onBack.Add(controller, nameof(ParentsPanel.CancelStartOver));
        confirm.SetActive(false);
        return confirm;
    }
}
