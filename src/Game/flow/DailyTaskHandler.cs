namespace TinyDay.Game;

/// <summary>On a task slot's button: remembers which slot started the level.</summary>
public class DailyTaskHandler : TinyDay.Engine.Behaviour
{
    public int taskNumber;
    public void AssignTask() => AppControllor_local.taskNumber = taskNumber;
}
