namespace TinyDay.Engine;

/// <summary>State machine of clips driven by parameters. (To be completed.)</summary>
public sealed class Animator : Component
{
    public float speed = 1f;
    internal void Advance(float dt) { }
    public void SetBool(string name, bool value) { }
    public bool GetBool(string name) => false;
    public void SetInteger(string name, int value) { }
    public int GetInteger(string name) => 0;
    public void SetTrigger(string name) { }
    internal override void OnAttached(World world) => world.animators.Add(this);
    internal override void OnDetached(World world) => world.animators.Remove(this);
}
