using System.Runtime.CompilerServices;
using static TinyDay.Content.Sound.Dsp;

namespace TinyDay.Content.Sound;

/// <summary>
/// Makes every sound effect and the music loop from oscillators, noise, filters and envelopes.
/// Output is 16-bit mono PCM at 22050 Hz; the same name always gives the same samples.
/// Levels are kept soft: effects peak between about -5 and -9 dBFS, never at full scale.
/// </summary>
public static class SoundSynth
{
    public const int SampleRate = 22050;
    public const string MusicLoop = "music_loop";

    sealed record Recipe(Func<float[]> Make, float Peak, bool Loop);

    static readonly Dictionary<string, Recipe> recipes = new()
    {
        ["click"] = new(Click, 0.50f, false),
        ["pop"] = new(Pop, 0.50f, false),
        ["sparkle"] = new(Sparkle, 0.42f, false),
        ["complete"] = new(Complete, 0.55f, false),
        ["smile"] = new(Smile, 0.50f, false),
        ["soap_rub"] = new(SoapRub, 0.38f, true),
        ["water_run"] = new(WaterRun, 0.40f, true),
        ["towel_rub"] = new(TowelRub, 0.42f, false),
        ["splash"] = new(Splash, 0.52f, false),
        ["brush"] = new(Brush, 0.36f, true),
        ["spray"] = new(Spray, 0.34f, false),
        ["nail_clip"] = new(NailClip, 0.48f, false),
        ["crunch"] = new(Crunch, 0.48f, false),
        ["slurp"] = new(Slurp, 0.45f, false),
        ["alarm"] = new(Alarm, 0.48f, true),
        ["curtain"] = new(Curtain, 0.42f, false),
        ["trolley"] = new(Trolley, 0.45f, true),
        ["tape_rub"] = new(TapeRub, 0.38f, true),
        ["pray_chime"] = new(PrayChime, 0.48f, false),
        ["whoosh"] = new(Whoosh, 0.42f, false),
        ["drop"] = new(Drop, 0.50f, false),
        ["zip"] = new(Zip, 0.40f, false),
        ["fold"] = new(Fold, 0.45f, false),
        ["vacuum"] = new(Vacuum, 0.34f, true),
        ["mop"] = new(Mop, 0.42f, false),
        ["locked"] = new(Locked, 0.45f, false),
        ["gift"] = new(Gift, 0.48f, false),
        [MusicLoop] = new(Music.Render, 0.50f, true),
    };

    static readonly string[] effectNames = recipes.Keys.Where(k => k != MusicLoop).ToArray();

    /// <summary>Every effect name (the music loop is not an effect).</summary>
    public static IReadOnlyList<string> EffectNames => effectNames;

    public static bool Knows(string name) => recipes.ContainsKey(name);

    /// <summary>True for clips made to repeat without a seam.</summary>
    public static bool IsLoop(string name) => recipes.TryGetValue(name, out var r) && r.Loop;

    /// <summary>Synthesises a clip; null for an unknown name. Not cached here.</summary>
    public static short[]? Render(string name)
    {
        if (!recipes.TryGetValue(name, out var r)) return null;
        return Finish(r.Make(), r.Peak, r.Loop);
    }

    /// <summary>Removes DC, fades the edges of one-shots, scales to the peak and quantises.</summary>
    static short[] Finish(float[] x, float peak, bool loop)
    {
        double mean = 0;
        foreach (var v in x) mean += v;
        mean /= Math.Max(1, x.Length);
        for (int i = 0; i < x.Length; i++) x[i] -= (float)mean;
        if (!loop)
        {
            int fin = Math.Min(x.Length / 4, At(0.002)), fout = Math.Min(x.Length / 4, At(0.015));
            for (int i = 0; i < fin; i++) x[i] *= (float)i / fin;
            for (int i = 0; i < fout; i++) x[x.Length - 1 - i] *= (float)i / fout;
        }
        float max = 0;
        foreach (var v in x) max = Math.Max(max, Math.Abs(v));
        float g = max > 0 ? peak / max : 0;
        var s = new short[x.Length];
        for (int i = 0; i < x.Length; i++) s[i] = (short)Math.Round(x[i] * g * 32767);
        return s;
    }

