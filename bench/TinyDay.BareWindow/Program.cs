/*
 * Measures what a plain window costs, in one of three modes picked by the first argument. Each
 * mode opens its own window, does its drawing, closes it and returns 0, while anything else falls
 * through to the usage line and exit code 2. A replay first loads the recording through Read,
 * which turns it into uploaded textures and lists of vertices, then sends those vertices to rlgl
 * one by one each frame. Its closing line is parsed by StartupBench, so the wording is shared
 * between the two programs.
 */
using System.Diagnostics;
using System.Globalization;
using Raylib_cs;

// The bare Raylib-cs window the game is measured against:
//   (no argument)          open a 540 x 960 window, draw one frame, close (time to the first frame)
//   replay FILE FRAMES     draw the frame the game recorded (--record-frame) FRAMES times, uncapped,
//                          and print the frame times of the second half
//   idle SECONDS           draw one circle at 60 frames a second (the CPU a window costs at rest)
const int Width = 540, Height = 960;
// A recorded primitive with mode 4 is replayed as triangles, and one with any other mode as quads.
const int RlQuads = 0x0007, RlTriangles = 0x0004;

Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
var mode = args.Length > 0 ? args[0] : "first-frame";
if (mode == "first-frame")
{
    Raylib.InitWindow(Width, Height, "bare");
    Raylib.BeginDrawing();
    Raylib.ClearBackground(new Color(191, 230, 255, 255));
    Raylib.EndDrawing();
    Raylib.CloseWindow();
    return 0;
}
if (mode == "idle" && args.Length > 1)
{
    var seconds = double.Parse(args[1], CultureInfo.InvariantCulture);
    Raylib.InitWindow(Width, Height, "bare");
    Raylib.SetTargetFPS(60);
    var clock = Stopwatch.StartNew();
    // The clock starts once the window is open, so opening it is not part of the idle time. The
    // test runs once per frame, so the last frame may end a little after the limit.
    while (clock.Elapsed.TotalSeconds < seconds && !Raylib.WindowShouldClose())
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(new Color(191, 230, 255, 255));
        Raylib.DrawCircle(Width / 2, Height / 2, 80, new Color(255, 140, 122, 255));
        Raylib.EndDrawing();
    }
    Raylib.CloseWindow();
    return 0;
}
if (mode == "replay" && args.Length > 2)
{
    var frames = int.Parse(args[2], CultureInfo.InvariantCulture);
    Raylib.InitWindow(Width, Height, "bare");
    Raylib.SetTargetFPS(0);
    // Must come after InitWindow, because Read uploads textures and that needs the window's GL
    // context.
    var (textures, primitives) = Read(args[1]);
    var times = new List<double>();
    var clock = Stopwatch.StartNew();
    for (var f = 0; f < frames; f++)
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(new Color(0, 0, 0, 255));
        // With culling off, a recorded triangle is drawn whichever way its corners wind.
        Rlgl.DisableBackfaceCulling();
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        foreach (var (texture, primitive, vertices) in primitives)
        {
            // Flushes the batch first if these vertices would not fit, so a primitive is not split
            // halfway between Begin and End.
            Rlgl.CheckRenderBatchLimit(vertices.Length);
            // The recording stores an index into the textures array, not a GL id, since ids differ
            // from one process to the next.
            Rlgl.SetTexture(textures[texture].Id);
            Rlgl.Begin(primitive == RlTriangles ? RlTriangles : RlQuads);
            foreach (var v in vertices)
            {
                Rlgl.Color4ub(v.R, v.G, v.B, v.A);
                Rlgl.TexCoord2f(v.U, v.V);
                Rlgl.Vertex2f(v.X, v.Y);
            }
            Rlgl.End();
        }
        Rlgl.SetTexture(0);
        Raylib.EndBlendMode();
        Raylib.EndDrawing();
        // The first half is warm-up: of 900 frames, 450 to 899 are kept. The time includes
        // EndDrawing, and the clock restarts after the list has grown, so that work is not
        // counted.
        if (f >= frames / 2) times.Add(clock.Elapsed.TotalMilliseconds);
        clock.Restart();
    }
    foreach (var t in textures) Raylib.UnloadTexture(t);
    Raylib.CloseWindow();
    // Both p95 and the longest frame are read by position, so the list must be sorted. With 450
    // times, p95 is index 428 - 1 = 427.
    times.Sort();
    Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
        $"frame times: {times.Count} frames, mean {times.Average():0.000} ms, p95 {times[(int)Math.Ceiling(times.Count * 0.95) - 1]:0.000} ms, longest {times[^1]:0.000} ms"));
    return 0;
}
Console.Error.WriteLine("usage: TinyDay.BareWindow [replay FILE FRAMES | idle SECONDS]");
return 2;

