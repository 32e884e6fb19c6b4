namespace TinyDay.Engine;

/// <summary>
/// Why reflection over the game's own types is safe in the ahead-of-time compiled build: the desktop
/// project roots the engine, game and content assemblies, so none of their members is trimmed away.
/// </summary>
public static class KeptWhole
{
    public const string Reason = "The game's assemblies are rooted whole in the ahead-of-time build, so their types keep every member.";
}
