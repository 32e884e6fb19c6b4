namespace TinyDay.Engine;

/// <summary>
/// What stands in front of every link out of the game: a task an adult passes and a small child
/// cannot. <see cref="Application.OpenURL"/> opens nothing until the gate of the world is passed.
/// </summary>
public interface ILinkGate
{
    /// <summary>Shows the gate; <paramref name="passed"/> runs once if and when it is passed, and never otherwise.</summary>
    void Ask(Action passed);

    /// <summary>The gate was passed and <paramref name="url"/> is being opened; <paramref name="opened"/> tells whether it did, so the grown-up can be told when not.</summary>
    void Opening(string url, Task<bool> opened) { }
}
