using TinyDay.Content.Sound;
using TinyDay.Engine;
using TinyDay.Game;

namespace TinyDay.Content;

/// <summary>What the two scenes share in which clothes are dragged from a chair onto the standing child.</summary>
public static class DressingKit
{
    public const float ChildScale = 1.2f;
    public static readonly Vector3 ChildAt = new(0.55f, -2.55f, 0);
    public static readonly Vector3 ChairAt = new(-1.75f, -2.35f, 0);

    /// <summary>The mat the child stands on and the chair the clothes wait on.</summary>
    public static void Room()
    {
        // the completion stars rain from the top instead of bursting over the child's face
        GameObject.Find("complete_particle")!.transform.position = new Vector3(0, 4.2f, 0);
        SceneKit.Sprite("mat", "clothes/ready/mat", ChildAt + new Vector3(0, 0.05f, 0), 5, scale: 1.1f);
        SceneKit.Sprite("chair", "clothes/ready/chair", ChairAt, 4, scale: 0.78f);
    }

    /// <summary>"Collider_baby": the trigger over the child's body that puts the clothes on.</summary>
    public static void Target()
    {
        var target = new GameObject("Collider_baby");
        target.transform.position = ChildAt + new Vector3(0, 2.0f * ChildScale, 0);
        target.AddComponent<BoxCollider2D>().size = new Vector2(1.9f, 3.6f);
        target.AddComponent<collider_pajama_bed>().happysound = SoundBank.Clip("smile");
    }
}