static unsafe (Texture2D[] textures, List<(int texture, int mode, Vertex[] vertices)> primitives) Read(string path)
{
    using var r = new BinaryReader(File.OpenRead(path));
    if (r.ReadUInt32() != 0x32524454) throw new InvalidDataException($"{path} is not a recorded frame (or one of an older game)");
    var textures = new Texture2D[r.ReadInt32()];
    for (var i = 0; i < textures.Length; i++)
    {
        int w = r.ReadInt32(), h = r.ReadInt32(), mipmaps = r.ReadInt32(), channels = r.ReadInt32();
        var pixels = r.ReadBytes(w * h * channels);
        // The image points straight into the managed array, so the array stays pinned until the
        // upload is done. Raylib does not own this memory, so UnloadImage must not be called on
        // it.
        fixed (byte* p = pixels)
        {
            var format = channels == 1 ? PixelFormat.UncompressedGrayscale : PixelFormat.UncompressedR8G8B8A8;
            var image = new Image { Data = p, Width = w, Height = h, Mipmaps = 1, Format = format };
            textures[i] = Raylib.LoadTextureFromImage(image);
        }
        // one channel is coverage, drawn as premultiplied white (the game's font): every channel reads it
        if (channels == 1) CoverageEverywhere(textures[i].Id);
        // the same sampling as the game's: its art has its mipmap levels
        if (mipmaps > 1) { Raylib.GenTextureMipmaps(ref textures[i]); Raylib.SetTextureFilter(textures[i], TextureFilter.Trilinear); }
        else Raylib.SetTextureFilter(textures[i], TextureFilter.Bilinear);
    }
    var primitives = new List<(int, int, Vertex[])>();
    var count = r.ReadInt32();
    for (var i = 0; i < count; i++)
    {
        int texture = r.ReadInt32(), mode = r.ReadInt32();
        var vertices = new Vertex[r.ReadInt32()];
        // Arguments are evaluated left to right, so this order is the file's order: four floats,
        // then four bytes, 20 bytes a vertex.
        for (var k = 0; k < vertices.Length; k++)
            vertices[k] = new Vertex(r.ReadSingle(), r.ReadSingle(), r.ReadSingle(), r.ReadSingle(), r.ReadByte(), r.ReadByte(), r.ReadByte(), r.ReadByte());
        primitives.Add((texture, mode, vertices));
    }
    return (textures, primitives);
}

// Makes all four channels read the red one: a coverage of 0.5 is sampled as (0.5, 0.5, 0.5, 0.5),
// which is half-transparent white in premultiplied form.
static unsafe void CoverageEverywhere(uint texture)
{
    const uint Texture2D = 0x0DE1, SwizzleRgba = 0x8E46, Red = 0x1903;
    var red = stackalloc int[] { (int)Red, (int)Red, (int)Red, (int)Red };
    Gl.BindTexture(Texture2D, texture);
    Gl.TexParameteriv(Texture2D, SwizzleRgba, red);
    Gl.BindTexture(Texture2D, 0);
}

static unsafe class Gl
{
    [System.Runtime.InteropServices.DllImport("libGL.so.1", EntryPoint = "glBindTexture")] public static extern void BindTexture(uint target, uint texture);
    [System.Runtime.InteropServices.DllImport("libGL.so.1", EntryPoint = "glTexParameteriv")] public static extern void TexParameteriv(uint target, uint name, int* values);
}

readonly record struct Vertex(float X, float Y, float U, float V, byte R, byte G, byte B, byte A);
