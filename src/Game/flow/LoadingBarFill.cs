using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>Fills a loading bar picture in step with the loading label's percentage.</summary>
public class LoadingBarFill : Behaviour
{
    public LoadingTimer? timer;

    protected override void Update()
    {
        var image = GetComponent<Image>();
        if (image != null && timer != null) image.fillAmount = Math.Clamp(timer.tempTime / 100f, 0f, 1f);
    }
}
