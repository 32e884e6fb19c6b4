using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>The hand-wash scene's controller; the character swaps go through <see cref="Eyes_controller"/>.</summary>
public class HandWash_Controller : Behaviour
{
    static HandWash_Controller() => ProcessStatics.Register(() => { instance = null; });

    public static HandWash_Controller? instance;

    public GameObject? baby_char, baby_char_copy;

    protected override void Start() => instance = this;
}
