/*
 * Runs WebClient against a real loopback server, local files and named pipes, and checks that a
 * download ends either with its content or with an error value and one warning. Each test routes
 * its answers on the server, starts a download, and usually polls it with Done before asserting.
 * The server and the log capture belong to the test instance, and xUnit makes a new instance for
 * each test case, so routes and warnings do not carry over. The last test drives a download
 * through a running World instead of polling the download itself.
 */
using System.Collections;
using System.Diagnostics;
using System.Text;
using TinyDay.Engine;

namespace TinyDay.Engine.Tests.Platform;

public sealed class WebClientTests : IDisposable
{
    readonly TestHttpServer server = new();
    readonly LogCapture log = new();

    public void Dispose() { log.Dispose(); server.Dispose(); }

    /// <summary>2 x 2 picture: red, half-transparent blue / green, a dark translucent colour.</summary>
    static readonly byte[] Rgba = { 255, 0, 0, 255, 0, 0, 255, 128, 0, 255, 0, 255, 10, 20, 30, 200 };

    static byte[] Png() => TestPictures.Encode(2, 2, Rgba);
    static readonly TestPictures Pictures = new();

    /// <summary>
    /// Polls until the download reports itself done, for at most 20 seconds, so a hang becomes a
    /// failed assertion instead of a stuck run. It returns the same download, which lets callers
    /// wrap the call that starts it.
    /// </summary>
    static Download Done(Download d)
    {
        var sw = Stopwatch.StartNew();
        while (!d.isDone && sw.Elapsed < TimeSpan.FromSeconds(20)) Thread.Sleep(5);
        Assert.True(d.isDone, "download never finished");
        return d;
    }

    /// <summary>
    /// Sends no Content-Length and never finishes by itself: the loop ends when a write fails
    /// because the client hung up, or when the server's token is cancelled. A client can stop it
    /// only by counting what it has received.
    /// </summary>
    static Task Endless(Stream s, CancellationToken ct) => Task.Run(async () =>
    {
        await TestHttpServer.WriteAscii(s, "HTTP/1.1 200 OK\r\nContent-Type: text/plain\r\nConnection: close\r\n\r\n", ct);
        var chunk = new byte[16384];
        while (true) await s.WriteAsync(chunk, ct);
    }, ct);

    void AddFailingRoutes()
    {
        server.Route("/stall-headers", (s, ct) => Task.Delay(Timeout.Infinite, ct));
        server.Route("/stall-body", async (s, ct) =>
        {
            // Promises 100 bytes and sends 10, then keeps the connection open, so the client waits
            // for 90 bytes that never come.
            await TestHttpServer.WriteAscii(s, "HTTP/1.1 200 OK\r\nContent-Length: 100\r\n\r\n0123456789", ct);
            await Task.Delay(Timeout.Infinite, ct);
        });
        server.Route("/endless", Endless);
        // Only the header is sent, so a "too large" error here has to come from the declared
        // length and not from counted bytes.
        server.Route("/declared-huge", (s, ct) => TestHttpServer.WriteAscii(s, "HTTP/1.1 200 OK\r\nContent-Length: 900000000\r\n\r\n", ct));
        server.Route("/hang-up", (s, ct) => Task.CompletedTask);
        server.Ok("/garbage", Encoding.ASCII.GetBytes("this is not a picture at all"));
        // The encoded picture is 11 header bytes plus 16 pixel bytes, 27 in all. The first 20 keep
        // a valid 2 x 2 header but only 9 of the 16 pixel bytes, so the decoder gets past the
        // header and fails on the length.
        server.Ok("/truncated", Png()[..20], "image/png");
        server.Ok("/empty", Array.Empty<byte>(), "image/png");
        // a decoder that let a huge picture through is still refused
        server.Ok("/too-wide", TestPictures.Encode(WebClient.MaxImageSide + 1, 1, new byte[(WebClient.MaxImageSide + 1) * 4]), "image/png");
    }

    [Fact]
    public void A_text_document_arrives_whole_and_decoded()
    {
        var body = Encoding.UTF8.GetBytes("<plist>héllo wörld</plist>");
        server.Ok("/feed.plist", body, "text/xml; charset=utf-8");

        var d = Done(new WebClient().GetText(server.Url("/feed.plist")));

        Assert.Null(d.error);
        Assert.Equal("<plist>héllo wörld</plist>", d.text);
        // The raw bytes are compared too, since é and ö take two bytes each in UTF-8 and a decoded
        // string alone would not show that the body was kept unchanged.
        Assert.Equal(body, d.bytes);
        Assert.Empty(log.Warnings);
    }

    [Fact]
    public void A_picture_is_decoded_by_the_decoder_the_host_gave()
    {
        server.Ok("/pic.png", Png(), "image/png");

        var d = Done(new WebClient(images: Pictures).GetTexture(server.Url("/pic.png")));

        Assert.Null(d.error);
        var t = Assert.IsType<Texture2D>(d.texture);
        Assert.Equal((2, 2), (t.width, t.height));
        Assert.Equal(Rgba, t.pixels);
    }

