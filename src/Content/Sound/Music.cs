using System.Runtime.CompilerServices;
using static TinyDay.Content.Sound.Dsp;

namespace TinyDay.Content.Sound;

/// <summary>
/// The background tune: eight bars in C major at 100 beats a minute (19.2 s), a plucked melody
/// over a round bass, soft pads and a quiet shaker. Every note is written into a ring buffer, so
/// tails that run past the end sound at the start and the loop has no seam.
/// </summary>
internal static class Music
{
    const double Bpm = 100;
    const int BeatsPerBar = 4, Bars = 8;
    const double Beat = 60.0 / Bpm;
    public const double Seconds = Bars * BeatsPerBar * Beat;

    // (MIDI note, start beat, length in beats)
    static readonly (int Note, double Start, double Length)[] melody =
    {
        (76, 0, 1), (79, 1, 1), (76, 2, 0.5), (74, 2.5, 0.5), (72, 3, 1),            // C
        (72, 4, 1), (76, 5, 1), (81, 6, 1.5), (79, 7.5, 0.5),                         // Am
        (77, 8, 1), (76, 9, 0.5), (74, 9.5, 0.5), (72, 10, 1), (69, 11, 1),           // F
        (71, 12, 1), (74, 13, 1), (79, 14, 2),                                        // G
        (76, 16, 1), (79, 17, 1), (84, 18, 1), (81, 19, 0.5), (79, 19.5, 0.5),        // C
        (81, 20, 1), (79, 20.5, 0.5), (76, 21.5, 0.5), (72, 22, 1), (76, 23, 1),      // Am
        (77, 24, 1), (81, 25, 1), (79, 26, 1), (74, 27, 1),                           // F G
        (72, 28, 2), (67, 31, 1),                                                     // C, pick-up
    };

    // chord per half bar: root (MIDI) and triad
    static readonly (int Root, int[] Triad)[] chords =
    {
        (48, new[] { 60, 64, 67 }), (48, new[] { 60, 64, 67 }),   // C
        (45, new[] { 57, 60, 64 }), (45, new[] { 57, 60, 64 }),   // Am
        (41, new[] { 57, 60, 65 }), (41, new[] { 57, 60, 65 }),   // F
        (43, new[] { 59, 62, 67 }), (43, new[] { 59, 62, 67 }),   // G
        (48, new[] { 60, 64, 67 }), (48, new[] { 60, 64, 67 }),   // C
        (45, new[] { 57, 60, 64 }), (45, new[] { 57, 60, 64 }),   // Am
        (41, new[] { 57, 60, 65 }), (43, new[] { 59, 62, 67 }),   // F G
        (48, new[] { 60, 64, 67 }), (48, new[] { 60, 64, 67 }),   // C
    };

    static double Hz(int midi) => 440 * Math.Pow(2, (midi - 69) / 12.0);

    public static float[] Render()
    {
        var b = Buffer(Seconds);
        foreach (var (note, start, len) in melody) Pluck(b, start * Beat, len * Beat, Hz(note), 0.30f);
        // A quiet echo of the melody an octave up every other bar adds a little sparkle.
        foreach (var (note, start, len) in melody)
            if ((int)(start / BeatsPerBar) % 2 == 1) Pluck(b, start * Beat + Beat / 2, len * Beat, Hz(note + 12), 0.05f);

        for (int h = 0; h < chords.Length; h++)
        {
            double at = h * 2 * Beat;
            var (root, triad) = chords[h];
            Bass(b, at, 1.8 * Beat, Hz(root), 0.30f);
            // pads change only when the chord does
            bool held = h > 0 && chords[h - 1].Root == root;
            if (held) continue;
            int halves = 1;
            while (h + halves < chords.Length && chords[h + halves].Root == root) halves++;
            foreach (var n in triad) Pad(b, at, halves * 2 * Beat, Hz(n), 0.07f);
        }
        Shaker(b);
        return b;
    }

