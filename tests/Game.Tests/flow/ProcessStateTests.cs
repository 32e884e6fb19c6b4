/*
 * Guards against state leaking from one world to the next within a single test process. Each row
 * of Leftovers has a name, an action that changes a static, and a check that it is back to its
 * starting value; the test runs the action, builds a World and then the check.
 */
using TinyDay.Engine;

namespace TinyDay.Game.Tests.Flow;

/// <summary>Values a run leaves in statics are back to a new process's values in the next world.</summary>
public class ProcessStateTests
{
    public static IEnumerable<object[]> Leftovers() => new (string name, Action dirty, Func<bool> fresh)[]
    {
        ("music switch", () => AppController.isMusic = false, () => AppController.isMusic),
        ("level loaded", () => AppController.currentlevelload = 9, () => AppController.currentlevelload == 0),
        ("task slot", () => AppControllor_local.taskNumber = 3, () => AppControllor_local.taskNumber == 0),
        ("level chosen", () => UI_Controller.level_no_play = 17, () => UI_Controller.level_no_play == 0),
        ("drag service", () => Drag.isServiceOn = true, () => !Drag.isServiceOn),
        ("tool's old place", () => GameManager.Instance.is_old_position = new Vector3(1, 2, 0), () => GameManager.Instance.is_old_position == Vector3.zero),
        ("level hook", () => GameFlowHooks.LevelCompleted = () => { }, () => GameFlowHooks.LevelCompleted == null),
        ("promotion shown", () => CP_AdsManager.InterstitialShowed = true, () => !CP_AdsManager.InterstitialShowed),
        ("loop-end count", () => GameLoopEndChartBoost.loopendcound = 2, () => GameLoopEndChartBoost.loopendcound == 0),
        ("hook of an activity", () => ProcessStatics.Register(() => hookRan = true), () => hookRan),
    }.Select(c => new object[] { c.name, c.dirty, c.fresh });

    /// <summary>
    /// Serves the last row, which works the other way round: true means that the callback given to
    /// ProcessStatics.Register ran when the world was built.
    /// </summary>
    static bool hookRan;

    [Theory]
    [MemberData(nameof(Leftovers))]
    public void A_new_world_starts_from_a_new_process_values(string what, Action dirty, Func<bool> fresh)
    {
        // Cleared first, since a static keeps its value from one row to the next.
        hookRan = false;
        dirty();
        // Building the world is what resets the values, so the instance itself is not needed.
        _ = new World(new WorldOptions());
        Assert.True(fresh(), what + " survived into the next world");
    }
}
