/*
 * Checks the game's sounds by measuring their samples: length, loudness, brightness, how ends and
 * loop seams meet, and whether rendering repeats exactly. Samples come from SoundBank by name,
 * except in the determinism test, which calls SoundSynth directly. The bank's keeping of samples
 * and the log's event are shared static state, so the tests that change them put them back in a
 * finally block.
 */
using System.Diagnostics;
using TinyDay.Content.Sound;
using TinyDay.Engine;

namespace TinyDay.Content.Tests.Sound;

public class SoundClipTests
{
    // What activities ask for, with the length range each is expected to have (seconds).
    public static TheoryData<string, double, double> Effects => new()
    {
        { "click", 0.03, 0.2 }, { "pop", 0.05, 0.4 }, { "sparkle", 0.3, 1.5 }, { "complete", 1.2, 2.0 },
        { "smile", 0.3, 1.2 }, { "soap_rub", 0.8, 2.5 }, { "water_run", 1.8, 2.5 }, { "towel_rub", 0.4, 2.0 },
        { "splash", 0.3, 1.5 }, { "brush", 0.8, 2.5 }, { "spray", 0.3, 1.5 }, { "nail_clip", 0.08, 0.5 },
        { "crunch", 0.2, 1.0 }, { "slurp", 0.3, 1.5 }, { "alarm", 1.0, 3.0 }, { "curtain", 0.4, 1.5 },
        { "trolley", 0.8, 2.5 }, { "tape_rub", 0.5, 2.0 }, { "pray_chime", 1.5, 4.0 }, { "whoosh", 0.2, 1.0 },
        { "drop", 0.1, 0.6 }, { "zip", 0.2, 1.0 }, { "fold", 0.2, 1.0 }, { "vacuum", 1.5, 3.0 }, { "mop", 0.4, 1.5 },
        { "locked", 0.25, 0.6 }, { "gift", 0.6, 1.5 },
        { "music_loop", 16, 24 },
    };

    /// <summary>
    /// Gives the peak and RMS levels in dB relative to full scale, 32768: a peak of 16384 is about
    /// -6 dB. Samples are widened to int before Abs, which would throw on the lowest short. A
    /// silent clip gives negative infinity and so fails the range check.
    /// </summary>
    static (double PeakDb, double RmsDb) Levels(short[] s)
    {
        double sq = 0; int peak = 0;
        foreach (var v in s) { sq += (double)v * v; peak = Math.Max(peak, Math.Abs((int)v)); }
        return (20 * Math.Log10(peak / 32768.0), 20 * Math.Log10(Math.Sqrt(sq / s.Length) / 32768.0));
    }

    [Fact]
    public void Without_a_sound_device_the_clips_keep_their_lengths_and_let_their_samples_go_until_a_device_opens()
    {
        // This array is taken while the bank still keeps its samples, as the later checks compare
        // both its identity and its contents.
        Assert.True(SoundBank.TryGetPcm("pop", out var kept, out var rate));
        try
        {
            SoundBank.KeepSamples(false);
            Assert.Equal((float)kept.Length / rate, SoundBank.Clip("pop").length, 3);
            Assert.True(SoundBank.TryGetPcm("pop", out var again, out _));
            Assert.NotSame(kept, again);       // the bank held them no longer: these were made anew
            Assert.Equal(kept, again);
            Assert.True(SoundBank.TryGetPcm("pop", out var third, out _));
            Assert.NotSame(again, third);      // and it does not keep the new ones either

            SoundBank.KeepSamples(true);       // a device opened: made once more, then kept
            Assert.True(SoundBank.TryGetPcm("pop", out var fourth, out _));
            Assert.True(SoundBank.TryGetPcm("pop", out var fifth, out _));
            Assert.Same(fourth, fifth);
            Assert.Equal(kept, fifth);
            Assert.Equal((float)kept.Length / rate, SoundBank.Clip("pop").length, 3);
        }
        finally { SoundBank.KeepSamples(true); }
    }

    [Theory]
    [MemberData(nameof(Effects))]
    public void Every_clip_is_present_with_a_sane_length_and_a_soft_unclipped_level(string name, double min, double max)
    {
        Assert.True(SoundBank.TryGetPcm(name, out var s, out int rate), name);
        Assert.Equal(SoundSynth.SampleRate, rate);
        double seconds = (double)s.Length / rate;
        Assert.InRange(seconds, min, max);
        Assert.Equal((float)seconds, SoundBank.Clip(name).length, 3);

        var (peak, rms) = Levels(s);
        Assert.InRange(peak, -12, -3);            // audible, with headroom, never at full scale
        Assert.True(rms > -36, $"{name} is nearly silent (rms {rms:F1} dB)");
        Assert.True(Math.Abs(s.Average(v => (double)v)) < 200, $"{name} has a DC offset");

        // Brightness: energy of the second difference relative to the signal. White noise gives 6;
        // anything near that would be a harsh hiss for a child's ears.
        double e = 0, d = 0;
        // The second difference is small for a smooth wave and large for a jagged one: samples
        // alternating between a and -a give 4a in size each time, a ratio of 16. The loop starts
        // at 2 because each step needs two earlier samples.
        for (int i = 2; i < s.Length; i++)
        {
            double x = s[i], dd = s[i] - 2.0 * s[i - 1] + s[i - 2];
            e += x * x; d += dd * dd;
        }
        Assert.True(d / e < 2.5, $"{name} is harsh (brightness {d / e:F2})");

        if (!SoundBank.IsLoop(name))
        {
            // one-shots start and end at rest, so they never click
            Assert.True(Math.Abs((int)s[0]) < 300 && Math.Abs((int)s[^1]) < 300, $"{name} starts or stops abruptly");
        }
    }

