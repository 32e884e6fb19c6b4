using TinyDay.Engine;

namespace TinyDay.Content;

/// <summary>The game's scene list, in scene-index order.</summary>
public static class GameContent
{
    public static IReadOnlyList<SceneDefinition> Scenes() => Array.Empty<SceneDefinition>();
}
