using System.Net;
using System.Text;

namespace TinyDay.Engine;

/// <summary>
/// A text or image download that a step sequence can wait on. The download runs on a background
/// task; <see cref="isDone"/> turns true only after every other field holds its final value.
/// </summary>
public sealed class Download : IYieldInstruction
{
    volatile bool done;
    string? errorValue;
    string textValue = "";
    byte[] bytesValue = Array.Empty<byte>();
    Texture2D? textureValue;

    public string url { get; }
    public bool isDone => done;
    /// <summary>Null on success; otherwise why the download failed.</summary>
    public string? error => done ? errorValue : null;
    /// <summary>The document decoded as text (text downloads); "" until done or on failure.</summary>
    public string text => done ? textValue : "";
    /// <summary>The raw body; empty until done or on failure.</summary>
    public byte[] bytes => done ? bytesValue : Array.Empty<byte>();
    /// <summary>The decoded picture (image downloads); null until done or on failure.</summary>
    public Texture2D? texture => done ? textureValue : null;

    public Download(string url) { this.url = url; }
    public bool KeepWaiting => !done;

    internal void Succeed(byte[] body, string text, Texture2D? texture)
    {
        bytesValue = body; textValue = text; textureValue = texture;
        done = true; // volatile write publishes the fields above
    }

    internal void Fail(string reason)
    {
        errorValue = reason;
        done = true;
    }

    public override string ToString() => $"Download({url}, {(done ? error ?? "ok" : "running")})";
}

public interface IWebClient
{
    Download GetText(string url);
    Download GetTexture(string url);
}

/// <summary>
/// Downloads over http, https and absolute file addresses, on background tasks, with a time-out and
/// size limits that are enforced while the body streams in.
/// </summary>
public sealed class WebClient : IWebClient
{
    public const long DefaultMaxTextBytes = 1L << 20;
    public const long DefaultMaxImageBytes = 8L << 20;
    /// <summary>Largest decoded picture side; keeps a small compressed file from unpacking into gigabytes.</summary>
    public const int MaxImageSide = 8192;

    // one connection pool for every world of the process; each download bounds itself with its own token
    static readonly HttpClient http = CreateHttpClient();
    readonly TimeSpan timeout;
    readonly long maxTextBytes;
    readonly long maxImageBytes;
    readonly IImageDecoder images;

    /// <param name="images">Decodes picture downloads; without one, every picture download fails.</param>
    public WebClient(TimeSpan? timeout = null, long maxTextBytes = DefaultMaxTextBytes, long maxImageBytes = DefaultMaxImageBytes,
        IImageDecoder? images = null)
    {
        this.images = images ?? new NoImageDecoder();
        this.timeout = timeout ?? TimeSpan.FromSeconds(10);
        this.maxTextBytes = maxTextBytes;
        this.maxImageBytes = maxImageBytes;
    }

    static HttpClient CreateHttpClient()
    {
        var handler = new SocketsHttpHandler { AllowAutoRedirect = true, MaxAutomaticRedirections = 5, AutomaticDecompression = DecompressionMethods.None };
        var client = new HttpClient(handler) { Timeout = Timeout.InfiniteTimeSpan };
        client.DefaultRequestHeaders.UserAgent.ParseAdd("TinyDay/1.0");
        return client;
    }

    public Download GetText(string url) => Begin(url, image: false);
    public Download GetTexture(string url) => Begin(url, image: true);

    Download Begin(string url, bool image)
    {
        var d = new Download(url ?? "");
        var uri = Check(url, out var refusal);
        if (uri == null) { Fail(d, refusal!); return d; }
        _ = Task.Run(() => Run(d, uri, image));
        return d;
    }

    /// <summary>The address as an absolute http, https or file URI, or null with the reason.</summary>
    internal static Uri? Check(string? url, out string? refusal)
    {
        var uri = Addresses.Absolute(url, out refusal);
        if (uri == null) return null;
        if (Addresses.IsWeb(uri)) return Addresses.HasHost(uri, out refusal) ? uri : null;
        switch (uri.Scheme)
        {
            case "file":
                // a bare path parses as a file URI too; only a written-out file: address counts
                if (!url!.TrimStart().StartsWith("file:", StringComparison.OrdinalIgnoreCase)) { refusal = "a path, not an address"; return null; }
                if (uri.Host is not ("" or "localhost")) { refusal = "file address on another host"; return null; }
                if (!Path.IsPathRooted(FilePath(uri))) { refusal = "not an absolute file address"; return null; }
                return uri;
            default:
                refusal = Addresses.SchemeRefused(uri);
                return null;
        }
    }

    static string FilePath(Uri uri) => Uri.UnescapeDataString(uri.AbsolutePath);

