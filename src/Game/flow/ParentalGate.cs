using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>
/// The parental gate: a multiplication written in words ("seven times six") answered on a number
/// pad. A reading adult passes it in seconds; a pre-reader cannot. Each question is fresh; a wrong
/// answer, the close control and the back key close it; nothing of it is kept. It is the world's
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

    System.Random? questions;
    int first, second;
    string typed = "";
    Action? waiting;

    public bool IsOpen => waiting != null;
    /// <summary>The question being asked, in words; empty while closed.</summary>
    public string QuestionText => IsOpen ? Ask(first, second) : "";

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
        if (question != null) question.text = QuestionText;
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
        var then = waiting;
        var right = typed == answer;
        Close();
        if (right) then?.Invoke();
    }

    /// <summary>The close control and the back key: closes without passing.</summary>
    public void Close()
    {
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
