/*
 * Checks the scene and level tables against what the game really builds. Two theories load each
 * index listed in GameContent.Entries and look at the live world. The Collect tests feed it small
 * private holder classes to prove its order and its refusal of duplicates. The last tests tie
 * LevelCatalogue to LevelMap, the declared scenes, the art and the voice clips.
 */
using TinyDay.Content.Sound;
using TinyDay.Engine;
using TinyDay.Game;

namespace TinyDay.Content.Tests;

/// <summary>Every shipped scene builds, and what its behaviours look up by name is there.</summary>
public class SceneCatalogueTests
{
    /// <summary>
    /// The cases come from the entries themselves, so a newly declared scene is tested without an
    /// edit here.
    /// </summary>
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

    [Theory]
    [MemberData(nameof(SceneIndices))]
    public void Every_scene_holds_the_objects_and_tags_it_declares(int index)
    {
        using var p = new Playthrough();
        FirstRun.Ensure(10);
        p.World.Scenes.LoadNow(index);
        var entry = GameContent.Entry(index)!;
        // active or not: stages show their objects later, templates are copied
        var names = p.World.Objects.Select(o => o.name).ToHashSet();
        var tags = p.World.Objects.Select(o => o.tag).ToHashSet();
        // Gathers the missing names and tags first, so one failure lists every gap in the scene
        // instead of just the first.
        var lacking = entry.Objects.Where(n => !names.Contains(n)).Select(n => $"object \"{n}\"")
            .Concat(entry.Tags.Where(t => !tags.Contains(t)).Select(t => $"tag \"{t}\"")).ToArray();
        Assert.True(lacking.Length == 0, $"scene {index} \"{entry.Name}\" declares but lacks {string.Join(", ", lacking)}");
    }

    /// <summary>
    /// Holders for Collect: SameIndex repeats 40 under another name, SameName repeats "Bath" under
    /// 41, and Other clashes with neither. SameName's field is called Night, so the expected
    /// message proves that the real field name is reported.
    /// </summary>
    static class First { public static readonly SceneEntry Entry = new(40, "Bath", () => { }); }
    static class SameIndex { public static readonly SceneEntry Entry = new(40, "Shower", () => { }); }
    static class SameName { public static readonly SceneEntry Night = new(41, "Bath", () => { }); }
    static class Other { public static readonly SceneEntry Entry = new(7, "Socks", () => { }); }

    [Theory]
    [InlineData(typeof(SameIndex), "Scene index 40 is declared twice: First.Entry and SameIndex.Entry")]
    [InlineData(typeof(SameName), "Scene name \"Bath\" is declared twice: First.Entry and SameName.Night")]
    public void A_scene_index_or_name_declared_twice_is_refused_naming_both(Type second, string message)
    {
        var e = Assert.Throws<SceneListException>(() => GameContent.Collect([typeof(First), second]));
        Assert.Equal(message, e.Message);
    }

    [Fact]
    public void Declared_scenes_are_listed_by_index()
    {
        var list = GameContent.Collect([typeof(First), typeof(Other)]);
        // They were passed in as 40 then 7, so plain declaration order would fail.
        Assert.Equal(new[] { 7, 40 }, list.Select(e => e.Index));
    }

    public static IEnumerable<object[]> Levels() => Enumerable.Range(1, 42).Select(n => new object[] { n });

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_level_table_agrees_with_the_level_buttons(int level)
    {
        var row = LevelCatalogue.Level(level);
        Assert.Equal(level, row.Number);
        // the buttons load what LevelMap gives; the table must name that scene
        Assert.Equal(LevelMap.SceneIndexOf(level), row.SceneIndex);
        // Looked up by the index just matched with LevelMap, so the name below is compared with
        // the scene the button opens.
        var scene = GameContent.Entry(row.SceneIndex);
        Assert.True(scene != null, $"level {level}: no scene declares index {row.SceneIndex}");
        Assert.Equal(row.SceneName, scene.Name);
        Assert.True(ArtLibrary.Exists(row.IconKey), row.IconKey);
        Assert.True(SoundBank.TryGetPcm(row.VoiceClip, out _, out _), row.VoiceClip);
    }

    [Fact]
    public void The_level_table_holds_the_42_levels_in_order()
    {
        Assert.Equal(Enumerable.Range(1, 42), LevelCatalogue.All.Select(l => l.Number));
    }
}
