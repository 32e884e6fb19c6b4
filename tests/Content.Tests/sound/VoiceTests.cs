/*
 * Checks the levels' voice lines as text and their spoken clips as samples, taking levels 1 to 42
 * in turn and adding up the size of their files on disk.
 */
using TinyDay.Content.Sound;

namespace TinyDay.Content.Tests.Sound;

public class VoiceTests
{
    [Fact]
    public void There_is_one_distinct_line_per_level()
    {
        var texts = LevelCatalogue.All.Select(l => l.VoiceLine).ToList();
        Assert.All(texts, t => Assert.InRange(t.Length, 8, 60));
        Assert.Equal(42, texts.Distinct().Count());
        // the render script reads them as plain quoted strings
        Assert.All(texts, t => Assert.DoesNotContain(t, c => c is '"' or '\\'));
        Assert.Equal("voice/level_07", LevelCatalogue.Level(7).VoiceClip);
    }

    [Fact]
    public void Every_level_has_a_spoken_clip_of_speech_length_normalised_to_minus_3_dB()
    {
        long bytes = 0;
        for (int level = 1; level <= 42; level++)
        {
            string name = VoiceLines.ClipName(level);
            Assert.True(SoundBank.TryGetPcm(name, out var s, out int rate), name);
            Assert.Equal(16000, rate);
            double seconds = (double)s.Length / rate;
            Assert.InRange(seconds, 0.8, 4.5);
            Assert.Equal((float)seconds, SoundBank.Clip(name).length, 3);
            double peak = 20 * Math.Log10(s.Max(v => Math.Abs((int)v)) / 32768.0);
            // As a sample value the band runs from roughly 21,650 to 24,570.
            Assert.InRange(peak, -3.6, -2.5);
            // trimmed: speech starts within a quarter second
            int onset = Array.FindIndex(s, v => Math.Abs((int)v) > 1000);
            // FindIndex gives -1 when no sample is louder than 1000, which falls below the range
            // and fails. At 16000 samples a second the upper end is 4000.
            Assert.InRange(onset, 0, rate / 4);
            bytes += new FileInfo(Path.Combine(SoundBank.Directory, "voice", $"level_{level:00}.wav")).Length;
        }
        Assert.True(bytes < 3_000_000, $"voice files take {bytes} bytes");
    }
}
