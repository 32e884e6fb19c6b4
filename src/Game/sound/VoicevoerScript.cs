using System.Collections;
using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>
/// Speaks the level's voice-over line when the activity starts, or when a promotion that came up with
/// the level is closed (under it every sound is silenced, and the line would be lost).
/// </summary>
public class VoicevoerScript : Behaviour
{
    /// <summary>Clip k is the voice-over of level k + 1.</summary>
    public List<AudioClip> VoiceOverClips = new();

    protected override void Start()
    {
        if (CP_AdsManager.InterstitialShowed) StartCoroutine(SpeakAfterPromotion());
        else Speak();
    }

    IEnumerator SpeakAfterPromotion()
    {
        while (CP_AdsManager.InterstitialShowed) yield return null;
        Speak();
    }

    /// <summary>Speaks the level's line (also again, for a child who waits).</summary>
    public void Speak()
    {
        if (!AppController.isMusic) return;
        var index = ClipIndex();
        if (index < 0 || index >= VoiceOverClips.Count) return;
        var source = GetComponent<AudioSource>();
        if (source == null) return;
        source.group = AudioGroup.Voice;
        source.PlayOneShot(VoiceOverClips[index]);
    }

    /// <summary>
    /// The running level's line: a level started from a task slot speaks its task's level (the task
    /// value), any other level its own number.
    /// </summary>
    int ClipIndex()
    {
        var slot = AppControllor_local.taskNumber;
        if (DailyTasksGenerator.IsFromTaskManager && slot is >= 1 and <= 4)
            return PlayerPrefs.GetInt("Task" + slot, -1);
        return AppController.currentlevelload - 1;
    }
}
