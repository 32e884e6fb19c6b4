namespace TinyDay.Content.Sound;

/// <summary>
/// The names of the spoken level lines (Sound/voice/level_NN.wav, one per level); their texts stand
/// in the level table (<see cref="LevelCatalogue"/>).
/// </summary>
public static class VoiceLines
{
    public const int Count = LevelCatalogue.Count;

    /// <summary>The clip name of a level's line, as <see cref="SoundBank"/> knows it.</summary>
    public static string ClipName(int level) => $"voice/level_{level:00}";
}