    // ---- short interface sounds -------------------------------------------------------------

    /// <summary>A soft wooden tick.</summary>
    static float[] Click()
    {
        var b = Buffer(0.07);
        AddTone(b, 0, 0.07, _ => 1750, t => Pluck(t, 0.0008, 0.007), 0.7f);
        AddTone(b, 0, 0.07, _ => 880, t => Pluck(t, 0.0008, 0.014), 0.5f);
        var n = Svf.Low(new Rng(1).White(b.Length), 3500);
        for (int i = 0; i < b.Length; i++) b[i] += n[i] * Decay((double)i / Rate, 0.002) * 0.8f;
        return b;
    }

    /// <summary>A bubble pop: a quick upward blip.</summary>
    static float[] Pop()
    {
        var b = Buffer(0.16);
        AddTone(b, 0, 0.16, t => 330 + 800 * (1 - Math.Exp(-t / 0.018)), t => Pluck(t, 0.002, 0.035), 1f);
        AddTone(b, 0, 0.16, t => 2 * (330 + 800 * (1 - Math.Exp(-t / 0.018))), t => Pluck(t, 0.002, 0.015), 0.15f);
        return b;
    }

    /// <summary>Rising twinkles of little bells.</summary>
    static float[] Sparkle()
    {
        var b = Buffer(1.0);
        double[] notes = { 1568, 1760, 2093, 2349, 2637, 3136, 3520 };
        var rng = new Rng(3);
        for (int i = 0; i < notes.Length; i++)
        {
            double at = i * 0.065 + rng.Range(0, 0.015f);
            float a = 0.6f + 0.4f * rng.Next();
            AddBell(b, at, notes[i], a, 1.0 - at, new double[] { 1, 2.0, 3.01 },
                new float[] { 1f, 0.12f, 0.05f }, new double[] { 0.22, 0.08, 0.05 });
        }
        var shimmer = Svf.Band(rng.White(b.Length), 6000, 1.2);
        for (int i = 0; i < b.Length; i++) b[i] += shimmer[i] * 0.05f * Hann((double)i / Rate, 0.7);
        return b;
    }

    /// <summary>A happy fanfare: an arpeggio up to a warm held chord with a twinkle on top.</summary>
    static float[] Complete()
    {
        var b = Buffer(1.6);
        double[] run = { 392.0, 523.3, 659.3, 784.0 };           // G4 C5 E5 G5
        for (int i = 0; i < run.Length; i++) Brass(b, i * 0.11, 0.16, run[i], 0.55f, 0.05);
        double[] chord = { 523.3, 659.3, 784.0, 1046.5 };          // C major
        foreach (var f in chord) Brass(b, 0.46, 1.1, f, 0.32f, 0.5);
        Brass(b, 0.46, 1.1, 261.6, 0.28f, 0.5);
        double[] twinkle = { 2093, 2637, 3136, 4186 };
        for (int i = 0; i < twinkle.Length; i++)
            AddBell(b, 0.48 + i * 0.07, twinkle[i], 0.22f, 1.0, new double[] { 1 },
                new float[] { 1f }, new double[] { 0.18 });
        return b;
    }

    /// <summary>A soft brass-like note: a few harmonics that open on attack, a gentle vibrato.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void Brass(float[] b, double start, double length, double f, float amp, double release)
    {
        int s0 = At(start), n = At(length), rel = At(release);
        var vibrato = new Osc(5.5);
        double phase = 0;
        float bright = 0.4f, kBright = (float)Math.Exp(-1.0 / (0.15 * Rate));
        int harmonics = Math.Min(5, (int)(6000 / f));
        for (int i = 0; i < n && s0 + i < b.Length; i++)
        {
            float depth = Math.Min(1f, i / (0.3f * Rate));
            phase += f * (1 + 0.004 * vibrato.Next() * depth) / Rate;
            int left = n - i;
            float gate = left < rel ? (float)left / rel : 1f;
            float v = 0;
            for (int h = 1; h <= harmonics; h++)
            {
                // higher harmonics rise a little later and settle softer
                float attack = Math.Min(1f, i / ((0.012f + 0.006f * h) * Rate));
                float ah = 1f / (h * h * 0.9f + 0.1f) * (h == 1 ? 1f : 0.6f + bright);
                v += ah * attack * Sin(h * phase);
            }
            bright *= kBright;
            b[s0 + i] += amp * gate * v;
        }
    }

