using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>Spins its object about z at <see cref="speed"/> degrees per second.</summary>
public class Rotate : Behaviour
{
    public float speed;
    protected override void Update() => transform.Rotate(0, 0, speed * Time.deltaTime);
}
