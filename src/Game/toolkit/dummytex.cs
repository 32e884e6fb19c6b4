/*
 * Keeps its object across scene loads and writes the current level number into the label at Start,
 * formatted independently of the device's culture.
 */
using System.Globalization;
using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>A level-number label that survives scene changes.</summary>
public class dummytex : Behaviour
{
    public GameObject? text;

    protected override void Start()
    {
        DontDestroyOnLoad(gameObject);
        var label = text?.GetComponent<Text>();
        if (label != null) label.text = AppController.currentlevelload.ToString(CultureInfo.InvariantCulture);
    }
}
