using System.Buffers.Binary;
using System.IO.Hashing;
using TinyDay.Engine;

namespace TinyDay.Desktop;

/// <summary>
/// Rasterised art kept on disk between runs, so a second start draws its first frame without
/// rasterising. An entry is named by a hash of the SVG document and the raster scale (128-bit
/// xxHash: not a secret to keep, and no cryptography library to load at start-up) followed by the
/// scale, so that <see cref="Prune"/> can drop what a scale no longer uses; it holds
/// the picture with all its mipmap levels, its size and a checksum of each level, so that a picture
/// never drawn at its full size is read from its second or third level on; an entry that is short,
/// damaged or of another format is made again (and rewritten), never drawn.
/// </summary>
public sealed class RasterCache
{
    const uint Magic = 0x43524454; // "TDRC"
    const int FormatVersion = 3;
    const int HeaderSize = 32;

    public string Directory { get; }

    readonly System.Collections.Concurrent.ConcurrentDictionary<string, byte> named = new(StringComparer.Ordinal);

    public RasterCache(string directory) { Directory = directory; }

    /// <summary>$XDG_CACHE_HOME/tinyday/art, else ~/.cache/tinyday/art; null (with the reason) when there is no usable place.</summary>
    public static string? DefaultDirectory(out string? why) =>
        UserDirectories.CacheHome(out why) is { } root ? Path.Combine(root, "tinyday", "art") : null;

    /// <summary>The pixels of <paramref name="svgPath"/> at <paramref name="scale"/>: from disk when a sound entry exists, else rasterised and stored.</summary>
    public MipChain? Get(string svgPath, float scale, out string? error) =>
        ReadFile(svgPath, out error) is { } svg ? Get(svg, scale, out error) : null;

    /// <summary>
    /// The pixels of an SVG document at <paramref name="scale"/>, cached under a hash of the document;
    /// read from disk without the <paramref name="leaveOut"/> largest levels (a picture made now has
    /// them all). The chain is the caller's to dispose.
    /// </summary>
    public MipChain? Get(byte[] svg, float scale, out string? error, int leaveOut = 0)
    {
        var entry = EntryPath(svg, scale);
        error = null;
        return Read(entry, leaveOut) ?? Make(entry, svg, scale, out error);
    }

    /// <summary>True when the art already has a sound entry at this scale (a cheap look, no pixels read).</summary>
    public bool Has(string svgPath, float scale) => ReadFile(svgPath, out _) is { } svg && HasEntry(EntryPath(svg, scale));

    /// <summary>Rasterises and stores the art unless an entry is there already; the bytes of pixels made (0 when none were).</summary>
    public long MakeIfMissing(byte[] svg, float scale)
    {
        var entry = EntryPath(svg, scale);
        if (HasEntry(entry)) return 0;
        using var made = Make(entry, svg, scale, out _);
        return made?.Data.Length ?? 0;
    }

    static bool HasEntry(string entry)
    {
        var info = new FileInfo(entry);
        return info.Exists && info.Length > HeaderSize;
    }

