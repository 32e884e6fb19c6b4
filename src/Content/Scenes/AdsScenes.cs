namespace TinyDay.Content;

/// <summary>Where the promotion layer joins the scenes.</summary>
public static class AdsScenes
{
    /// <summary>Objects of the first scene that live for the whole run.</summary>
    public static void Persistent() { }

    /// <summary>The main menu's promotion parts.</summary>
    public static void MainMenu() { }
}
