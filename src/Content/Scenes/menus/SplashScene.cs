/*
 * Lays out the splash screen in one pass: backdrop and waving child, then a canvas with the logo,
 * loading bar and percentage label. Build only sets the starting state; progress and the scene
 * change are left to the components it attaches.
 */
using TinyDay.Engine;
using TinyDay.Game;

namespace TinyDay.Content;

/// <summary>Scene 0: the title, the loading label counting up, then the main menu.</summary>
public static class SplashScene
{
    public static readonly SceneEntry Entry = new(0, "Splash", Build);

    static void Build()
    {
        SceneKit.Basics("#ffe9c7", "kit/bg/splash");
        var child = ChildBuilder.Build("BabyChareterNew", new Vector3(0, -2.45f, 0), 0.8f);
        Animate.Loop(child, ChildBuilder.Clips.Wave());

        new GameObject("Splash").AddComponent<SplashToMain>();

        var canvas = UiKit.Canvas();
        UiKit.Image(canvas.transform, "title_logo", "kit/ui/title_logo", new Vector2(0, 560), new Vector2(900, 380));
        UiKit.Image(canvas.transform, "loading_bar_back", "kit/ui/loading_bar_back", new Vector2(0, -690), new Vector2(760, 90));
        // Shares the back's centre but is 20 by 18 units smaller, leaving a rim of 10 at each end
        // and 9 above and below.
        var fill = UiKit.Image(canvas.transform, "loading_bar_fill", "kit/ui/loading_bar_fill", new Vector2(0, -690), new Vector2(740, 72));
        fill.preserveAspect = false;
        fill.fillMethod = FillMethod.Horizontal;
        // A tenth full, to agree with the label's opening "10 %"; change both together.
        fill.fillAmount = 0.1f;
        var label = UiKit.Label(canvas.transform, "LoadingText", "10 %", new Vector2(0, -595), new Vector2(600, 100), 72, outline: UiKit.Cream);
        var timer = label.gameObject.AddComponent<LoadingTimer>();
        // Timer and fill refer to each other, so both objects must exist before they are linked.
        timer.LoadingBAr = fill.gameObject;
        fill.gameObject.AddComponent<LoadingBarFill>().timer = timer;
        AdsScenes.Persistent();
    }
}
