namespace TinyDay.Engine;

/// <summary>Links out of the game, installed checks and quitting. (To be completed.)</summary>
public interface IOsServices
{
    bool OpenUrl(string url);
    bool IsAppInstalled(string applicationId);
}

public sealed class OsServices : IOsServices
{
    public bool OpenUrl(string url) => false;
    public bool IsAppInstalled(string applicationId) => false;
}

/// <summary>Static front door for behaviours.</summary>
public static class Application
{
    public static string identifier { get; set; } = "com.tinyday.kids";
    public static void OpenURL(string url) => World.Current.Os.OpenUrl(url);
    public static void Quit() => World.Current.QuitRequested = true;
    public static int targetFrameRate { get => World.Current.Screen.targetFrameRate; set => World.Current.Screen.targetFrameRate = value; }
}