    /// <summary>A soft kalimba-like pluck: sine with a fading octave and a touch of the fifth partial.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void Pluck(float[] b, double start, double length, double f, float amp)
    {
        int s0 = At(start), n = At(length + 0.6), attack = At(0.004), hold = At(length);
        // exponential envelopes as per-sample multipliers (cheaper than exp every sample)
        float body = 1, octave = 0.25f, fifth = 0.06f, release = 1;
        float kBody = (float)Math.Exp(-1.0 / (0.45 * Rate));
        float kOctave = (float)Math.Exp(-1.0 / (0.08 * Rate)), kFifth = (float)Math.Exp(-1.0 / (0.03 * Rate));
        float kRelease = (float)Math.Exp(-1.0 / (0.12 * Rate));
        var o1 = new Osc(f); var o2 = new Osc(2 * f); var o5 = new Osc(5 * f);
        int idx = s0 % b.Length;
        for (int i = 0; i < n; i++)
        {
            float env = i < attack ? (float)i / attack : body;
            if (i >= attack) body *= kBody;
            if (i >= hold) release *= kRelease;
            float v = o1.Next() + octave * o2.Next() + fifth * o5.Next();
            octave *= kOctave; fifth *= kFifth;
            b[idx] += amp * env * release * v;
            if (++idx == b.Length) idx = 0;
        }
    }

    /// <summary>A round bass: sine plus a little second harmonic, with a short release.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void Bass(float[] b, double start, double length, double f, float amp)
    {
        int s0 = At(start), n = At(length + 0.1), attack = At(0.01), release = At(0.1);
        var o1 = new Osc(f); var o2 = new Osc(2 * f);
        float fall = 0.3f, kFall = (float)Math.Exp(-1.0 / (0.2 * Rate));
        int idx = s0 % b.Length;
        for (int i = 0; i < n; i++)
        {
            float env = Ramp(i, n, attack, release) * (0.7f + fall);
            fall *= kFall;
            b[idx] += amp * env * (o1.Next() + 0.2f * o2.Next());
            if (++idx == b.Length) idx = 0;
        }
    }

    /// <summary>A warm pad: two slightly detuned near-sines that swell in and fade out.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void Pad(float[] b, double start, double length, double f, float amp)
    {
        int s0 = At(start), n = At(length + 0.5), attack = At(0.35), release = At(0.8);
        var o1 = new Osc(f * 0.9985); var o2 = new Osc(f * 1.0015); var o3 = new Osc(3 * f * 0.9985);
        int idx = s0 % b.Length;
        for (int i = 0; i < n; i++)
        {
            float v = o1.Next() + o2.Next() + 0.08f * o3.Next();
            b[idx] += amp * Ramp(i, n, attack, release) * v;
            if (++idx == b.Length) idx = 0;
        }
    }

    /// <summary>Linear rise over the first <paramref name="attack"/> samples and fall over the last <paramref name="release"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static float Ramp(int i, int n, int attack, int release)
    {
        if (i < attack) return (float)i / attack;
        int left = n - i;
        return left < release ? (float)left / release : 1f;
    }

    /// <summary>A quiet shaker on the off-beats (eighths), accented on the "and".</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void Shaker(float[] b)
    {
        var rng = new Rng(97);
        int eighths = Bars * BeatsPerBar * 2;
        var f = new Svf();
        var hit = new float[At(0.06)];
        for (int e = 0; e < eighths; e++)
        {
            float a = e % 2 == 1 ? 0.035f : 0.015f;
            for (int i = 0; i < hit.Length; i++)
            {
                float x = f.Process(rng.Bi(), 7000, 0.9, Svf.Mode.Band);
                hit[i] = x * Dsp.Pluck((double)i / Rate, 0.003, 0.012) * a;
            }
            Mix(b, hit, e * Beat / 2, 1, wrap: true);
        }
    }
}
