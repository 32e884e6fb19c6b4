/*
 * Keeps one music object through scene loads and plays or silences it by the stored switch. Awake
 * settles which copy owns Instance; Start then acts for that owner alone, setting the group, the
 * mixer volumes and the shared isMusic flag.
 */
using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>The background music that lives for the whole run; later copies remove themselves.</summary>
public class MusicPlayer : Behaviour
{
    public static MusicPlayer? Instance;
    static MusicPlayer() => ProcessStatics.Register(() => Instance = null);

    protected override void Awake()
    {
        // The IsAlive test lets a new copy take over from a destroyed owner.
        if (Instance != null && Instance.IsAlive && Instance != this) { Destroy(gameObject); return; }
        Instance = this;
        DontDestroyOnLoad(gameObject);
    }

    protected override void Start()
    {
        if (Instance != this) return;
        var source = GetComponent<AudioSource>();
        if (source != null) source.group = AudioGroup.Music;
        ParentSettings.ApplyVolumes();
        if (PlayerPrefs_Manager.GetMusicKey() != 0f)
        {
            AppController.isMusic = false;
            source?.Stop();
        }
        else
        {
            AppController.isMusic = true;
            // Music that is already playing is not started from the beginning again.
            if (source != null && !source.isPlaying) source.Play();
        }
    }
}
