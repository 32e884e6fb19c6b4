using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>The back key leads back the way the player came: an activity to level selection, level selection to the menu.</summary>
public class BackKeyNavigation : Behaviour
{
    public enum Destination { LevelSelection, MainMenu }

    public Destination destination = Destination.LevelSelection;

    protected override void Update()
    {
        if (!Input.backKeyDown || GameFlowHooks.BackKeyTaken?.Invoke() == true || BackClosable.TakeBackKey()) return;
        var ui = UI_Controller.instance;
        if (ui == null) return;
        if (destination == Destination.LevelSelection) ui.LevelSelecion(); else ui.MainMenu();
    }
}
