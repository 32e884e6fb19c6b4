using TinyDay.Engine;

namespace TinyDay.Game;

public static class AppControllor_local
{
    /// <summary>Daily-task slot (1 to 4) the running level was started from; 0 for none.</summary>
    public static int taskNumber;

    static AppControllor_local() => ProcessStatics.Register(() => taskNumber = 0);
}
