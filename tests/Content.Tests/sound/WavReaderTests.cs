/*
 * Checks WavReader.Read and ReadFile against WAV files built in memory and a voice clip from the
 * SoundBank directory. Fmt and Pcm16 make chunk bodies, and Riff wraps them in a container whose
 * chunk order and declared sizes the caller picks, so a test can build a well-formed file or one
 * with a chosen fault. The failure tests need the reader to report trouble through Ok and Error,
 * because an exception would fail them outright.
 */
using System.Buffers.Binary;
using System.Text;
using TinyDay.Content.Sound;

namespace TinyDay.Content.Tests.Sound;

public class WavReaderTests
{
    /// <summary>Builds a WAV from chunks (id, body); sizes are written truthfully unless overridden.</summary>
    static byte[] Riff(params (string Id, byte[] Body, int? Size)[] chunks)
    {
        // The header goes out with a size of 0 because the total is not known until the chunks are
        // written; it is patched at offset 4 afterwards. The patched value is the length minus 8,
        // as the RIFF id and the size field itself are not counted.
        var ms = new MemoryStream();
        var w = new BinaryWriter(ms);
        w.Write(Encoding.ASCII.GetBytes("RIFF")); w.Write(0); w.Write(Encoding.ASCII.GetBytes("WAVE"));
        foreach (var (id, body, size) in chunks)
        {
            // An overriding size changes the declared length alone; the body is still written
            // whole. That is how a 6-byte body can claim 4000 bytes.
            w.Write(Encoding.ASCII.GetBytes(id)); w.Write(size ?? body.Length); w.Write(body);
            // Chunks start on even offsets, and the pad byte is not part of the declared size: a
            // 3-byte LIST body declares 3 but takes 8 + 3 + 1 = 12 bytes. A reader that trusts the
            // size alone would look for the next id one byte early.
            if (body.Length % 2 == 1) w.Write((byte)0);
        }
        var b = ms.ToArray();
        BinaryPrimitives.WriteInt32LittleEndian(b.AsSpan(4), b.Length - 8);
        return b;
    }

    static byte[] Fmt(int format, int channels, int rate, int bits)
    {
        // Fields are little-endian at fixed offsets, with byte rate and frame size derived from
        // the arguments: Fmt(1, 2, 22050, 8) gives 44100 bytes a second and 2 bytes a frame.
        var b = new byte[16];
        BinaryPrimitives.WriteInt16LittleEndian(b, (short)format);
        BinaryPrimitives.WriteInt16LittleEndian(b.AsSpan(2), (short)channels);
        BinaryPrimitives.WriteInt32LittleEndian(b.AsSpan(4), rate);
        BinaryPrimitives.WriteInt32LittleEndian(b.AsSpan(8), rate * channels * bits / 8);
        BinaryPrimitives.WriteInt16LittleEndian(b.AsSpan(12), (short)(channels * bits / 8));
        BinaryPrimitives.WriteInt16LittleEndian(b.AsSpan(14), (short)bits);
        return b;
    }

    static byte[] Pcm16(params short[] s)
    {
        var b = new byte[s.Length * 2];
        for (int i = 0; i < s.Length; i++) BinaryPrimitives.WriteInt16LittleEndian(b.AsSpan(i * 2), s[i]);
        return b;
    }

