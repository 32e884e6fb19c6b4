/*
 * Turns WAV bytes into 16-bit samples in memory, and mono samples back into WAV bytes. ReadFile
 * loads the file and hands its bytes to Read, which walks the chunks in file order: the format
 * chunk must come before the data chunk, because its values decide how the samples are decoded.
 * Read returns at the first data chunk, so whatever follows it is not looked at. Callers get a
 * WavResult and check Ok before using Data. WavWriter works separately and shares no state with
 * the reader.
 */
using System.Buffers.Binary;

namespace TinyDay.Content.Sound;

/// <summary>Decoded PCM: interleaved 16-bit samples.</summary>
public sealed class WavData
{
    public int SampleRate { get; }
    public int Channels { get; }
    public short[] Samples { get; }
    /// <summary>
    /// Keeps the given array without copying it. Channels must not be zero, since Frames divides by
    /// it; Read only passes 1 or 2.
    /// </summary>
    public WavData(int sampleRate, int channels, short[] samples)
    {
        SampleRate = sampleRate; Channels = channels; Samples = samples;
    }

    /// <summary>
    /// A frame is one sample per channel, so 6 samples in stereo are 3 frames.
    /// </summary>
    public int Frames => Samples.Length / Channels;
    public float Seconds => (float)Frames / SampleRate;

    /// <summary>The samples as one channel (channels averaged).</summary>
    public short[] Mono()
    {
        // Mono data returns the Samples array itself, so writing to the result changes this object
        // too; other data gets a new array.
        if (Channels == 1) return Samples;
        var mono = new short[Frames];
        for (int f = 0; f < mono.Length; f++)
        {
            // Summed as int because two samples can exceed the short range: 30000 + 30000 is
            // 60000, which averages back to 30000.
            int sum = 0;
            for (int c = 0; c < Channels; c++) sum += Samples[f * Channels + c];
            mono[f] = (short)(sum / Channels);
        }
        return mono;
    }
}

/// <summary>Either decoded PCM or the reason it could not be read.</summary>
public readonly struct WavResult
{
    public WavData? Data { get; }
    public string? Error { get; }
    public bool Ok => Data != null;
    WavResult(WavData? data, string? error) { Data = data; Error = error; }
    public static WavResult Success(WavData data) => new(data, null);
    public static WavResult Failure(string error) => new(null, error);
}

/// <summary>
/// Reads RIFF/WAVE files holding integer PCM (8 or 16 bits, one or two channels). Anything else,
/// or a file that is cut short, gives an error result; reading never throws.
/// </summary>
public static class WavReader
{
    const int MaxChannels = 2;

