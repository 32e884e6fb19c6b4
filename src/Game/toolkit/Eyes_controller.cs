/*
 * Swaps which of two objects is active; an unset one is skipped. Start publishes the component as
 * instance, and the callback given to ProcessStatics sets it back to null.
 */
using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>Swaps the character for its eyes-following copy while a tool is held.</summary>
public class Eyes_controller : Behaviour
{
    public static Eyes_controller? instance;
    static Eyes_controller() => ProcessStatics.Register(() => instance = null);

    public GameObject? baby_char;
    public GameObject? baby_char_copy;

    protected override void Start() => instance = this;

    public void start_without_eyes()
    {
        baby_char?.SetActive(false);
        baby_char_copy?.SetActive(true);
    }

    public void start_with_eyes_anim()
    {
        baby_char?.SetActive(true);
        baby_char_copy?.SetActive(false);
    }
}
