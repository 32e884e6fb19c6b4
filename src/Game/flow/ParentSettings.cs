using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>
/// What the parents' panel sets, kept in the progress store under keys of its own: the music, voice
/// and effects volumes (0 to 100; absent is 100), the input mode (absent is dragging) and whether
/// promotions show (absent is on). Also
/// starting the day over, which puts progress back to a fresh install and keeps these settings
/// and the music switch.
/// </summary>
public static class ParentSettings
{
    public const string MusicVolumeKey = "MusicVolume";
    public const string VoiceVolumeKey = "VoiceVolume";
    public const string EffectsVolumeKey = "EffectsVolume";
    public const string InputModeKey = "InputMode";
    public const string PromotionsKey = "Promotions";

    public const int Full = 100;

    static string KeyOf(AudioGroup group) => group switch
    {
        AudioGroup.Music => MusicVolumeKey,
        AudioGroup.Voice => VoiceVolumeKey,
        _ => EffectsVolumeKey,
    };

    /// <summary>The stored volume of a group in percent; absent or out of range reads as full or clamped.</summary>
    public static int Volume(AudioGroup group) =>
        Math.Clamp(PlayerPrefs.HasKey(KeyOf(group)) ? PlayerPrefs.GetInt(KeyOf(group)) : Full, 0, Full);

    public static void SetVolume(AudioGroup group, int percent)
    {
        percent = Math.Clamp(percent, 0, Full);
        PlayerPrefs.SetInt(KeyOf(group), percent);
        AudioMixer.SetVolume(group, percent / (float)Full);
    }

    /// <summary>Hands the stored volumes to the mixer (at start and after the store changed).</summary>
    public static void ApplyVolumes()
    {
        foreach (var group in Enum.GetValues<AudioGroup>()) AudioMixer.SetVolume(group, Volume(group) / (float)Full);
    }

    public enum InputMode { Drag = 0, ClickToPick = 1 }

    /// <summary>The input mode; an unknown stored value reads as dragging.</summary>
    public static InputMode Mode => PlayerPrefs.GetInt(InputModeKey) == (int)InputMode.ClickToPick ? InputMode.ClickToPick : InputMode.Drag;

    /// <summary>Whether the store asks for click-to-pick, read straight from a store (the host asks every frame).</summary>
    public static bool ClickToPick(SettingsStore store) => store.GetInt(InputModeKey) == (int)InputMode.ClickToPick;

    public static void SetMode(InputMode mode) => PlayerPrefs.SetInt(InputModeKey, (int)mode);

    /// <summary>Whether banners and interstitials show; only a stored 0 turns them off.</summary>
    public static bool PromotionsOn => !PlayerPrefs.HasKey(PromotionsKey) || PlayerPrefs.GetInt(PromotionsKey) != 0;

    public static void SetPromotions(bool on)
    {
        PlayerPrefs.SetInt(PromotionsKey, on ? 1 : 0);
        Log.Info(on ? "parents: promotions on" : "parents: promotions off");
    }

    /// <summary>
    /// Progress back to a fresh install: the open levels and the daily tasks go, and the first-run
    /// values come back as the splash writes them; the music switch, the volumes, the input mode,
    /// the rating flags and the promotion settings stay.
    /// </summary>
    public static void StartDayOver()
    {
        PlayerPrefs.DeleteKey(OpenLevels.Key);
        PlayerPrefs.DeleteKey(FinishedLevels.Key);
        for (var i = 0; i <= 4; i++)
        {
            PlayerPrefs.DeleteKey("Task" + i);
            PlayerPrefs.DeleteKey("Task" + i + "Done");
        }
        FirstRun.Ensure(10);
        AppControllor_local.taskNumber = 0;
        DailyTasksGenerator.IsFromTaskManager = false;
        AppController.currentlevelload = 0;
        Log.Info("parents: the day starts over");
    }
}
