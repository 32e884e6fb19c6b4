using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>
/// The parental gate: a multiplication written in words ("seven times six") answered on a number
/// pad. A reading adult passes it in seconds; a pre-reader cannot. Each question is fresh; a wrong
/// answer shakes the question, says so and asks another, and the third wrong answer closes the gate,
/// as do the close control and the back key; nothing of it is kept. It is the world's
/// link gate, so every address the game opens waits for it, and the parents' panel asks it too.
/// </summary>
public class ParentalGate : Behaviour, ILinkGate
{
    public static ParentalGate? instance;
    static ParentalGate() => ProcessStatics.Register(() => instance = null);

    static readonly string[] Words = ["zero", "one", "two", "three", "four", "five", "six", "seven", "eight", "nine"];

    /// <summary>The panel shown while the gate asks (set in the scene).</summary>
    public GameObject? panel;
    /// <summary>Where the question is written (set in the scene).</summary>
    public Text? question;
    /// <summary>Where the digits typed so far show (set in the scene).</summary>
    public Text? typedLabel;
    /// <summary>The click of a number key (set in the scene).</summary>
    public AudioSource? keySound;
    /// <summary>The sound of a wrong answer (set in the scene).</summary>
    public AudioSource? wrongSound;
    /// <summary>The card that tells a grown-up a page could not be opened, and where its address shows (set in the scene).</summary>
    public GameObject? failedPanel;
    public Text? failedAddress;
    /// <summary>Wrong answers after which the gate closes.</summary>
    public int triesAllowed = 3;
    public float shakeSeconds = 0.45f;

    System.Random? questions;
    int first, second;
    string typed = "";
    Action? waiting;
    int wrong;
    float shaking = -1f;
    Vector3 questionHome, typedHome;

    /// <summary>A wrong answer is being shaken off.</summary>
    public bool Shaking => shaking >= 0f;

    public bool IsOpen => waiting != null;
    /// <summary>The question being asked, in words; empty while closed.</summary>
    public string QuestionText => IsOpen ? Ask(first, second) : "";

    /// <summary>What the question label says: the question, after a wrong answer with "Try again:" before it.</summary>
    string Shown => wrong > 0 ? "Try again: " + QuestionText : QuestionText;

    /// <summary>"What is seven times six?"</summary>
    public static string Ask(int a, int b) => $"What is {Words[a]} times {Words[b]}?";

    /// <summary>
    /// The factors of the next question: both from 3 to 9, so the answer has one or two digits and is
    /// never a guess at a glance. The gate draws from its own stream (from the run's seed), so that
    /// other draws of the game do not shift it.
    /// </summary>
    public static (int a, int b) NextQuestion(System.Random from) => (from.Next(3, 10), from.Next(3, 10));

    protected override void Awake()
    {
        instance = this;
        World.Current.LinkGate = this;
        DontDestroyOnLoad(gameObject);
        panel?.SetActive(false);
        failedPanel?.SetActive(false);
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
        if (World.HasCurrent && World.Current.LinkGate == this) World.Current.LinkGate = null;
    }

    public void Ask(Action passed)
    {
        questions ??= new System.Random(World.Current.Options.Seed);
        (first, second) = NextQuestion(questions);
        typed = "";
        waiting = passed;
        wrong = 0;
        if (question != null) question.text = Shown;
        ShowTyped();
        panel?.SetActive(true);
    }

    /// <summary>A number key: once as many digits as the answer has are typed, the gate opens or closes.</summary>
    public void Digit(int digit)
    {
        if (!IsOpen || digit < 0 || digit > 9) return;
        if (AppController.isMusic) keySound?.Play();
        typed += (char)('0' + digit);
        ShowTyped();
        var answer = (first * second).ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (typed.Length < answer.Length) return;
        if (typed == answer)
        {
            var then = waiting;
            Close();
            then?.Invoke();
            return;
        }
        if (++wrong >= triesAllowed) { Close(); return; }
        // told, shaken, and asked afresh
        if (AppController.isMusic) wrongSound?.Play();
        (first, second) = NextQuestion(questions!);
        typed = "";
        ShowTyped();
        if (question != null) question.text = Shown;
        if (shaking < 0f)
        {
            questionHome = question?.transform.localPosition ?? Vector3.zero;
            typedHome = typedLabel?.transform.localPosition ?? Vector3.zero;
        }
        shaking = 0f;
    }

    string? openingUrl;
    Task<bool>? opening;

    public void Opening(string url, Task<bool> opened)
    {
        openingUrl = url;
        opening = opened;
        Watch();
    }

    /// <summary>A page that did not open: the grown-up is told so, with its address to type in elsewhere.</summary>
    public void CouldNotOpen(string url)
    {
        if (failedAddress != null) failedAddress.text = InLines(Readable(url), 28);
        failedPanel?.SetActive(true);
    }

    public void CloseCouldNotOpen() => failedPanel?.SetActive(false);

    /// <summary>The address as a grown-up can copy it: no control characters, at most 96 of its characters.</summary>
    static string Readable(string url)
    {
        var kept = new string(url.Where(c => !char.IsControl(c)).ToArray());
        return kept.Length > 96 ? kept[..96] + "..." : kept;
    }

    /// <summary>An address has no spaces to wrap at: it is broken into lines of at most <paramref name="width"/> characters, after a '/', '?', '&amp;' or '.' where one is near.</summary>
    public static string InLines(string address, int width)
    {
        var lines = new List<string>();
        var rest = address;
        while (rest.Length > width)
        {
            var cut = rest.LastIndexOfAny(['/', '?', '&', '.', '='], width - 1);
            var at = cut >= width / 2 ? cut + 1 : width;
            lines.Add(rest[..at]);
            rest = rest[at..];
        }
        lines.Add(rest);
        return string.Join("\n", lines);
    }

    void Watch()
    {
        if (opening is not { IsCompleted: true } done) return;
        var url = openingUrl!;
        opening = null;
        openingUrl = null;
        if (!done.IsCompletedSuccessfully || !done.Result) CouldNotOpen(url);
    }

    protected override void Update()
    {
        Watch();
        if (shaking < 0f) return;
        shaking += Time.deltaTime;
        var t = shaking / shakeSeconds;
        var dx = t >= 1f ? 0f : 28f * MathF.Sin(t * MathF.PI * 6f) * (1f - t);
        if (question != null) question.transform.localPosition = questionHome + new Vector3(dx, 0, 0);
        if (typedLabel != null) typedLabel.transform.localPosition = typedHome + new Vector3(dx, 0, 0);
        if (t >= 1f) shaking = -1f;
    }

    /// <summary>The close control and the back key: closes without passing.</summary>
    public void Close()
    {
        if (shaking >= 0f)
        {
            shaking = -1f;
            if (question != null) question.transform.localPosition = questionHome;
            if (typedLabel != null) typedLabel.transform.localPosition = typedHome;
        }
        wrong = 0;
        waiting = null;
        typed = "";
        first = second = 0;
        ShowTyped();
        if (question != null) question.text = "";
        panel?.SetActive(false);
    }

    void ShowTyped()
    {
        if (typedLabel != null) typedLabel.text = typed.Length == 0 ? "?" : typed;
    }
}
