namespace TinyDay.Content;

/// <summary>Where the promotion layer joins the scenes.</summary>
public static class AdsScenes
{
    /// <summary>Objects of the first scene that live for the whole run: the ad manager and the feed reader.</summary>
    public static void Persistent() => AdsObjects.BuildPersistent();

    /// <summary>The main menu's promotion parts: rate-us dialog, privacy link, back key that quits.</summary>
    public static void MainMenu() => AdsObjects.BuildMainMenuParts();
}
