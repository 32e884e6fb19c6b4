/*
 * Keeps its object, with the components on it, alive through scene loads.
 */
using TinyDay.Engine;

namespace TinyDay.Game;

public class BgSoundScript : Behaviour
{
    protected override void Start() => DontDestroyOnLoad(gameObject);
}
