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

        var panel = ScenePanel.Build(canvas.transform, ui);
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

/// <summary>The scene-complete panel: a card with the banner, stars and the restart, menu and next buttons.</summary>
public static class ScenePanel
{
    public static GameObject Build(Transform canvas, UI_Controller ui)
    {
        var panel = UiKit.Rect(canvas, "scene_complete_panel", Vector2.zero, new Vector2(1080, 1920));
        panel.GetComponent<UiRect>()!.Stretch();
        var dim = panel.AddComponent<Image>();
        dim.color = new Color(0.2f, 0.12f, 0.18f, 0.55f);
        var source = panel.AddComponent<AudioSource>();
        source.clip = SoundBank.Clip("complete");
        panel.AddComponent<LevelCompletion>();

        // stars and buttons sit close under the banner, with no empty band between them
        UiKit.Image(panel.transform, "card", "kit/ui/panel", new Vector2(0, -10), new Vector2(900, 840));
        UiKit.Image(panel.transform, "banner", "kit/ui/scene_complete_banner", new Vector2(0, 400), new Vector2(860, 300));
        for (var i = 0; i < 3; i++)
            UiKit.Image(panel.transform, "star" + i, "kit/ui/star", new Vector2(-230 + 230 * i, 150 + (i == 1 ? 45 : 0)), new Vector2(220, 220));
        UiKit.Button(panel.transform, "restart_button", "kit/ui/button_restart", new Vector2(-260, -190), ui, nameof(UI_Controller.Restart), size: new Vector2(220, 220));
        UiKit.Button(panel.transform, "home_button", "kit/ui/button_home", new Vector2(0, -190), ui, nameof(UI_Controller.MainMenu), size: new Vector2(220, 220));
        UiKit.Button(panel.transform, "next_button", "kit/ui/button_levels", new Vector2(260, -190), ui, nameof(UI_Controller.LevelSelecion), size: new Vector2(220, 220));
        // the game's store page, for a grown-up: the parental gate asks first
        UiKit.Button(panel.transform, "rate_button", "kit/ui/button_rate", new Vector2(0, -470), ui, nameof(UI_Controller.RateButton), size: new Vector2(140, 140));
        panel.SetActive(false);
        return panel;
    }
}