    /// <summary>"Hee-hee-hee": short voiced chirps on an "ee" vowel, falling in pitch.</summary>
    static float[] Smile()
    {
        var b = Buffer(0.8);
        var rng = new Rng(5);
        const int syllables = 5;
        for (int s = 0; s < syllables; s++)
        {
            double at = 0.02 + s * 0.135;
            double f0 = 620 - s * 35;
            double len = 0.085;
            // breathy "h" onset
            var h = Svf.Low(Svf.Band(rng.White(At(0.03)), 2600, 1.5), 5000);
            for (int i = 0; i < h.Length; i++) h[i] *= Hann((double)i / Rate, 0.03) * 0.08f;
            Mix(b, h, at);
            for (int k = 1; k * f0 < 4500; k++)
            {
                double fk = k * f0;
                // "ee" vowel: formants near 320, 2300 and 3000 Hz
                float w = (float)(Formant(fk, 320, 120) + 0.55 * Formant(fk, 2300, 260) + 0.3 * Formant(fk, 3000, 300));
                int kk = k;
                AddTone(b, at + 0.015, len, t => kk * (f0 * (1.06 - 0.12 * t / len)),
                    t => Gate(t, len, 0.012, 0.04), w * 0.5f / k);
            }
        }
        return b;
    }

    static double Formant(double f, double centre, double width)
    {
        double d = (f - centre) / width;
        return 1 / (1 + d * d);
    }

    // ---- washing -----------------------------------------------------------------------------

    /// <summary>Soft squeaky soap rubbing: three strokes per loop with small squeaks.</summary>
    static float[] SoapRub()
    {
        const double L = 1.2;
        int n = At(L), overlap = At(0.15);
        var rng = new Rng(7);
        var bed = Svf.Band(rng.White(n + overlap), 1700, 1.3);
        var lo = Svf.Low(rng.White(n + overlap), 500);
        for (int i = 0; i < bed.Length; i++)
        {
            double t = (double)i / Rate;
            float stroke = Sin(2.5 * t * 0.5);
            stroke *= stroke;                        // 3 strokes per 1.2 s
            bed[i] = (bed[i] * 0.6f + lo[i] * 0.5f) * (0.25f + 0.75f * stroke);
        }
        var b = Loop(bed, n);
        for (int s = 0; s < 3; s++)
        {
            double at = s * 0.4 + 0.12 + rng.Range(0, 0.05f);
            double f0 = 1300 + rng.Range(0, 300), len = 0.11 + rng.Range(0, 0.05f);
            AddTone(b, at, len, t => f0 * (1 + 0.35 * t / len) * (1 + 0.02 * Sin(28 * t)),
                t => Hann(t, len), 0.35f, wrap: true);
            AddTone(b, at, len, t => 2 * f0 * (1 + 0.35 * t / len), t => Hann(t, len), 0.06f, wrap: true);
        }
        return b;
    }

    /// <summary>A running tap: a hiss of falling water and many small bubbles; a 2 s seamless loop.</summary>
    static float[] WaterRun()
    {
        const double L = 2.0;
        int n = At(L), overlap = At(0.2);
        var rng = new Rng(11);
        var pink = rng.Pink(n + overlap);
        Svf.Low(pink, 2600);
        Svf.High(pink, 250);
        var white = Svf.Band(rng.White(n + overlap), 1200, 0.8);
        for (int i = 0; i < pink.Length; i++) pink[i] = pink[i] * 1.0f + white[i] * 0.25f;
        var b = Loop(pink, n);
        for (int k = 0; k < 150; k++)
        {
            double at = rng.Range(0, (float)L);
            double f0 = rng.Range(450, 1500), len = rng.Range(0.012f, 0.035f);
            float a = rng.Range(0.08f, 0.25f);
            AddTone(b, at, len, t => f0 * (1 + 0.8 * t / len), t => Hann(t, len), a, wrap: true);
        }
        return b;
    }

