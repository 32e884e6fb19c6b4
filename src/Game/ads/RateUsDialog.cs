using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>
/// What the rate-us dialog's own buttons do on the main menu: rating remembers that the player has
/// rated (so the dialog and the hiding of the character stop), and any way of closing the dialog
/// brings the character back. A return to the menu that does not show the dialog leaves the
/// character in place.
/// </summary>
public class RateUsDialog : Behaviour
{
    /// <summary>The menu's character ("BabyChareterNew"), set in the scene.</summary>
    public GameObject? character;
    /// <summary>The dialog ("rateUsDB"), set in the scene.</summary>
    public GameObject? dialog;

    public void MarkRated() => PlayerPrefs.SetInt("Rated", 1);

    public void ShowCharacter() => character?.SetActive(true);

    /// <summary>After the menu has asked for the dialog: the character comes back unless the dialog is up.</summary>
    public void ShowCharacterUnlessAsking()
    {
        if (dialog == null || !dialog.activeSelf) ShowCharacter();
    }
}
