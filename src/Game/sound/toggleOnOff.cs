using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>A check box: flips its tick and whether the accept button can be pressed.</summary>
public class toggleOnOff : Behaviour
{
    public GameObject? myToggle;
    public Button? accepted;
    public bool isAgeToggle;

    public void ToggleClicked()
    {
        if (myToggle != null) myToggle.SetActive(!myToggle.activeSelf);
        if (accepted != null) accepted.interactable = !accepted.interactable;
    }
}
