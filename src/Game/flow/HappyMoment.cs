using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>
/// The pause between the end of an activity and its panel, in which the child cheers. The panel
/// waits until the cheer has run <see cref="Seconds"/>, the finger is off the screen (a tool still
/// held is let go first) and no touch came in the last <see cref="Seconds"/>; a child who keeps
/// tapping gets the panel once the finger lifts after <see cref="LongestWait"/>.
/// </summary>
public class HappyMoment : Behaviour
{
    public const float Seconds = 1.6f;
    public const float LongestWait = 5f;

    public static HappyMoment? instance;
    static HappyMoment() => ProcessStatics.Register(() => instance = null);

    float cheerSince = -1f;
    float holdFor;
    float lastTouch = float.NegativeInfinity;
    GameObject? waiting;
    Action? opened;

    /// <summary>The cheer has begun and its panel is not up yet.</summary>
    public static bool Running => instance is { IsAlive: true } m && m.cheerSince >= 0 && !m.Over;

    /// <summary>The cheer has begun (the activity is over).</summary>
    public bool Begun => cheerSince >= 0;

    /// <summary>The panel waits at least <paramref name="seconds"/> after the cheer began (a scene's own ending).</summary>
    public void Extend(float seconds) => holdFor = MathF.Max(holdFor, seconds);

    /// <summary>The panel this moment led to is up.</summary>
    public bool Over { get; private set; }

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>The child's cheer, through the scene's moment when it has one.</summary>
    public static void Cheer()
    {
        if (instance is { IsAlive: true } m) m.Begin();
        else ChildCheer.CheerAll();
    }

    /// <summary>Starts the cheer, once per scene; the activity is over, so the level counts from here.</summary>
    public void Begin()
    {
        if (cheerSince >= 0) return;
        cheerSince = Time.time;
        LevelCompletion.RecordFinished();
        ChildCheer.CheerAll();
    }

    /// <summary>Shows <paramref name="panel"/> when the moment is over (at once if it already is); then runs <paramref name="then"/>.</summary>
    public void OpenWhenDone(GameObject panel, Action? then = null)
    {
        Begin();
        waiting = panel;
        opened = then;
        if (Done()) Open();
    }

    protected override void Update()
    {
        var pointer = World.Current.Input.Pointer;
        if (pointer.held || pointer.ended) lastTouch = Time.time;
        if (waiting != null && Done()) Open();
    }

    bool Done()
    {
        if (World.Current.Input.Pointer.held) return false;
        var cheered = Time.time - cheerSince;
        if (cheered < MathF.Max(Seconds, holdFor) - 1e-4f) return false;
        return Time.time - lastTouch >= Seconds - 1e-4f || cheered >= LongestWait;
    }

    void Open()
    {
        var panel = waiting!;
        waiting = null;
        Over = true;
        ChildCheer.SettleAll();
        // the confetti would go on falling under the panel's dimming as dull specks
        var confetti = GameObject.Find("complete_particle")?.GetComponent<ParticleSystem>();
        if (confetti != null) { confetti.Stop(); confetti.Clear(); }
        if (panel.IsAlive) panel.SetActive(true);
        opened?.Invoke();
        opened = null;
    }
}
