/*
 * Destroys its whole game object, not just this component, when called.
 */
using TinyDay.Engine;

namespace TinyDay.Game;

public class DestroyFader : Behaviour
{
    public void DestroyFadingObj() => Destroy(gameObject);
}