    /// <summary>Soft fabric rubbing: four strokes over a second.</summary>
    static float[] TowelRub()
    {
        var rng = new Rng(13);
        var b = Svf.Low(rng.White(At(1.0)), 1300);
        Svf.High(b, 150);
        var fibre = Svf.Band(rng.White(b.Length), 2400, 1.0);
        for (int i = 0; i < b.Length; i++)
        {
            double t = (double)i / Rate;
            float stroke = Sin(2.0 * t);
            stroke = stroke * stroke;
            b[i] = (b[i] + fibre[i] * 0.12f) * (0.15f + 0.85f * stroke) * Gate(t, 1.0, 0.05, 0.12);
        }
        return b;
    }

    /// <summary>A splash: a burst of water falling in pitch, then droplets.</summary>
    static float[] Splash()
    {
        var rng = new Rng(17);
        var b = Buffer(0.9);
        var burst = Svf.Run(rng.White(b.Length), t => 700 + 2600 * Math.Exp(-t / 0.12), 0.9, Svf.Mode.Band);
        for (int i = 0; i < b.Length; i++) b[i] = burst[i] * Pluck((double)i / Rate, 0.006, 0.14);
        AddTone(b, 0, 0.3, t => 160 * Math.Exp(-t / 0.15) + 70, t => Pluck(t, 0.004, 0.06), 0.35f);
        for (int k = 0; k < 14; k++)
        {
            double at = 0.06 + rng.Range(0, 0.6f) * rng.Next();
            double f0 = rng.Range(700, 1900), len = rng.Range(0.02f, 0.045f);
            AddTone(b, at, len, t => f0 * (1 + 1.2 * t / len), t => Hann(t, len), rng.Range(0.06f, 0.16f));
        }
        return b;
    }

    /// <summary>Tooth brushing: bristle scrub back and forth, five strokes a second, loopable.</summary>
    static float[] Brush()
    {
        const double L = 1.2;
        int n = At(L), overlap = At(0.1);
        var rng = new Rng(19);
        var raw = rng.White(n + overlap);
        // the scrub brightens a little on the forward stroke
        var b = Svf.Run(raw, t => 3400 + 700 * Sin(2.5 * t), 1.1, Svf.Mode.Band);
        Svf.Low(b, 6500);
        for (int i = 0; i < b.Length; i++)
        {
            double t = (double)i / Rate;
            float stroke = Math.Abs(Sin(2.5 * t));   // 5 strokes per second
            float strength = 0.85f + 0.15f * Sin(2.5 * t);   // forward strokes a little firmer
            b[i] *= (0.2f + 0.8f * (float)Math.Pow(stroke, 1.5)) * strength;
        }
        return Loop(b, n);
    }

    /// <summary>A gentle spray bottle: a soft hiss.</summary>
    static float[] Spray()
    {
        var rng = new Rng(23);
        var b = Svf.High(rng.White(At(0.7)), 1400);
        Svf.Low(b, 5000);
        Svf.Low(b, 6500);
        for (int i = 0; i < b.Length; i++)
        {
            double t = (double)i / Rate;
            b[i] *= Gate(t, 0.7, 0.015, 0.2) * (1 + 0.5f * Decay(t, 0.04));
        }
        return b;
    }

    /// <summary>A nail clipper: a small click and a snap.</summary>
    static float[] NailClip()
    {
        var rng = new Rng(29);
        var b = Buffer(0.2);
        Snap(b, rng, 0.0, 0.55f);
        Snap(b, rng, 0.045, 1.0f);
        return b;
    }

    static void Snap(float[] b, Rng rng, double at, float amp)
    {
        var n = Svf.Band(rng.White(At(0.03)), 3200, 2.5);
        for (int i = 0; i < n.Length; i++) n[i] *= Pluck((double)i / Rate, 0.0005, 0.003) * amp;
        Mix(b, n, at);
        AddTone(b, at, 0.1, _ => 2700, t => Pluck(t, 0.0005, 0.018), 0.18f * amp);
        AddTone(b, at, 0.1, _ => 4150, t => Pluck(t, 0.0005, 0.010), 0.08f * amp);
    }

    // ---- kitchen -----------------------------------------------------------------------------