    [Fact]
    public void Without_a_decoder_a_picture_download_fails_saying_so()
    {
        server.Ok("/pic.png", Png(), "image/png");

        var d = Done(new WebClient().GetTexture(server.Url("/pic.png")));

        Assert.Contains("decodes no pictures", d.error);
        Assert.Null(d.texture);
    }

    public static TheoryData<bool, string, string> Failures => new()
    {
        // image?, path, part of the error
        { false, "/missing", "404" },
        { false, "/stall-headers", "timed out" },
        { false, "/stall-body", "timed out" },
        { false, "/endless", "too large" },
        { true, "/endless", "too large" },
        { false, "/declared-huge", "too large" },
        { false, "/hang-up", "" },
        { true, "/garbage", "not a decodable image" },
        { true, "/truncated", "image" },
        { true, "/empty", "not a decodable image" },
        { true, "/too-wide", "image size" },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_failed_download_is_an_error_value_and_one_log_line(bool image, string path, string reason)
    {
        AddFailingRoutes();
        // The time-out is far below the 20 seconds Done allows, so the stalling routes end by the
        // client's own limit. The text and image limits differ, and /endless is requested both
        // ways to exercise each of them.
        var web = new WebClient(timeout: TimeSpan.FromMilliseconds(700), maxTextBytes: 64 * 1024, maxImageBytes: 256 * 1024, images: Pictures);
        var url = server.Url(path);

        var d = Done(image ? web.GetTexture(url) : web.GetText(url));

        Assert.NotNull(d.error);
        Assert.Contains(reason, d.error);
        Assert.Null(d.texture);
        Assert.Equal("", d.text);
        // Single fails on a second warning as well as on none, so a failure may not be logged at
        // two levels. The line must carry both the address and the same error text the caller
        // sees.
        var line = Assert.Single(log.Warnings);
        Assert.Contains(url, line);
        Assert.Contains(d.error!, line);
    }

    [Fact]
    public void The_default_limits_are_one_MiB_of_text_and_eight_MiB_of_image_counted_while_streaming()
    {
        // bodies sent without a length, so only the streamed count can stop them
        void Unsized(string path, byte[] body) => server.Route(path, async (s, ct) =>
        {
            // With neither a length nor chunked encoding, the body ends when the connection
            // closes, which the server does once the handler returns.
            await TestHttpServer.WriteAscii(s, "HTTP/1.1 200 OK\r\nConnection: close\r\n\r\n", ct);
            await s.WriteAsync(body, ct);
        });
        // Fills up to the wanted size with zero bytes after the start. The test decoder ignores
        // what follows the pixels, so a picture padded to 8 MiB still decodes to the same 2 x 2
        // image.
        byte[] Padded(byte[] start, int size) { var b = new byte[size]; start.CopyTo(b, 0); return b; }
        Unsized("/text-at-limit", Padded(Array.Empty<byte>(), 1 << 20));
        // The limit is inclusive: 1 << 20 is 1048576 bytes and passes, while 1048577 must fail.
        // The image pair does the same around 8 << 20, which is 8388608.
        Unsized("/text-over", Padded(Array.Empty<byte>(), (1 << 20) + 1));
        Unsized("/image-at-limit", Padded(Png(), 8 << 20));
        Unsized("/image-over", Padded(Png(), (8 << 20) + 1));
        var web = new WebClient(images: Pictures);

        // All four are started before the first is waited for, so they can overlap on one client
        // and each must keep its own count.
        var text = web.GetText(server.Url("/text-at-limit"));
        var textOver = web.GetText(server.Url("/text-over"));
        var image = web.GetTexture(server.Url("/image-at-limit"));
        var imageOver = web.GetTexture(server.Url("/image-over"));

        Assert.Null(Done(text).error);
        Assert.Equal(1 << 20, text.bytes.Length);
        Assert.Contains("too large", Done(textOver).error);
        Assert.Null(Done(image).error);
        Assert.Equal(Rgba, image.texture!.pixels);
        Assert.Contains("too large", Done(imageOver).error);
    }

    [Theory]
    [InlineData("ftp://127.0.0.1/feed.plist")]
    [InlineData("javascript:alert(1)")]
    [InlineData("data:text/plain,hello")]
    [InlineData("market://details?id=com.example.game")]
    [InlineData("relative/feed.plist")]
    [InlineData("/etc/hostname")]
    [InlineData("file:relative.txt")]
    [InlineData("file://otherhost/etc/hostname")]
    [InlineData("http:///feed.plist")]
    [InlineData("")]
    public void A_refused_address_fails_at_once_without_touching_anything(string url)
    {
        // Done is deliberately not used: the refusal must already be complete when GetText
        // returns.
        var d = new WebClient().GetText(url);

        Assert.True(d.isDone);
        Assert.NotNull(d.error);
        Assert.Contains($"\"{url}\"", Assert.Single(log.Warnings));
    }

    [Fact]
    public void Absolute_file_addresses_read_the_local_file()
    {
        using var dir = new TempDir();
        File.WriteAllText(dir["feed.plist"], "<dict/>");
        File.WriteAllBytes(dir["pic one.png"], Png());
        var web = new WebClient(images: Pictures);

        var text = Done(web.GetText(new Uri(dir["feed.plist"]).AbsoluteUri));
        // AbsoluteUri writes the space in "pic one.png" as %20, so this passes only if the client
        // unescapes the path before it opens the file.
        var image = Done(web.GetTexture(new Uri(dir["pic one.png"]).AbsoluteUri));
        var localhost = Done(web.GetText("file://localhost" + new Uri(dir["feed.plist"]).AbsolutePath));
        var missing = Done(web.GetText(new Uri(dir["absent.plist"]).AbsoluteUri));

        Assert.Equal(("<dict/>", null), (text.text, text.error));
        Assert.Equal(("<dict/>", null), (localhost.text, localhost.error));
        Assert.Equal(Rgba, image.texture!.pixels);
        Assert.NotNull(missing.error);
        // Four downloads ran and one warning exists, so the three that succeeded logged nothing.
        Assert.Contains("absent.plist", Assert.Single(log.Warnings));
    }

    /// <summary>
    /// Creates a named pipe through the C library, since .NET has no call of its own for it. The
    /// test that uses it therefore needs a Unix-like system.
    /// </summary>
    [System.Runtime.InteropServices.DllImport("libc", SetLastError = true)]
    static extern int mkfifo(string path, uint mode);

    [Theory]
    [InlineData(false)]   // nobody ever opens the other end: the open itself blocks
    [InlineData(true)]    // a writer opens it and sends nothing: the read blocks
    public void A_named_pipe_ends_by_the_time_out_like_any_download(bool writer)
    {
        using var dir = new TempDir();
        var pipe = dir["feed.plist"];
        // Octal 600 is 384, read and write for the owner only. C# has no octal literals, hence the
        // conversion; mkfifo returns 0 on success.
        Assert.Equal(0, mkfifo(pipe, Convert.ToUInt32("600", 8)));
        using var stop = new CancellationTokenSource();
        if (writer)
            _ = Task.Run(() =>
            {
                // Opening a pipe for writing blocks until a reader opens it, so this runs on
                // another thread and meets the client there. Holding it open without writing gives
                // the reader neither data nor an end of file.
                using var w = new FileStream(pipe, FileMode.Open, FileAccess.Write);
                stop.Token.WaitHandle.WaitOne();
            });
        var web = new WebClient(timeout: TimeSpan.FromMilliseconds(400));

        var d = Done(web.GetText(new Uri(pipe).AbsoluteUri));

        Assert.Contains("timed out", d.error);
        // Lets the writer task leave its wait and close its end of the pipe, which also ends a
        // read that is still blocked on it.
        stop.Cancel();
        if (!writer) { using var unblock = new FileStream(pipe, FileMode.Open, FileAccess.Write); } // lets the abandoned open finish
    }

    /// <summary>
    /// Records how far its step sequence got, so the test can tell a sequence that is still waiting
    /// from one that has resumed.
    /// </summary>
    sealed class Fetcher : Behaviour
    {
        public string url = "";
        public readonly List<string> events = new();
        public IEnumerator Fetch()
        {
            var d = Web.GetText(url);
            events.Add("started");
            // Yielding the download itself suspends the sequence until it is done, so the text can
            // be read on the next line without checking isDone.
            yield return d;
            events.Add("resumed: " + d.text);
        }
    }

    [Fact]
    public void A_step_sequence_waits_on_a_download_and_resumes_when_it_is_done()
    {
        // Holds the answer back until the test allows it, so the ten frames below cannot race with
        // a fast response.
        var release = new TaskCompletionSource();
        server.Route("/gated", async (s, ct) =>
        {
            // Waiting with the token lets the handler end when the server is disposed, even if an
            // assertion fails before the release.
            await release.Task.WaitAsync(ct);
            await TestHttpServer.Respond(s, "200 OK", "text/plain", Encoding.ASCII.GetBytes("arrived"), ct);
        });
        using var dir = new TempDir();
        var world = new World(new WorldOptions { DataDirectory = dir.Path });
        var fetcher = new GameObject("feed").AddComponent<Fetcher>();
        fetcher.url = server.Url("/gated");

        fetcher.StartCoroutine(fetcher.Fetch());
        world.RunFrames(10);
        Assert.Equal(new[] { "started" }, fetcher.events);

        release.SetResult();
        var sw = Stopwatch.StartNew();
        // The sequence resumes only inside a world step, so the loop must keep stepping while the
        // response travels. The short sleep gives the network time, and if 20 seconds pass the
        // assertion below reports the missing event.
        while (fetcher.events.Count < 2 && sw.Elapsed < TimeSpan.FromSeconds(20)) { world.Step(1f / 60f); Thread.Sleep(2); }
        Assert.Equal(new[] { "started", "resumed: arrived" }, fetcher.events);
    }
}
