using System.Runtime.CompilerServices;

namespace TinyDay.Content.Sound;

/// <summary>Small deterministic building blocks for the synthesiser: noise, filters, envelopes.</summary>
internal static class Dsp
{
    public const int Rate = SoundSynth.SampleRate;
    const int TableSize = 4096;
    static readonly float[] sine = BuildSine();

    static float[] BuildSine()
    {
        var t = new float[TableSize + 1];
        for (int i = 0; i <= TableSize; i++) t[i] = (float)Math.Sin(2 * Math.PI * i / TableSize);
        return t;
    }

    /// <summary>sin(2π·phase) for a phase in cycles, from a table (fast, ~-100 dB error).</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Sin(double phase)
    {
        double p = phase - Math.Floor(phase);
        double x = p * TableSize;
        int i = (int)x;
        float f = (float)(x - i);
        return sine[i] + (sine[i + 1] - sine[i]) * f;
    }

    /// <summary>A sine oscillator with a 32-bit phase accumulator: cheap enough for long notes.</summary>
    public struct Osc
    {
        uint phase;
        readonly uint inc;
        public Osc(double freq) { phase = 0; inc = (uint)(long)Math.Round(freq / Rate * 4294967296.0); }
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public float Next()
        {
            uint p = phase;
            phase += inc;
            int i = (int)(p >> 20);                      // 12 bits of table index
            float f = (p & 0xFFFFF) * (1f / 1048576f);
            return sine[i] + (sine[i + 1] - sine[i]) * f;
        }
    }

    public static float[] Buffer(double seconds) => new float[(int)Math.Round(seconds * Rate)];
    public static int At(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>Exponential decay to 1/e after <paramref name="tau"/> seconds.</summary>
    public static float Decay(double t, double tau) => t < 0 ? 0 : (float)Math.Exp(-t / tau);

    /// <summary>Attack ramp then exponential decay; zero before 0.</summary>
    public static float Pluck(double t, double attack, double tau)
    {
        if (t < 0) return 0;
        if (t < attack) return (float)(t / attack);
        return (float)Math.Exp(-(t - attack) / tau);
    }

    /// <summary>Linear attack, flat sustain, linear release over a note of total length <paramref name="length"/>.</summary>
    public static float Gate(double t, double length, double attack, double release)
    {
        if (t < 0 || t >= length) return 0;
        float a = attack > 0 ? (float)Math.Min(1, t / attack) : 1;
        float r = release > 0 ? (float)Math.Min(1, (length - t) / release) : 1;
        return Math.Min(a, r);
    }

    /// <summary>A smooth bump: 0 at the edges, 1 in the middle (Hann window).</summary>
    public static float Hann(double t, double length)
    {
        if (t <= 0 || t >= length) return 0;
        float s = Sin(0.5 * t / length);
        return s * s;
    }

    /// <summary>Adds a sine-partial tone: freq(t) may sweep; amplitude from <paramref name="env"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void AddTone(float[] buf, double start, double length, Func<double, double> freq,
        Func<double, float> env, float amp, bool wrap = false)
    {
        int s0 = At(start), n = At(length);
        double phase = 0;
        for (int i = 0; i < n; i++)
        {
            double t = (double)i / Rate;
            int idx = s0 + i;
            if (wrap) idx %= buf.Length; else if (idx >= buf.Length) break;
            if (idx < 0) { phase += freq(t) / Rate; continue; }
            buf[idx] += amp * env(t) * Sin(phase);
            phase += freq(t) / Rate;
        }
    }

    /// <summary>A struck bell or chime: inharmonic partials, each with its own decay.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void AddBell(float[] buf, double start, double f0, float amp, double length,
        ReadOnlySpan<double> ratios, ReadOnlySpan<float> amps, ReadOnlySpan<double> taus, bool wrap = false)
    {
        int s0 = At(start), n = At(length), attack = At(0.002);
        for (int p = 0; p < ratios.Length; p++)
        {
            double f = f0 * ratios[p];
            if (f > Rate * 0.45) continue;
            var osc = new Osc(f);
            float a = amp * amps[p], k = (float)Math.Exp(-1.0 / (taus[p] * Rate));
            int idx = s0;
            for (int i = 0; i < n; i++, idx++)
            {
                if (idx >= buf.Length) { if (!wrap) break; idx -= buf.Length; }
                float v = osc.Next();
                if (i < attack) buf[idx] += v * a * i / attack;
                else { buf[idx] += v * a; a *= k; }
            }
        }
    }

    /// <summary>Mixes <paramref name="src"/> into <paramref name="dst"/> from a start time.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Mix(float[] dst, float[] src, double start, float gain = 1, bool wrap = false)
    {
        int s0 = At(start);
        for (int i = 0; i < src.Length; i++)
        {
            int idx = s0 + i;
            if (wrap) idx %= dst.Length; else if (idx >= dst.Length) break;
            dst[idx] += src[i] * gain;
        }
    }

    public static void Scale(float[] buf, Func<double, float> env)
    {
        for (int i = 0; i < buf.Length; i++) buf[i] *= env((double)i / Rate);
    }

    /// <summary>
    /// Turns a buffer of loopLength + overlap samples into a seamless loop of loopLength samples:
    /// the overlap past the end is cross-faded (equal power) into the beginning.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Loop(float[] x, int loopLength)
    {
        int overlap = x.Length - loopLength;
        var y = new float[loopLength];
        Array.Copy(x, y, loopLength);
        for (int i = 0; i < overlap && i < loopLength; i++)
        {
            float w = (float)i / overlap;
            float fadeIn = Sin(0.25 * w), fadeOut = Sin(0.25 * (1 - w));
            y[i] = x[i] * fadeIn + x[loopLength + i] * fadeOut;
        }
        return y;
    }
}

