using System.Diagnostics;
using System.Text;
using SkiaSharp;
using TinyDay.Content;
using TinyDay.Engine;

namespace TinyDay.Game.Tests.Ads;

/// <summary>
/// A <see cref="TestWorld"/> whose world has a fake advertising SDK and real OS services over a
/// temporary applications directory, with the links the game opens recorded. Scene 0 carries the ad
/// manager and the feed reader; scene 1 is whatever the test builds.
/// </summary>
public sealed class AdsWorld : IDisposable
{
    public TestWorld Test { get; }
    public World World { get; }
    public FakeAdsSdk Sdk { get; } = new();
    public List<string> Opened { get; } = new();
    public string AppsDir { get; }
    public List<string> LogLines => Test.LogLines;

    public AdsWorld(string? mainPlistUrl = "", Action? scene0 = null, Action? scene1 = null, int width = 540, int height = 960)
    {
        Test = new TestWorld();
        AppsDir = Path.Combine(Test.DataDir, "xdg", "applications");
        Directory.CreateDirectory(AppsDir);
        var xdg = Path.GetDirectoryName(AppsDir)!;
        var os = new OsServices(new Recorder(Opened), name => name switch
        {
            "XDG_DATA_HOME" => xdg,
            "XDG_DATA_DIRS" => Path.Combine(Test.DataDir, "none"),
            _ => null,
        });
        var scenes = new[]
        {
            new SceneDefinition(0, "ads", () =>
            {
                TestWorld.Camera();
                var music = new GameObject("bgMusic").AddComponent<AudioSource>();
                music.volume = 0.4f;
                AdsObjects.BuildPersistent(mainPlistUrl);
                scene0?.Invoke();
            }),
            new SceneDefinition(1, "menu", () => { TestWorld.Camera(); scene1?.Invoke(); }),
        };
        World = new World(new WorldOptions { Scenes = scenes, DataDirectory = Test.DataDir, Seed = 7, Ads = Sdk, Os = os, ScreenWidth = width, ScreenHeight = height,
            Images = new TinyDay.Desktop.SkiaImageDecoder() });
    }

    public void Load(int index) => World.Scenes.LoadNow(index);
    public void Frames(int n) => World.RunFrames(n);
    public void Seconds(float s) => World.RunSeconds(s);

    /// <summary>Runs frames until the condition holds; downloads finish on other threads, so this waits in real time too.</summary>
    public void Until(Func<bool> condition, string what, double timeoutSeconds = 10)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            if (clock.Elapsed.TotalSeconds > timeoutSeconds) throw new TimeoutException("waited in vain for " + what + "\n" + string.Join("\n", LogLines));
            World.Step(1f / 60f);
            Thread.Sleep(1);
        }
    }

    /// <summary>Runs frames (in real time as well) long enough for every pending local download to land.</summary>
    public void Settle(int frames = 40)
    {
        for (var i = 0; i < frames; i++) { World.Step(1f / 60f); Thread.Sleep(3); }
    }

    public void Install(string applicationId) => File.WriteAllText(Path.Combine(AppsDir, applicationId + ".desktop"), "[Desktop Entry]\nType=Application\n");

    public CP_AdsManager Manager => CP_AdsManager.cp!;
    public GameObject Strip => Manager.transform.GetChild(1).gameObject;
    public GameObject Panel => Manager.transform.GetChild(2).gameObject;
    public Sprite? PanelPicture => Panel.transform.GetChild(0).GetComponent<Image>()!.sprite;
    public Sprite? StripPicture => Strip.GetComponent<Image>()!.sprite;

    public bool Logged(string line) => LogLines.Contains(line);

    /// <summary>Answers the open parental gate as an adult would, right or wrong.</summary>
    public void AnswerGate(bool right = true) => AnswerGate(ParentalGate.instance!, right);

    public static void AnswerGate(ParentalGate gate, bool right = true)
    {
        Assert.True(gate.IsOpen, "the parental gate is not open");
        var answer = GateAnswer(gate.QuestionText) + (right ? 0 : 1);
        foreach (var c in answer.ToString(System.Globalization.CultureInfo.InvariantCulture)) gate.Digit(c - '0');
    }

    /// <summary>Reads "What is seven times six?" back as 42.</summary>
    public static int GateAnswer(string question)
    {
        string[] words = ["zero", "one", "two", "three", "four", "five", "six", "seven", "eight", "nine"];
        var parts = question.TrimEnd('?').Split(' ');
        return Array.IndexOf(words, parts[2]) * Array.IndexOf(words, parts[4]);
    }

    public void Dispose()
    {
        Test.Dispose();
    }

    sealed class Recorder(List<string> into) : IProgramLauncher
    {
        public void Start(string program, IReadOnlyList<string> arguments) => into.Add(arguments[0]);
    }

    // --- feed material ---

    /// <summary>A property list with string values, and integers for int values.</summary>
    public static string Plist(params (string key, object value)[] pairs)
    {
        var sb = new StringBuilder("<?xml version=\"1.0\" encoding=\"UTF-8\"?>\n<plist version=\"1.0\">\n<dict>\n");
        foreach (var (key, value) in pairs)
        {
            var tag = value is int ? "integer" : "string";
            sb.Append("\t<key>").Append(key).Append("</key>\n\t<").Append(tag).Append('>').Append(value).Append("</").Append(tag).Append(">\n");
        }
        return sb.Append("</dict>\n</plist>\n").ToString();
    }

    /// <summary>A PNG of the given size; tests tell pictures apart by their width.</summary>
    public static byte[] Png(int width, int height = 4)
    {
        using var bitmap = new SKBitmap(width, height);
        bitmap.Erase(new SKColor(255, 200, 220));
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    public static Sprite Picture(int width) => Sprite.Create(new Texture2D("test" + width, width, 4), new Rect(0, 0, width, 4), new Vector2(0.5f, 0.5f));
}
