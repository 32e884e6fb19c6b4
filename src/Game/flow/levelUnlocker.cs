using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>On a level button: shows the locked picture and blocks presses beyond the open levels.</summary>
public class levelUnlocker : Behaviour
{
    public int levelID;
    public Sprite? lockedSprite;

    protected override void OnEnable()
    {
        if (OpenLevels.Newest >= levelID) return;
        var image = GetComponent<Image>();
        if (image != null) image.sprite = lockedSprite;
        var button = GetComponent<Button>();
        if (button != null) button.interactable = false;
    }
}
