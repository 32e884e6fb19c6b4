using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>
/// What the dress-up scene points at next: the choices until the first one is made, then the done
/// button, with a hand on it a moment later. Without a list for the level (the scene reached some other way) the done button shows
/// at once, so the level can always be finished.
/// </summary>
public class DressUpHints : Behaviour
{
    public GameObject? choiceHint;
    public GameObject? doneButton;
    /// <summary>The hand on the done button, shown a moment after the first choice (set in the scene).</summary>
    public GameObject? doneHint;
    public float doneHintAfter = 2.5f;

    protected override void Start()
    {
        var level = dressUpController.PlayedLevel();
        var hasList = level is >= dressUpController.FirstLevel and <= dressUpController.LastLevel;
        choiceHint?.SetActive(hasList);
        doneButton?.SetActive(!hasList);
        doneHint?.SetActive(!hasList);
    }

    /// <summary>Bound to every choice button, after its handler.</summary>
    public void chosen()
    {
        if (choiceHint is { activeSelf: true }) Invoke(nameof(show_done_hint), doneHintAfter);
        choiceHint?.SetActive(false);
        doneButton?.SetActive(true);
    }

    public void show_done_hint() => doneHint?.SetActive(true);

    /// <summary>Bound to the done button before the scene's end: one press ends the scene once.</summary>
    public void done()
    {
        var button = doneButton?.GetComponent<Button>();
        if (button != null) button.interactable = false;
        CancelInvoke(nameof(show_done_hint));
        doneHint?.SetActive(false);
    }
}
