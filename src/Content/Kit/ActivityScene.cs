using TinyDay.Content.Sound;
using TinyDay.Engine;
using TinyDay.Game;

namespace TinyDay.Content;

/// <summary>
/// The frame every activity shares: camera, sound objects, the top bar, the completion burst,
/// the scene-complete panel and the back key. A scene builder calls <see cref="Build"/> first and
/// adds its own objects after; <see cref="Burst"/> adds the sparkle burst its behaviours play.
/// </summary>
public sealed class ActivityScene
{
    public Camera Camera { get; private init; } = null!;
    public GameObject Canvas { get; private init; } = null!;
    public UI_Controller Ui { get; private init; } = null!;
    public GameObject Panel { get; private init; } = null!;
    public particles_class Particles { get; private init; } = null!;
    public GeneralSoundScript Sounds { get; private init; } = null!;

    public static ActivityScene Build(string? backdropKey, string? cameraHex = "#bfe6ff")
    {
        var (camera, sounds) = SceneKit.Basics(cameraHex ?? "#bfe6ff", backdropKey);
        SceneKit.VoiceOver();

        var canvas = UiKit.Canvas();
        var controllerObject = new GameObject("UI_Controller");
        var ui = controllerObject.AddComponent<UI_Controller>();
        controllerObject.AddComponent<BackKeyNavigation>().destination = BackKeyNavigation.Destination.LevelSelection;
        UiKit.Button(canvas.transform, "back_button", "kit/ui/button_back", new Vector2(110, -110), ui, nameof(UI_Controller.LevelSelecion),
            size: new Vector2(150, 150), anchor: new Vector2(0, 1));

        controllerObject.AddComponent<HappyMoment>();
        var panel = ScenePanel.Build(ui);
        ui.scene_complete_panel = panel;
        GatePanel.Ensure();
        IdleHelp();

        var burstObject = new GameObject("particles");
        var particles = burstObject.AddComponent<particles_class>();
        var general = burstObject.AddComponent<ParticleSystem>();
        ParticlePresets.Sparkles(general);
        var complete = new GameObject("complete_particle");
        complete.transform.position = new Vector3(0, 1, 0);
        ParticlePresets.Confetti(complete.AddComponent<ParticleSystem>());
        complete.AddComponent<ConfettiAim>();

        return new ActivityScene { Camera = camera, Canvas = canvas, Ui = ui, Panel = panel, Particles = particles, Sounds = sounds };
    }

    /// <summary>The hints for a child who waits: the scene's hands pulse, or a guiding hand shows the next thing; the voice line again later.</summary>
    static void IdleHelp()
    {
        var guide = Hints.PointingHand("idle_hint_hand", Vector3.zero, order: 95, bob: false);
        guide.SetActive(false);
        var idle = new GameObject("IdleHint").AddComponent<IdleHint>();
        idle.guide = guide;
        idle.handSprite = guide.GetComponent<SpriteRenderer>()!.sprite;
        idle.fingertip = Hints.FingertipOffset;
    }

    /// <summary>The name of the sparkle burst the activity behaviours play when a step is done.</summary>
    public const string BurstName = "Particles_max_2";

    /// <summary>"Particles_max_2": the sparkle burst of a finished step, at <paramref name="position"/>.</summary>
    public ParticleSystem Burst(Vector3 position, int count = 18) =>
        SceneKit.Emitter(BurstName, position, p => ParticlePresets.Sparkles(p, count));
}

/// <summary>
/// The scene-complete panel, on a canvas of its own above everything of the scene and the promotions
/// (only the grown-ups' corner and the gate draw over it): a light dimming, and a compact card with
/// the banner, stars and the restart, menu and next buttons that sits beside the child's face.
/// </summary>
public static class ScenePanel
{
    public const int CanvasOrder = 120;

    public static GameObject Build(UI_Controller ui)
    {
        var canvas = UiKit.Canvas("PanelCanvas", CanvasOrder);
        var panel = UiKit.Rect(canvas.transform, "scene_complete_panel", Vector2.zero, new Vector2(1080, 1920));
        panel.GetComponent<UiRect>()!.Stretch();
        var dim = panel.AddComponent<Image>();
        dim.color = new Color(0.2f, 0.12f, 0.18f, 0.4f);
        var source = panel.AddComponent<AudioSource>();
        source.clip = SoundBank.Clip("complete");
        panel.AddComponent<LevelCompletion>();

        // the card group's rect holds the banner at its top and the rate button at its bottom
        var card = UiKit.Rect(panel.transform, "card_group", Vector2.zero, new Vector2(860, 810));
        var t = card.transform;
        UiKit.Image(t, "card", "kit/ui/panel", new Vector2(0, -65), new Vector2(860, 700)).preserveAspect = false;
        UiKit.Image(t, "banner", "kit/ui/scene_complete_banner", new Vector2(0, 285), new Vector2(760, 240));
        for (var i = 0; i < 3; i++)
            UiKit.Image(t, "star" + i, "kit/ui/star", new Vector2(-190 + 190 * i, 90 + (i == 1 ? 35 : 0)), new Vector2(170, 170));
        UiKit.Button(t, "restart_button", "kit/ui/button_restart", new Vector2(-250, -175), ui, nameof(UI_Controller.Restart), size: new Vector2(200, 200));
        UiKit.Button(t, "home_button", "kit/ui/button_home", new Vector2(0, -175), ui, nameof(UI_Controller.MainMenu), size: new Vector2(200, 200));
        UiKit.Button(t, "next_button", "kit/ui/button_levels", new Vector2(250, -175), ui, nameof(UI_Controller.LevelSelecion), size: new Vector2(200, 200));
        // the game's store page, for a grown-up: the parental gate asks first
        UiKit.Button(t, "rate_button", "kit/ui/button_rate", new Vector2(0, -345), ui, nameof(UI_Controller.RateButton), size: new Vector2(120, 120));
        var beside = panel.AddComponent<PanelBesideChild>();
        beside.card = card.GetComponent<UiRect>();
        panel.SetActive(false);
        return panel;
    }
}