    [Fact]
    public void Reads_16_bit_mono_8_bit_stereo_and_skips_odd_sized_chunks()
    {
        var mono = WavReader.Read(Riff(("fmt ", Fmt(1, 1, 16000, 16), null), ("data", Pcm16(0, 1000, -32768, 32767), null)));
        Assert.True(mono.Ok, mono.Error);
        Assert.Equal(16000, mono.Data!.SampleRate);
        Assert.Equal(new short[] { 0, 1000, -32768, 32767 }, mono.Data.Mono());

        // 8-bit is unsigned around 128; stereo frames average to mono; a 3-byte LIST chunk is padded
        var stereo = WavReader.Read(Riff(("fmt ", Fmt(1, 2, 22050, 8), null), ("LIST", new byte[] { 1, 2, 3 }, null),
            ("data", new byte[] { 128, 128, 255, 1, 0, 0 }, null)));
        Assert.True(stereo.Ok, stereo.Error);
        Assert.Equal(2, stereo.Data!.Channels);
        Assert.Equal(3, stereo.Data.Frames);
        // The frames are (128, 128), (255, 1) and (0, 0). Around 128 the second is +127 and -127,
        // which cancel to 0, and the third is -128 on both sides, which scales by 256 to -32768.
        Assert.Equal(new short[] { 0, 0, -32768 }, stereo.Data.Mono());

        var written = WavReader.Read(WavWriter.Encode(new short[] { 5, -5, 300 }, 22050));
        Assert.Equal(new short[] { 5, -5, 300 }, written.Data!.Samples);
    }

    /// <summary>
    /// The unsupported formats carry whole frames, so length cannot be what rejects them: 6 bytes
    /// are two 24-bit samples and 24 bytes are two six-channel frames. "short" is 11 bytes, one
    /// fewer than the 12 of a RIFF header.
    /// </summary>
    public static TheoryData<string, byte[]> BadFiles => new()
    {
        { "empty", Array.Empty<byte>() },
        { "short", Encoding.ASCII.GetBytes("RIFF1234WAV") },
        { "png", new byte[] { 0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A, 0, 0, 0, 13, 0x49, 0x48, 0x44, 0x52 } },
        { "avi", Encoding.ASCII.GetBytes("RIFF\x10\0\0\0AVI LIST\0\0\0\0") },
        { "float", Riff(("fmt ", Fmt(3, 1, 22050, 32), null), ("data", new byte[8], null)) },
        { "24-bit", Riff(("fmt ", Fmt(1, 1, 22050, 24), null), ("data", new byte[6], null)) },
        { "six channels", Riff(("fmt ", Fmt(1, 6, 22050, 16), null), ("data", new byte[24], null)) },
        { "data first", Riff(("data", Pcm16(1, 2), null), ("fmt ", Fmt(1, 1, 22050, 16), null)) },
        { "no data", Riff(("fmt ", Fmt(1, 1, 22050, 16), null)) },
        { "empty data", Riff(("fmt ", Fmt(1, 1, 22050, 16), null), ("data", Array.Empty<byte>(), null)) },
        { "truncated data", Riff(("fmt ", Fmt(1, 1, 22050, 16), null), ("data", Pcm16(1, 2, 3), 4000)) },
        { "short fmt", Riff(("fmt ", new byte[8], null), ("data", Pcm16(1), null)) },
    };

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void Foreign_or_damaged_files_are_an_error_result(string what, byte[] bytes)
    {
        var r = WavReader.Read(bytes);
        Assert.False(r.Ok, what);
        Assert.False(string.IsNullOrEmpty(r.Error));
    }

    [Fact]
    public void No_cut_of_a_real_clip_and_no_missing_file_throws()
    {
        var full = File.ReadAllBytes(Path.Combine(SoundBank.Directory, "voice", "level_01.wav"));
        Assert.True(WavReader.Read(full).Ok);
        // Prefixes of 0 to 199 bytes stop inside the ids, the sizes, the format or the early
        // samples, and each must come back as a failed result. The clip has to be at least 200
        // bytes long, or AsSpan itself would throw.
        for (int n = 0; n < 200; n++) Assert.False(WavReader.Read(full.AsSpan(0, n)).Ok);
        // a cut inside the sample data is a truncated file, not a shorter clip
        Assert.False(WavReader.Read(full.AsSpan(0, full.Length - 1001)).Ok);
        Assert.False(WavReader.ReadFile("/nonexistent/dir/x.wav").Ok);
        // The temp path is an existing directory, so it fails in another way than the missing file
        // above and must still give a result.
        Assert.False(WavReader.ReadFile(Path.GetTempPath()).Ok);
    }
}
