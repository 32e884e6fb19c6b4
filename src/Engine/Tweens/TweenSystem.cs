namespace TinyDay.Engine;

/// <summary>Running tweens. (To be completed.)</summary>
internal sealed class TweenSystem
{
    public void Update(float dt) { }
    public void Forget(GameObject go) { }
}
