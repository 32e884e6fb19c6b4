/*
 * Counts a label up in tens on elapsed time alone; no real loading progress is read, and setting
 * btn freezes it.
 */
using System.Globalization;
using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>Loading label counting 10 % to 100 %.</summary>
public class LoadingTimer : Behaviour
{
    public bool btn;
    public GameObject? LoadingBAr;
    public float timer;
    public int tempTime = 10;

    protected override void Update()
    {
        if (btn || tempTime >= 100) return;
        // At 2.35 per second, 1.2 is reached in about half a second, so the nine steps from 10 to
        // 100 take under five seconds.
        if (timer < 1.2f) timer += 2.35f * Time.deltaTime;
        else { timer = 0; tempTime += 10; }
        var label = GetComponent<Text>();
        if (label != null) label.text = tempTime.ToString(CultureInfo.InvariantCulture) + " %";
    }

    public void Plya_Btn() { }
    public void LoadBar() { }
}