/// <summary>xorshift64*: the same sequence on every machine.</summary>
internal sealed class Rng
{
    ulong s;
    public Rng(ulong seed) { s = (seed + 1) * 0x9E3779B97F4A7C15UL; if (s == 0) s = 1; }
    ulong NextBits()
    {
        s ^= s >> 12; s ^= s << 25; s ^= s >> 27;
        return s * 2685821657736338717UL;
    }
    /// <summary>Uniform in [0, 1).</summary>
    public float Next() => (NextBits() >> 40) * (1f / 16777216f);
    /// <summary>Uniform in [-1, 1).</summary>
    public float Bi() => Next() * 2 - 1;
    public float Range(float lo, float hi) => lo + (hi - lo) * Next();

    public float[] White(int n, float amp = 1)
    {
        var b = new float[n];
        for (int i = 0; i < n; i++) b[i] = Bi() * amp;
        return b;
    }

    /// <summary>Pink-ish noise (Kellet's economy filter), roughly unit peak.</summary>
    public float[] Pink(int n)
    {
        var b = new float[n];
        float b0 = 0, b1 = 0, b2 = 0;
        for (int i = 0; i < n; i++)
        {
            float w = Bi();
            b0 = 0.99765f * b0 + w * 0.0990460f;
            b1 = 0.96300f * b1 + w * 0.2965164f;
            b2 = 0.57000f * b2 + w * 1.0526913f;
            b[i] = (b0 + b1 + b2 + w * 0.1848f) * 0.25f;
        }
        return b;
    }
}

/// <summary>Topology-preserving state-variable filter; cutoff may change per sample.</summary>
internal struct Svf
{
    float ic1, ic2;

    public enum Mode { Low, Band, High }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Process(float x, double cutoff, double q, Mode mode)
    {
        cutoff = Math.Clamp(cutoff, 10, Dsp.Rate * 0.45);
        float g = (float)Math.Tan(Math.PI * cutoff / Dsp.Rate);
        float k = (float)(1 / q);
        float a1 = 1 / (1 + g * (g + k));
        float a2 = g * a1, a3 = g * a2;
        float v3 = x - ic2;
        float v1 = a1 * ic1 + a2 * v3;
        float v2 = ic2 + a2 * ic1 + a3 * v3;
        ic1 = 2 * v1 - ic1;
        ic2 = 2 * v2 - ic2;
        return mode switch { Mode.Low => v2, Mode.Band => v1 * k, _ => x - k * v1 - v2 };
    }

    /// <summary>Filters a whole buffer in place with a cutoff that may follow time.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Run(float[] buf, Func<double, double> cutoff, double q, Mode mode)
    {
        var f = new Svf();
        for (int i = 0; i < buf.Length; i++) buf[i] = f.Process(buf[i], cutoff((double)i / Dsp.Rate), q, mode);
        return buf;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Run(float[] buf, double cutoff, double q, Mode mode)
    {
        // Fixed cutoff: compute the coefficients once.
        cutoff = Math.Clamp(cutoff, 10, Dsp.Rate * 0.45);
        float g = (float)Math.Tan(Math.PI * cutoff / Dsp.Rate);
        float k = (float)(1 / q);
        float a1 = 1 / (1 + g * (g + k)), a2 = g * a1, a3 = g * a2;
        float ic1 = 0, ic2 = 0;
        for (int i = 0; i < buf.Length; i++)
        {
            float x = buf[i];
            float v3 = x - ic2;
            float v1 = a1 * ic1 + a2 * v3;
            float v2 = ic2 + a2 * ic1 + a3 * v3;
            ic1 = 2 * v1 - ic1;
            ic2 = 2 * v2 - ic2;
            buf[i] = mode switch { Mode.Low => v2, Mode.Band => v1 * k, _ => x - k * v1 - v2 };
        }
        return buf;
    }

    public static float[] Low(float[] b, double fc, double q = 0.707) => Run(b, fc, q, Mode.Low);
    public static float[] High(float[] b, double fc, double q = 0.707) => Run(b, fc, q, Mode.High);
    public static float[] Band(float[] b, double fc, double q) => Run(b, fc, q, Mode.Band);
}
