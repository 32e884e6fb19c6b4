using System.Collections;
using TinyDay.Engine;
using TinyDay.Game;

namespace TinyDay.Content;

/// <summary>
/// Scene 23 (level 31): five bits of garbage lie on the bedroom floor; while one is held the bin
/// slides in and opens, and each one dropped in falls inside.
/// </summary>
public static class GarbageCollectingScene
{
    public static readonly SceneEntry Entry = new(23, "Garbage_Collecting", Build, Walkthrough)
    {
        Objects = ["box", "box_garbage", "click1", "Particles1"],
        Tags = ["garbage_items"],
    };

    public const float BinY = -2.95f;
    /// <summary>Where an item is dropped into the bin once it has come in.</summary>
    public static readonly Vector2 IntoBin = new(-1.65f, BinY + 1.1f);

    static readonly Vector3[] Spots =
    {
        new(-1.05f, -3.0f, 0), new(-0.15f, -3.35f, 0), new(1.0f, -3.35f, 0), new(1.8f, -2.7f, 0), new(1.95f, -3.45f, 0),
    };

    static void Build()
    {
        ActivityScene.Build("kit/bg/bedroom_day", "#ffe08a");
        var bin = ChoresKit.GarbageBin(BinY, 0);
        // held, a piece of garbage passes in front of the child standing behind the rug
        foreach (var litter in ChoresKit.Garbage(Spots, 2, BinY)) litter.GetComponent<toys_drag>()!.heldOrder = 30;
        ChoresKit.Child(new Vector3(0.6f, -2.55f, 0), 0.7f, () => bin.garbage_items, () => bin.garbage_items >= 5);
    }

    static IEnumerator Walkthrough(Moves m, int level)
    {
        yield return m.Wait(0.6f);
        yield return ChoresKit.PutGarbageAway(m, IntoBin);
        yield return m.WaitUntil(() => GameObject.Find("scene_complete_panel") != null, 5f, "the panel");
    }


}
