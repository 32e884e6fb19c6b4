using System.Collections;
using TinyDay.Engine;
using TinyDay.Game;

namespace TinyDay.Content;

/// <summary>Scene 28 (level 36): crumbs and dust on the floor; the humming vacuum sucks them up cell by cell.</summary>
public static class FloorVacuumScene
{
    public static readonly SceneEntry Entry = new(28, "Floor_Vacuum", Build, Walkthrough)
    {
        Objects = ["Main", "General Sounds", "vacuum_cleaner"],
        Tags = [FloorRoom.CellTag],
    };

    static void Build()
    {
        var floor = FloorRoom.Build("vacuum", "vacuum_cleaner", "room/vacuum", 0.75f, cellsOpen: true, mapFloor: false, workingClip: "vacuum");
        floor.Tool.tag = "items";   // its press clicks
        Animate.Loop(floor.Tool.transform.Find("tool_art")!.gameObject, Animate.PulseClip(1.1f, 1f, 1.06f, wiggle: 3f));
    }

    static IEnumerator Walkthrough(Moves m, int level)
    {
        yield return m.Wait(0.8f);
        yield return FloorRoom.Sweep(m, "vacuum_cleaner");
        yield return m.WaitUntil(() => GameObject.Find("scene_complete_panel") != null, 5f, "the panel");
    }
}