    public static WavResult ReadFile(string path)
    {
        byte[] bytes;
        try { bytes = File.ReadAllBytes(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return WavResult.Failure($"{path}: {e.Message}");
        }
        var result = Read(bytes);
        // The path is added here because Read sees only bytes and cannot name the file.
        return result.Ok ? result : WavResult.Failure($"{path}: {result.Error}");
    }

    public static WavResult Read(ReadOnlySpan<byte> b)
    {
        if (b.Length < 12) return WavResult.Failure("too short for a RIFF header");
        if (!Tag(b, 0, "RIFF") || !Tag(b, 8, "WAVE")) return WavResult.Failure("not a RIFF/WAVE file");

        int channels = 0, rate = 0, bits = 0;
        bool haveFormat = false;
        int pos = 12;
        while (pos + 8 <= b.Length)
        {
            uint size = BinaryPrimitives.ReadUInt32LittleEndian(b.Slice(pos + 4, 4));
            int body = pos + 8;
            // Compared as unsigned, so a huge size cannot turn negative and slip through. Past
            // this block the chunk body lies wholly inside the buffer, which the slices below rely
            // on.
            if (size > (uint)(b.Length - body))
            {
                // A data chunk may legitimately run to the end of a stream-written file whose
                // size field was never patched; anything else that overruns is a truncated file.
                if (!(Tag(b, pos, "data") && (size == uint.MaxValue || size == 0x7FFFFFFF)))
                    return WavResult.Failure($"chunk '{TagText(b, pos)}' runs past the end of the file");
                size = (uint)(b.Length - body);
            }
            if (Tag(b, pos, "fmt "))
            {
                if (size < 16) return WavResult.Failure("format chunk too short");
                ushort format = BinaryPrimitives.ReadUInt16LittleEndian(b.Slice(body, 2));
                channels = BinaryPrimitives.ReadUInt16LittleEndian(b.Slice(body + 2, 2));
                rate = BinaryPrimitives.ReadInt32LittleEndian(b.Slice(body + 4, 4));
                bits = BinaryPrimitives.ReadUInt16LittleEndian(b.Slice(body + 14, 2));
                // WAVE_FORMAT_EXTENSIBLE carries the real format in its sub-format GUID.
                if (format == 0xFFFE && size >= 26)
                    format = BinaryPrimitives.ReadUInt16LittleEndian(b.Slice(body + 24, 2));
                if (format != 1) return WavResult.Failure($"format {format} is not integer PCM");
                if (channels < 1 || channels > MaxChannels) return WavResult.Failure($"{channels} channels not supported");
                if (bits != 8 && bits != 16) return WavResult.Failure($"{bits}-bit samples not supported");
                // The rate is read as signed, so a stored value above int.MaxValue comes out
                // negative and is refused here as well.
                if (rate < 4000 || rate > 192000) return WavResult.Failure($"sample rate {rate} out of range");
                haveFormat = true;
            }
            else if (Tag(b, pos, "data"))
            {
                if (!haveFormat) return WavResult.Failure("data before format");
                // Cannot be zero after the format checks: the smallest case is 1 * 8 / 8 = 1, and
                // 16-bit stereo gives 4.
                int bytesPerFrame = channels * bits / 8;
                // Rounds down, dropping an incomplete last frame: 10 bytes of 16-bit stereo give 2
                // frames and leave 2 bytes unread.
                int frames = (int)(size / (uint)bytesPerFrame);
                if (frames == 0) return WavResult.Failure("no samples");
                var samples = new short[frames * channels];
                var data = b.Slice(body, frames * bytesPerFrame);
                // 8-bit samples are unsigned around 128, so they are centred and scaled up: 0
                // becomes -32768, 128 becomes 0 and 255 becomes 32512.
                if (bits == 16)
                    for (int i = 0; i < samples.Length; i++)
                        samples[i] = BinaryPrimitives.ReadInt16LittleEndian(data.Slice(i * 2, 2));
                else
                    for (int i = 0; i < samples.Length; i++)
                        samples[i] = (short)((data[i] - 128) << 8);
                return WavResult.Success(new WavData(rate, channels, samples));
            }
            // Chunks are padded to an even length.
            long next = (long)body + size + (size & 1);
            // Reached when an odd-sized last chunk lacks its padding byte. The sum is a long so it
            // cannot overflow, and this check makes the cast to int below lossless.
            if (next > b.Length) break;
            pos = (int)next;
        }
        return WavResult.Failure(haveFormat ? "no data chunk" : "no format chunk");
    }

    static bool Tag(ReadOnlySpan<byte> b, int at, string tag) =>
        at + 4 <= b.Length && b[at] == tag[0] && b[at + 1] == tag[1] && b[at + 2] == tag[2] && b[at + 3] == tag[3];

    /// <summary>
    /// Unprintable bytes become '?' to keep the error message readable. The caller must ensure four
    /// bytes exist at this position.
    /// </summary>
    static string TagText(ReadOnlySpan<byte> b, int at)
    {
        Span<char> c = stackalloc char[4];
        for (int i = 0; i < 4; i++) c[i] = b[at + i] is >= 32 and < 127 ? (char)b[at + i] : '?';
        return new string(c);
    }
}

/// <summary>Writes 16-bit mono PCM as a WAV file (for inspecting synthesised clips).</summary>
public static class WavWriter
{
    /// <summary>
    /// Builds a 44-byte header followed by the samples, two bytes each. An empty span gives just
    /// the header, which Read answers with "no samples".
    /// </summary>
    public static byte[] Encode(ReadOnlySpan<short> samples, int sampleRate)
    {
        var b = new byte[44 + samples.Length * 2];
        var s = b.AsSpan();
        "RIFF"u8.CopyTo(s);
        // The RIFF size leaves out the first 8 bytes: 100 samples make a 244-byte file with 236
        // here and 200 as the data size.
        BinaryPrimitives.WriteInt32LittleEndian(s[4..], 36 + samples.Length * 2);
        "WAVE"u8.CopyTo(s[8..]);
        "fmt "u8.CopyTo(s[12..]);
        BinaryPrimitives.WriteInt32LittleEndian(s[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(s[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(s[22..], 1);
        BinaryPrimitives.WriteInt32LittleEndian(s[24..], sampleRate);
        // Bytes per second: one channel of two-byte samples, so 44100 gives 88200.
        BinaryPrimitives.WriteInt32LittleEndian(s[28..], sampleRate * 2);
        BinaryPrimitives.WriteInt16LittleEndian(s[32..], 2);
        BinaryPrimitives.WriteInt16LittleEndian(s[34..], 16);
        "data"u8.CopyTo(s[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(s[40..], samples.Length * 2);
        for (int i = 0; i < samples.Length; i++)
            BinaryPrimitives.WriteInt16LittleEndian(s[(44 + i * 2)..], samples[i]);
        return b;
    }

    /// <summary>
    /// Replaces an existing file. Unlike ReadFile, it lets file errors reach the caller as
    /// exceptions.
    /// </summary>
    public static void Write(string path, ReadOnlySpan<short> samples, int sampleRate) =>
        File.WriteAllBytes(path, Encode(samples, sampleRate));
}
