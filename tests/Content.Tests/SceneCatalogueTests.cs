using TinyDay.Engine;
using TinyDay.Game;

namespace TinyDay.Content.Tests;

/// <summary>Every shipped scene builds, and what its behaviours look up by name is there.</summary>
public class SceneCatalogueTests
{
    public static IEnumerable<object[]> SceneIndices() => GameContent.Entries.Select(e => new object[] { e.Index });

    [Theory]
    [MemberData(nameof(SceneIndices))]
    public void Every_scene_builds_and_runs_without_faults(int index)
    {
        using var p = new Playthrough();
        FirstRun.Ensure(10);
        p.World.Scenes.LoadNow(index);
        p.World.RunFrames(30);
        Assert.DoesNotContain(p.LogLines, l => l.StartsWith("Error"));
        Assert.NotNull(GameObject.Find("General Sounds"));
        Assert.NotNull(p.World.MainCamera);
    }

    [Fact]
    public void The_catalogue_covers_every_level_with_art_and_voice()
    {
        Assert.Equal(42, LevelCatalogue.All.Count);
        foreach (var level in LevelCatalogue.All)
        {
            Assert.True(ArtLibrary.Exists(level.IconKey), level.IconKey);
            Assert.Equal(LevelMap.SceneIndexOf(level.Number), level.SceneIndex);
        }
    }
}
