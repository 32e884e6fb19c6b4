using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>
/// The parents' panel of the main menu, opened behind the parental gate: three volumes, the input
/// mode, the promotions switch, and starting the day over after a second confirmation. Every change is kept in the store
/// at once (<see cref="ParentSettings"/>).
/// </summary>
public class ParentsPanel : Behaviour
{
    public GameObject? panel;
    /// <summary>The "start the day over?" question.</summary>
    public GameObject? confirm;
    public Slider? musicSlider, voiceSlider, effectsSlider;
    /// <summary>The marks on the two mode pictures, shown on the chosen one.</summary>
    public GameObject? dragMark, clickMark;
    /// <summary>The promotions switch, showing <see cref="switchOn"/> or <see cref="switchOff"/>.</summary>
    public Image? promotionsSwitch;
    public Sprite? switchOn, switchOff;

    protected override void Awake()
    {
        Listen(musicSlider, AudioGroup.Music);
        Listen(voiceSlider, AudioGroup.Voice);
        Listen(effectsSlider, AudioGroup.Effects);
    }

    static void Listen(Slider? slider, AudioGroup group) =>
        slider?.onValueChanged.AddListener(v => ParentSettings.SetVolume(group, (int)MathF.Round(v * ParentSettings.Full)));

    public bool IsOpen => panel != null && panel.activeSelf;

    /// <summary>The quiet control's long press: the gate first, then the panel.</summary>
    public void Open()
    {
        if (ParentalGate.instance is not { IsAlive: true } gate)
        {
            Log.Warn("parents: no parental gate, the panel stays closed");
            return;
        }
        gate.Ask(Show);
    }

    void Show()
    {
        musicSlider?.SetWithoutNotify(ParentSettings.Volume(AudioGroup.Music) / (float)ParentSettings.Full);
        voiceSlider?.SetWithoutNotify(ParentSettings.Volume(AudioGroup.Voice) / (float)ParentSettings.Full);
        effectsSlider?.SetWithoutNotify(ParentSettings.Volume(AudioGroup.Effects) / (float)ParentSettings.Full);
        ShowMode();
        ShowPromotions();
        confirm?.SetActive(false);
        panel?.SetActive(true);
    }

    public void Close()
    {
        confirm?.SetActive(false);
        panel?.SetActive(false);
    }

    /// <summary>0: drag with the button held; 1: click to pick up, click to put down.</summary>
    public void ChooseMode(int mode)
    {
        ParentSettings.SetMode(mode == 1 ? ParentSettings.InputMode.ClickToPick : ParentSettings.InputMode.Drag);
        ShowMode();
    }

    void ShowMode()
    {
        var click = ParentSettings.Mode == ParentSettings.InputMode.ClickToPick;
        dragMark?.SetActive(!click);
        clickMark?.SetActive(click);
    }

    /// <summary>Turns banners and interstitials off, or on again; the strip goes or comes at once.</summary>
    public void TogglePromotions()
    {
        ParentSettings.SetPromotions(!ParentSettings.PromotionsOn);
        CP_AdsManager.cp?.PromotionsChanged();
        ShowPromotions();
    }

    void ShowPromotions()
    {
        if (promotionsSwitch != null) promotionsSwitch.sprite = ParentSettings.PromotionsOn ? switchOn : switchOff;
    }

    public void AskStartOver() => confirm?.SetActive(true);

    public void CancelStartOver() => confirm?.SetActive(false);

    /// <summary>The second confirmation: progress goes back to a fresh install and the menu starts again.</summary>
    public void ConfirmStartOver()
    {
        ParentSettings.StartDayOver();
        Close();
        SceneManager.LoadScene(1);
    }
}
