using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>A button's way to the child picker (the main menu's mirror, the parents' panel).</summary>
public class ChildPickerLink : Behaviour
{
    public void Open() => SceneManager.LoadScene(ChildPicker.SceneName);
}