    async Task Run(Download d, Uri uri, bool image)
    {
        var limit = image ? maxImageBytes : maxTextBytes;
        try
        {
            using var cts = new CancellationTokenSource(timeout);
            byte[] body;
            Encoding? encoding = null;
            try
            {
                if (uri.IsFile) body = await ReadFile(FilePath(uri), limit, cts.Token).ConfigureAwait(false);
                else (body, encoding) = await Fetch(uri, limit, cts.Token).ConfigureAwait(false);
            }
            catch (OperationCanceledException) when (cts.IsCancellationRequested)
            {
                Fail(d, $"timed out after {timeout.TotalSeconds:0.###} s");
                return;
            }

            if (image)
            {
                var texture = images.Decode(body, d.url, out var problem);
                if (texture is { width: > MaxImageSide } or { height: > MaxImageSide })
                {
                    problem = $"image size {texture.width}x{texture.height} is outside 1..{MaxImageSide}";
                    texture = null;
                }
                if (texture == null) { Fail(d, problem!); return; }
                d.Succeed(body, "", texture);
            }
            else
            {
                d.Succeed(body, DecodeText(body, encoding), null);
            }
        }
        catch (TooLargeException e) { Fail(d, e.Message); }
        catch (HttpRequestException e) { Fail(d, e.Message); }
        catch (Exception e) { Fail(d, $"{e.GetType().Name}: {e.Message}"); }
    }

    async Task<(byte[], Encoding?)> Fetch(Uri uri, long limit, CancellationToken token)
    {
        using var response = await http.GetAsync(uri, HttpCompletionOption.ResponseHeadersRead, token).ConfigureAwait(false);
        if (!response.IsSuccessStatusCode)
            throw new HttpRequestException($"HTTP {(int)response.StatusCode} {response.ReasonPhrase}".TrimEnd(), null, response.StatusCode);
        var length = response.Content.Headers.ContentLength;
        if (length > limit) throw new TooLargeException(limit, length.Value);
        Encoding? encoding = null;
        var charset = response.Content.Headers.ContentType?.CharSet;
        if (!string.IsNullOrEmpty(charset))
        {
            try { encoding = Encoding.GetEncoding(charset.Trim('"')); }
            catch (ArgumentException) { } // unknown charset: fall back to UTF-8
        }
        await using var stream = await response.Content.ReadAsStreamAsync(token).ConfigureAwait(false);
        return (await ReadLimited(stream, limit, token).ConfigureAwait(false), encoding);
    }

    static async Task<byte[]> ReadFile(string path, long limit, CancellationToken token)
    {
        // Opening a named pipe blocks until a writer comes, and no token reaches inside an open:
        // the open runs aside and the download stops waiting for it at the time-out.
        var opening = Task.Run(() => new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, 1, FileOptions.Asynchronous), CancellationToken.None);
        FileStream stream;
        try { stream = await opening.WaitAsync(token).ConfigureAwait(false); }
        catch (OperationCanceledException)
        {
            _ = opening.ContinueWith(static t => t.Result.Dispose(), CancellationToken.None, TaskContinuationOptions.OnlyOnRanToCompletion, TaskScheduler.Default);
            throw;
        }
        await using (stream) return await ReadLimited(stream, limit, token).ConfigureAwait(false);
    }

    static async Task<byte[]> ReadLimited(Stream stream, long limit, CancellationToken token)
    {
        using var buffer = new MemoryStream();
        var chunk = new byte[81920];
        while (true)
        {
            // not every stream (a pipe) gives up a read when the token fires, so the wait itself is bounded
            var n = await stream.ReadAsync(chunk, token).AsTask().WaitAsync(token).ConfigureAwait(false);
            if (n == 0) break;
            if (buffer.Length + n > limit) throw new TooLargeException(limit, null);
            buffer.Write(chunk, 0, n);
        }
        return buffer.ToArray();
    }

    static string DecodeText(byte[] body, Encoding? declared)
    {
        var enc = declared ?? Encoding.UTF8;
        var offset = 0;
        if (body.Length >= 3 && body[0] == 0xEF && body[1] == 0xBB && body[2] == 0xBF) { enc = Encoding.UTF8; offset = 3; }
        return enc.GetString(body, offset, body.Length - offset);
    }

    static void Fail(Download d, string reason)
    {
        Log.Warn($"web: {Printable(d.url)} failed: {reason}");
        d.Fail(reason);
    }

    /// <summary>Text from outside (an address, a feed value), quoted and kept on one log line of at most <paramref name="max"/> characters.</summary>
    public static string Printable(string s, int max = 500)
    {
        var sb = new StringBuilder(Math.Min(s.Length, max) + 2);
        sb.Append('"');
        foreach (var c in s.Length > max ? s[..max] : s)
        {
            if (char.IsControl(c)) sb.Append("\\u").Append(((int)c).ToString("x4", System.Globalization.CultureInfo.InvariantCulture));
            else sb.Append(c);
        }
        if (s.Length > max) sb.Append("...");
        return sb.Append('"').ToString();
    }

    sealed class TooLargeException : Exception
    {
        public TooLargeException(long limit, long? declared)
            : base(declared is { } n ? $"too large: {n} bytes declared, the limit is {limit}" : $"too large: more than {limit} bytes") { }
    }
}

/// <summary>Static front door for behaviours.</summary>
public static class Web
{
    public static Download GetText(string url) => World.Current.Web.GetText(url);
    public static Download GetTexture(string url) => World.Current.Web.GetTexture(url);
}
