using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>
/// What the dress-up scene points at next: the choices until the first one is made, then the done
/// button. Without a list for the level (the scene reached some other way) the done button shows
/// at once, so the level can always be finished.
/// </summary>
public class DressUpHints : Behaviour
{
    public GameObject? choiceHint;
    public GameObject? doneButton;

    protected override void Start()
    {
        var level = dressUpController.PlayedLevel();
        var hasList = level is >= dressUpController.FirstLevel and <= dressUpController.LastLevel;
        choiceHint?.SetActive(hasList);
        doneButton?.SetActive(!hasList);
    }

    /// <summary>Bound to every choice button, after its handler.</summary>
    public void chosen()
    {
        choiceHint?.SetActive(false);
        doneButton?.SetActive(true);
    }

    /// <summary>Bound to the done button before the scene's end: one press ends the scene once.</summary>
    public void done()
    {
        var button = doneButton?.GetComponent<Button>();
        if (button != null) button.interactable = false;
    }
}