    /// <summary>A crunchy bite: many small grainy cracks that thin out.</summary>
    static float[] Crunch()
    {
        var rng = new Rng(31);
        var b = Buffer(0.55);
        for (int k = 0; k < 34; k++)
        {
            double at = 0.4 * Math.Pow(rng.Next(), 1.6);
            double len = rng.Range(0.004f, 0.014f);
            var g = Svf.Band(rng.White(At(len)), rng.Range(900, 3800), 1.2);
            float a = rng.Range(0.4f, 1f) * (float)Math.Exp(-at / 0.25);
            for (int i = 0; i < g.Length; i++) g[i] *= Pluck((double)i / Rate, 0.0005, len / 3) * a;
            Mix(b, g, at);
        }
        var body = Svf.Low(rng.White(b.Length), 900);
        for (int i = 0; i < b.Length; i++) b[i] += body[i] * Pluck((double)i / Rate, 0.005, 0.08) * 0.35f;
        return Svf.Low(b, 5500);
    }

    /// <summary>A slurp through a straw: a rising, gurgling resonance.</summary>
    static float[] Slurp()
    {
        var rng = new Rng(37);
        var b = Svf.Run(rng.White(At(0.7)), t => 450 + 1400 * (t / 0.7), 5.0, Svf.Mode.Band);
        var gurgle = Svf.Low(rng.White(b.Length), 25);
        float gmax = 0;
        foreach (var v in gurgle) gmax = Math.Max(gmax, Math.Abs(v));
        for (int i = 0; i < b.Length; i++)
        {
            double t = (double)i / Rate;
            float wob = 0.55f + 0.45f * Sin(19 * t + gurgle[i] / gmax);
            b[i] *= Gate(t, 0.7, 0.06, 0.15) * wob;
        }
        AddTone(b, 0.05, 0.6, t => 300 + 500 * t, t => Hann(t, 0.6) * (0.5f + 0.5f * Sin(19 * t)), 0.05f);
        return b;
    }

    // ---- room ----------------------------------------------------------------------------------

    /// <summary>A gentle bell alarm: ding-dong, ding-dong, then a rest; loops seamlessly.</summary>
    static float[] Alarm()
    {
        var b = Buffer(2.0);
        double[] f = { 1046.5, 880.0, 1046.5, 880.0 };
        for (int i = 0; i < f.Length; i++)
            AddBell(b, i * 0.25, f[i], 1f, 2.0, new double[] { 1, 2.0, 2.76, 5.4 },
                new float[] { 1f, 0.3f, 0.2f, 0.05f }, new double[] { 0.45, 0.25, 0.15, 0.06 }, wrap: true);
        return b;
    }

    /// <summary>A curtain drawn along its rail: a swish with little ring rattles.</summary>
    static float[] Curtain()
    {
        var rng = new Rng(41);
        var b = Svf.Run(rng.White(At(1.0)), t => 600 + 900 * Sin(0.5 * t), 0.9, Svf.Mode.Band);
        Svf.Low(b, 4000);
        for (int i = 0; i < b.Length; i++) b[i] *= Hann((double)i / Rate, 1.0) * 0.8f;
        for (int k = 0; k < 11; k++)
        {
            double at = 0.08 + k * 0.07 + rng.Range(0, 0.02f);
            double f = 3000 + rng.Range(0, 1500);
            AddTone(b, at, 0.05, _ => f, t => Pluck(t, 0.0005, 0.006), 0.12f);
        }
        return b;
    }

    /// <summary>A kitchen trolley rolling: a soft rumble with wheel bumps and a light rattle; loops.</summary>
    static float[] Trolley()
    {
        const double L = 1.6;
        int n = At(L), overlap = At(0.15);
        var rng = new Rng(43);
        var rumble = Svf.Low(rng.White(n + overlap), 320);
        Svf.Low(rumble, 500);
        var b = Loop(rumble, n);
        for (int i = 0; i < b.Length; i++)
        {
            double t = (double)i / Rate;
            float bump = Sin(7.5 * t);            // 12 wheel turns per loop
            b[i] *= 2.2f * (0.6f + 0.4f * bump * bump);
        }
        AddTone(b, 0, L, _ => 75, _ => 1f, 0.05f, wrap: true);   // 120 cycles: exact loop
        for (int k = 0; k < 12; k++)
        {
            double at = k * (L / 12) + rng.Range(0, 0.02f);
            var r = Svf.Band(rng.White(At(0.02)), rng.Range(1500, 2600), 3);
            for (int i = 0; i < r.Length; i++) r[i] *= Pluck((double)i / Rate, 0.0005, 0.004) * 0.3f;
            Mix(b, r, at, 1, wrap: true);
        }
        return b;
    }

