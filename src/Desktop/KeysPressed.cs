using Raylib_cs;

namespace TinyDay.Desktop;

/// <summary>
/// The host's keys pressed since the last frame, read from the window layer's queue of presses: a
/// key pressed and let go during one long frame (a scene's art being made) still counts, where the
/// key's state at the end of the frame would already read "up".
/// </summary>
public struct KeysPressed
{
    public bool Escape, F11, F12;

    public static KeysPressed Read()
    {
        var k = new KeysPressed();
        for (var key = (KeyboardKey)Raylib.GetKeyPressed(); key != KeyboardKey.Null; key = (KeyboardKey)Raylib.GetKeyPressed())
        {
            if (key == KeyboardKey.Escape) k.Escape = true;
            else if (key == KeyboardKey.F11) k.F11 = true;
            else if (key == KeyboardKey.F12) k.F12 = true;
        }
        return k;
    }
}
