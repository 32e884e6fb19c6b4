using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>
/// The gift a child sees when all four daily tasks are done: over the panel, a present wiggles, its
/// lid flies off with a jingle and the newly opened level's picture rises out of it; then the new
/// tasks show. The slots are hidden meanwhile.
/// </summary>
public class DailyBonus : Behaviour
{
    public GameObject? box, lid;
    public Image? prize;
    public List<GameObject> slots = new();
    public List<Sprite> levelIcons = new();
    public float wiggleSeconds = 0.8f, riseSeconds = 0.7f, holdSeconds = 1.8f;

    float elapsed = -1f;
    Vector3 lidHome, prizeHome;
    bool opened;

    public bool Showing => elapsed >= 0f;
    public float Length => wiggleSeconds + riseSeconds + holdSeconds;

    /// <summary>Shows the gift of <paramref name="level"/>, the level the four tasks opened.</summary>
    public void Show(int level)
    {
        if (lid == null || box == null || prize == null) { Log.Warn("daily bonus: the gift is not set up"); return; }
        if (level >= 1 && level <= levelIcons.Count) prize.sprite = levelIcons[level - 1];
        if (!Showing)
        {
            lidHome = lid.transform.localPosition;
            prizeHome = prize.transform.localPosition;
        }
        foreach (var s in slots) s.SetActive(false);
        gameObject.SetActive(true);
        prize.gameObject.SetActive(false);
        opened = false;
        elapsed = 0f;
    }

    protected override void Update()
    {
        if (!Showing || lid == null || box == null || prize == null) return;
        elapsed += Time.deltaTime;
        if (elapsed < wiggleSeconds)
        {
            var w = 8f * MathF.Sin(elapsed / wiggleSeconds * MathF.PI * 6f);
            box.transform.localEulerAngles = new Vector3(0, 0, w);
            lid.transform.localEulerAngles = new Vector3(0, 0, w);
            return;
        }
        if (!opened)
        {
            opened = true;
            box.transform.localEulerAngles = Vector3.zero;
            prize.gameObject.SetActive(true);
            if (AppController.isMusic) GetComponent<AudioSource>()?.Play();
        }
        var t = Math.Clamp((elapsed - wiggleSeconds) / riseSeconds, 0f, 1f);
        var ease = 1f - (1f - t) * (1f - t);
        lid.transform.localPosition = lidHome + new Vector3(-250f * ease, 200f * ease, 0);
        lid.transform.localEulerAngles = new Vector3(0, 0, 35f * ease);
        prize.transform.localPosition = prizeHome + new Vector3(0, 190f * ease, 0);
        var s = 0.3f + 0.7f * ease;
        prize.transform.localScale = new Vector3(s, s, 1);
        if (elapsed < Length) return;
        Finish();
    }

    void Finish()
    {
        elapsed = -1f;
        if (lid != null) { lid.transform.localPosition = lidHome; lid.transform.localEulerAngles = Vector3.zero; }
        if (prize != null) { prize.transform.localPosition = prizeHome; prize.transform.localScale = Vector3.one; }
        foreach (var s in slots) s.SetActive(true);
        gameObject.SetActive(false);
    }

    protected override void OnDisable()
    {
        if (Showing) Finish();
    }
}
