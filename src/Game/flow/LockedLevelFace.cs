using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>Hides a level button's picture and number while the button is locked, so the padlock shows.</summary>
public class LockedLevelFace : Behaviour
{
    protected override void Start()
    {
        var button = GetComponent<Button>();
        if (button == null || button.interactable) return;
        for (var i = 0; i < transform.childCount; i++) transform.GetChild(i).gameObject.SetActive(false);
    }
}