    static byte[]? ReadFile(string svgPath, out string? error)
    {
        error = null;
        try { return File.ReadAllBytes(svgPath); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { error = e.Message; return null; }
    }

    MipChain? Make(string entry, byte[] svg, float scale, out string? error)
    {
        var chain = SvgRasterizer.RasterizeChain(svg, scale, out error);
        if (chain == null) return null;
        Write(entry, chain);
        return chain;
    }

    string EntryPath(byte[] svg, float scale)
    {
        var scaleBytes = new byte[8];
        BinaryPrimitives.WriteInt32LittleEndian(scaleBytes, BitConverter.SingleToInt32Bits(scale));
        BinaryPrimitives.WriteInt32LittleEndian(scaleBytes.AsSpan(4), FormatVersion);
        var hash = new XxHash128();
        hash.Append(svg);
        hash.Append(scaleBytes);
        var name = Convert.ToHexStringLower(hash.GetCurrentHash()) + ScaleSuffix(scale);
        named.TryAdd(name, 0);
        return Path.Combine(Directory, name);
    }

    static string ScaleSuffix(float scale) =>
        "-" + ((int)MathF.Round(scale * 100)).ToString(System.Globalization.CultureInfo.InvariantCulture) + ".px";

    /// <summary>
    /// After every picture at <paramref name="scale"/> has been looked up (made or found) in this run:
    /// deletes the entries of that scale none of them is named by (art changed or gone) and entries of
    /// an older naming, and leftovers of unfinished writes. Entries of other scales (another window
    /// size) stay. Returns how many files went.
    /// </summary>
    public int Prune(float scale)
    {
        var suffix = ScaleSuffix(scale);
        var removed = 0;
        try
        {
            foreach (var path in System.IO.Directory.EnumerateFiles(Directory))
            {
                var name = Path.GetFileName(path);
                var stale = name.EndsWith(".tmp", StringComparison.Ordinal)
                    ? File.GetLastWriteTimeUtc(path) < DateTime.UtcNow.AddHours(-1)
                    : name.EndsWith(".px", StringComparison.Ordinal) && (!IsEntryName(name) || (name.EndsWith(suffix, StringComparison.Ordinal) && !named.ContainsKey(name)));
                if (!stale) continue;
                try { File.Delete(path); removed++; }
                catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
        return removed;
    }

    // 32 hex digits, a dash, the scale in hundredths
    static bool IsEntryName(string name)
    {
        var dash = name.IndexOf('-');
        return dash == 32 && name.AsSpan(0, 32).IndexOfAnyExcept("0123456789abcdef") < 0
            && name.AsSpan(dash + 1, name.Length - dash - 4).IndexOfAnyExcept("0123456789") < 0 && name.Length > dash + 4;
    }

    static MipChain? Read(string path, int leaveOut)
    {
        try
        {
            if (!File.Exists(path)) return null;
            using var fs = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, 1, FileOptions.SequentialScan);
            Span<byte> h = stackalloc byte[HeaderSize];
            if (fs.ReadAtLeast(h, HeaderSize, throwOnEndOfStream: false) < HeaderSize) return null;
            if (BinaryPrimitives.ReadUInt32LittleEndian(h) != Magic || BinaryPrimitives.ReadInt32LittleEndian(h[4..]) != FormatVersion) return null;
            var w = BinaryPrimitives.ReadInt32LittleEndian(h[8..]);
            var ht = BinaryPrimitives.ReadInt32LittleEndian(h[12..]);
            var levels = BinaryPrimitives.ReadInt32LittleEndian(h[16..]);
            if (w <= 0 || ht <= 0 || w > SvgRasterizer.MaxSide || ht > SvgRasterizer.MaxSide) return null;
            if (levels != MipChain.LevelsFor(w, ht)) return null;
            if (fs.Length != HeaderSize + levels * 8L + MipChain.BytesFor(w, ht)) return null;
            Span<byte> sums = stackalloc byte[levels * 8];
            if (fs.ReadAtLeast(sums, sums.Length, throwOnEndOfStream: false) < sums.Length) return null;

            var first = Math.Clamp(leaveOut, 0, levels - 1);
            if (first > 0) fs.Seek(MipChain.BytesFor(w, ht, first), SeekOrigin.Current);
            var chain = MipChain.Allocate(Math.Max(1, w >> first), Math.Max(1, ht >> first), levels - first, 4);
            chain.LeftOut = first;
            var sound = false;
            try
            {
                var data = chain.Data;
                sound = fs.ReadAtLeast(data, data.Length, throwOnEndOfStream: false) == data.Length;
                for (var level = 0; sound && level < chain.Levels; level++)
                {
                    var (offset, lw, lh) = chain.Level(level);
                    sound = Checksum(data.Slice((int)offset, lw * lh * 4)) == BinaryPrimitives.ReadUInt64LittleEndian(sums[((first + level) * 8)..]);
                }
            }
            finally { if (!sound) chain.Dispose(); }
            return sound ? chain : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return null; }
    }

    void Write(string path, MipChain image)
    {
        try
        {
            System.IO.Directory.CreateDirectory(Directory);
            var temp = path + "." + Environment.ProcessId + "." + Environment.CurrentManagedThreadId + ".tmp";
            using (var fs = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                Span<byte> h = stackalloc byte[HeaderSize];
                h.Clear();
                BinaryPrimitives.WriteUInt32LittleEndian(h, Magic);
                BinaryPrimitives.WriteInt32LittleEndian(h[4..], FormatVersion);
                BinaryPrimitives.WriteInt32LittleEndian(h[8..], image.Width);
                BinaryPrimitives.WriteInt32LittleEndian(h[12..], image.Height);
                BinaryPrimitives.WriteInt32LittleEndian(h[16..], image.Levels);
                fs.Write(h);
                Span<byte> sums = stackalloc byte[image.Levels * 8];
                for (var level = 0; level < image.Levels; level++)
                {
                    var (offset, lw, lh) = image.Level(level);
                    BinaryPrimitives.WriteUInt64LittleEndian(sums[(level * 8)..], Checksum(image.Data.Slice((int)offset, lw * lh * 4)));
                }
                fs.Write(sums);
                fs.Write(image.Data);
            }
            File.Move(temp, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            TinyDay.Engine.Log.Info($"art cache: cannot write {path}: {e.Message}");
        }
    }

    /// <summary>FNV-1a over 64-bit words (and the tail bytes): cheap, and any damaged byte shows.</summary>
    public static ulong Checksum(ReadOnlySpan<byte> data)
    {
        const ulong prime = 1099511628211UL;
        var hash = 14695981039346656037UL;
        var words = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, ulong>(data);
        foreach (var w in words) hash = (hash ^ w) * prime;
        for (var i = words.Length * 8; i < data.Length; i++) hash = (hash ^ data[i]) * prime;
        return hash;
    }
}