    /// <summary>Sticky tape being rubbed down: fine crackle over soft strokes; loops.</summary>
    static float[] TapeRub()
    {
        const double L = 1.0;
        int n = At(L), overlap = At(0.1);
        var rng = new Rng(47);
        var bed = Svf.Band(rng.White(n + overlap), 1500, 1.0);
        var b = Loop(bed, n);
        for (int i = 0; i < n; i++)
        {
            double t = (double)i / Rate;
            float s = Sin(2.0 * t);
            b[i] *= 0.35f * (0.3f + 0.7f * s * s);
        }
        for (int k = 0; k < 160; k++)
        {
            double at = rng.Range(0, (float)L);
            float s = Sin(2.0 * at);
            var c = Svf.Band(rng.White(At(0.004)), rng.Range(2000, 4500), 2);
            float a = rng.Range(0.2f, 0.6f) * s * s;
            for (int i = 0; i < c.Length; i++) c[i] *= Pluck((double)i / Rate, 0.0003, 0.0012) * a;
            Mix(b, c, at, 1, wrap: true);
        }
        return b;
    }

    /// <summary>A calm prayer chime: a singing-bowl stroke answered by a softer fifth.</summary>
    static float[] PrayChime()
    {
        var b = Buffer(3.0);
        ReadOnlySpan<double> ratios = new double[] { 1, 1.004, 2.71, 5.15 };
        ReadOnlySpan<float> amps = new float[] { 0.6f, 0.5f, 0.25f, 0.06f };
        ReadOnlySpan<double> taus = new double[] { 1.4, 1.2, 0.6, 0.2 };
        AddBell(b, 0.0, 528, 1f, 3.0, ratios, amps, taus);
        AddBell(b, 0.7, 792, 0.55f, 2.3, ratios, amps, taus);
        Scale(b, t => Gate(t, 3.0, 0, 0.6));
        return b;
    }

    // ---- motion ---------------------------------------------------------------------------------

    /// <summary>A soft whoosh of air rising and falling.</summary>
    static float[] Whoosh()
    {
        var rng = new Rng(53);
        var b = Svf.Run(rng.White(At(0.6)), t => 350 + 1700 * Hann(t, 0.6), 1.3, Svf.Mode.Band);
        for (int i = 0; i < b.Length; i++)
        {
            double t = (double)i / Rate;
            float e = Hann(t * t / 0.6, 0.6);   // swell a little late, tail off
            b[i] *= e;
        }
        return b;
    }

    /// <summary>A soft plop: a small thud with a bubbly blip, as a thing lands.</summary>
    static float[] Drop()
    {
        var rng = new Rng(59);
        var b = Buffer(0.3);
        AddTone(b, 0, 0.2, t => 150 * Math.Exp(-t / 0.08) + 90, t => Pluck(t, 0.002, 0.045), 0.7f);
        AddTone(b, 0.005, 0.12, t => 520 + 900 * (1 - Math.Exp(-t / 0.02)), t => Pluck(t, 0.002, 0.03), 0.45f);
        var tap = Svf.Low(rng.White(At(0.02)), 1800);
        for (int i = 0; i < tap.Length; i++) tap[i] *= Decay((double)i / Rate, 0.003) * 0.5f;
        Mix(b, tap, 0);
        return b;
    }

    /// <summary>A zip being pulled: a run of tiny clicks that speeds up.</summary>
    static float[] Zip()
    {
        var rng = new Rng(61);
        var b = Buffer(0.45);
        double t = 0.01;
        while (t < 0.4)
        {
            double rate = 90 + 200 * (t / 0.4);
            var c = Svf.Band(rng.White(At(0.006)), 2600, 2);
            float a = Hann(t, 0.42) * rng.Range(0.7f, 1f);
            for (int i = 0; i < c.Length; i++) c[i] *= Pluck((double)i / Rate, 0.0003, 0.0015) * a;
            Mix(b, c, t);
            t += 1 / rate;
        }
        var hiss = Svf.Band(rng.White(b.Length), 3500, 1);
        for (int i = 0; i < b.Length; i++) b[i] += hiss[i] * 0.04f * Hann((double)i / Rate, 0.42);
        return b;
    }

