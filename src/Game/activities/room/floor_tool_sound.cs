using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>
/// On a floor tool: its working sound runs while the player holds it, and stops when the tool is
/// let go or loses its drag (the scene takes it away while it is held); clips call
/// <see cref="dip_sound"/>.
/// </summary>
public class floor_tool_sound : Behaviour
{
    public AudioClip? working;
    public AudioClip? dip;

    AudioSource? source;
    bool held;

    protected override void Awake() => source = GetComponent<AudioSource>();

    protected override void OnPress()
    {
        held = true;
        if (source == null || !AppController.isMusic) return;
        source.clip = working;
        source.loop = true;
        source.Play();
    }

    protected override void OnRelease() => Stop();

    protected override void Update()
    {
        if (held && GetComponent<drag_final>() == null) Stop();
    }

    protected override void OnDisable() => Stop();

    void Stop()
    {
        held = false;
        if (source != null && source.isPlaying) source.Stop();
    }

    public void dip_sound() => GeneralSoundScript.Find()?.GenralItemSound(dip, false, true);
}