    [Fact]
    public void The_effect_list_is_exactly_the_named_effects()
    {
        // The music is left out because the bank names it apart, as MusicLoop. Both lists are
        // sorted, so a missing or an extra name fails while their order does not matter.
        var expected = Effects.Select(row => (string)row[0]).Where(n => n != "music_loop").Order();
        Assert.Equal(expected, SoundBank.EffectNames.Order());
    }

    [Theory]
    [InlineData("soap_rub")]
    [InlineData("water_run")]
    [InlineData("brush")]
    [InlineData("alarm")]
    [InlineData("trolley")]
    [InlineData("tape_rub")]
    [InlineData("vacuum")]
    [InlineData("music_loop")]
    public void Loops_join_without_a_jump(string name)
    {
        Assert.True(SoundBank.IsLoop(name));
        Assert.True(SoundBank.TryGetPcm(name, out var s, out _));
        var steps = new int[s.Length - 1];
        for (int i = 1; i < s.Length; i++) steps[i - 1] = Math.Abs(s[i] - s[i - 1]);
        Array.Sort(steps);
        // With 1000 steps sorted upwards this takes index 990, so a few sharp jumps inside the
        // clip do not raise the allowance.
        int typical = steps[(int)(steps.Length * 0.99)];
        // A loop goes from its last sample straight to its first, so that step must be no larger
        // than the clip's usual ones.
        int seam = Math.Abs(s[0] - s[^1]);
        Assert.True(seam <= typical, $"{name}: seam step {seam} exceeds the 99th-percentile step {typical}");
    }

    [Fact]
    public void Music_loop_is_a_whole_number_of_bars_at_100_bpm()
    {
        Assert.True(SoundBank.TryGetPcm(SoundBank.MusicLoop, out var s, out int rate));
        // At 100 beats a minute a beat lasts 0.6 seconds and a bar of four lasts 2.4, so a clip of
        // 19.2 seconds is 8 bars.
        double bars = s.Length / (double)rate / (4 * 0.6);
        Assert.Equal(Math.Round(bars), bars, 6);
    }

    [Fact]
    public void Synthesis_is_deterministic_distinct_per_name_and_quick()
    {
        var sw = Stopwatch.StartNew();
        var first = SoundBank.EffectNames.Append(SoundBank.MusicLoop).ToDictionary(n => n, n => SoundSynth.Render(n)!);
        sw.Stop();
        // a generous bound: the real figure is around a tenth of a second
        Assert.True(sw.Elapsed.TotalSeconds < 2, $"synthesis took {sw.Elapsed.TotalMilliseconds:F0} ms");

        foreach (var (name, samples) in first) Assert.Equal(samples, SoundSynth.Render(name));
        // Hash values can differ between runs of the program, so they are compared only within
        // this one. The samples are summed as long, since an int sum could overflow and throw.
        var fingerprints = first.Values.Select(s => HashCode.Combine(s.Length, s[s.Length / 3], s[s.Length / 2], s.Sum(v => (long)v))).ToList();
        Assert.Equal(fingerprints.Count, fingerprints.Distinct().Count());
    }

    [Fact]
    public void Unknown_and_unsafe_names_give_a_short_silent_clip_and_a_warning()
    {
        var warnings = new List<string>();
        void Listen(LogLevel level, string line) { if (level == LogLevel.Warning) warnings.Add(line); }
        Log.Written += Listen;
        try
        {
            // Among the names are an unknown sound, a level beyond the 42, a path that climbs out
            // of its folder and a known name in the wrong case.
            foreach (var name in new[] { "no_such_sound", "voice/level_99", "voice/../../../etc/passwd", "", "Click" })
            {
                warnings.Clear();
                var clip = SoundBank.Clip(name);
                Assert.Equal(name, clip.name);
                Assert.InRange(clip.length, 0.01f, 0.5f);
                Assert.Same(clip, SoundBank.Clip(name));
                Assert.False(SoundBank.TryGetPcm(name, out var s, out _));
                Assert.Empty(s);
                Assert.Single(warnings);   // said once, not on every play
                Assert.Contains("sound", warnings[0]);
            }
        }
        finally { Log.Written -= Listen; }
    }
}