    /// <summary>Cloth folded over: two soft flaps.</summary>
    static float[] Fold()
    {
        var rng = new Rng(67);
        var b = Buffer(0.45);
        foreach (var (at, a) in new[] { (0.0, 0.7f), (0.17, 1f) })
        {
            var f = Svf.Band(rng.White(At(0.2)), 800, 0.7);
            Svf.Low(f, 1600);
            for (int i = 0; i < f.Length; i++) f[i] *= Pluck((double)i / Rate, 0.02, 0.05) * a;
            Mix(b, f, at);
            AddTone(b, at + 0.02, 0.12, _ => 110, tt => Pluck(tt, 0.005, 0.03), 0.12f * a);
        }
        return b;
    }

    /// <summary>A vacuum cleaner: a soft motor hum under a stream of air; a 2 s seamless loop.</summary>
    static float[] Vacuum()
    {
        const double L = 2.0;
        int n = At(L), overlap = At(0.2);
        var rng = new Rng(71);
        var air = Svf.Band(rng.White(n + overlap), 900, 0.7);
        var hiss = Svf.Low(Svf.High(rng.White(n + overlap), 2000), 4000);
        for (int i = 0; i < air.Length; i++) air[i] = air[i] * 0.8f + hiss[i] * 0.12f;
        var b = Loop(air, n);
        // Motor harmonics of 120 Hz: 240 whole cycles per loop, so the seam is clean.
        for (int h = 1; h <= 10; h++)
        {
            float a = 0.12f / h;
            double f = 120.0 * h;
            AddTone(b, 0, L, _ => f, _ => 1f, a, wrap: true);
        }
        for (int i = 0; i < n; i++) b[i] *= 0.9f + 0.1f * Sin(3.0 * i / Rate);   // 6 wobbles per loop
        return b;
    }

    /// <summary>A wet mop swished back and forth twice.</summary>
    static float[] Mop()
    {
        var rng = new Rng(73);
        var b = Buffer(0.9);
        foreach (var at in new[] { 0.0, 0.42 })
        {
            const double len = 0.42;
            var s = Svf.Run(rng.White(At(len)), t => 350 + 600 * Hann(t, len), 2.0, Svf.Mode.Band);
            var wet = Svf.Low(rng.White(s.Length), 1200);
            for (int i = 0; i < s.Length; i++)
            {
                double t = (double)i / Rate;
                s[i] = (s[i] + wet[i] * 0.5f) * Hann(t, len);
            }
            Mix(b, s, at);
            AddTone(b, at + 0.1, 0.25, t => 250 + 500 * t, t => Hann(t, 0.25) * (0.6f + 0.4f * Sin(30 * t)), 0.05f);
        }
        return b;
    }

    /// <summary>A soft, low "uh-uh": two wooden knocks going down (a locked door that stays shut).</summary>
    static float[] Locked()
    {
        var b = Buffer(0.4);
        AddTone(b, 0, 0.14, t => 392 - 60 * t / 0.14, t => Pluck(t, 0.004, 0.05), 0.8f);
        AddTone(b, 0.17, 0.18, t => 311 - 60 * t / 0.18, t => Pluck(t, 0.004, 0.06), 0.8f);
        return b;
    }

    /// <summary>A present opening: a paper rustle, then a rising run of bells.</summary>
    static float[] Gift()
    {
        var rng = new Rng(83);
        var b = Buffer(1.1);
        var rustle = Svf.Run(rng.White(At(0.25)), t => 2500 + 3000 * t, 1.5, Svf.Mode.Band);
        for (int i = 0; i < rustle.Length; i++) rustle[i] *= (float)Hann((double)i / Rate, 0.25) * 0.5f;
        Mix(b, rustle, 0);
        double[] notes = { 523, 659, 784, 1047, 1319 };
        for (int i = 0; i < notes.Length; i++)
        {
            var f = notes[i];
            AddTone(b, 0.22 + 0.1 * i, 0.5, _ => f, t => Pluck(t, 0.003, 0.18), 0.35f);
        }
        return b;
    }
}
