using TinyDay.Engine;

namespace TinyDay.Game.Tests.Toolkit;

public class ReachTests
{
    /// <summary>An arm picture 2 units long between a shoulder and a wrist, the wrist under a hand scaled 0.6.</summary>
    static SceneDefinition ArmScene(Vector3 shoulderAt, Vector3 handAt) => new(3, "arm", () =>
    {
        TestWorld.Camera();
        var shoulder = new GameObject("shoulder");
        shoulder.transform.position = shoulderAt;
        var hand = new GameObject("hand");
        hand.transform.position = handAt;
        hand.transform.localScale = new Vector3(0.6f, 0.6f, 1);
        var wrist = new GameObject("wrist");
        wrist.transform.SetParent(hand.transform, false);
        var arm = new GameObject("arm").AddComponent<Reach>();
        arm.shoulder = shoulder.transform;
        arm.wrist = wrist.transform;
        arm.hand = hand.transform;
        arm.length = 2f;
    });

    [Theory]
    [InlineData(0f, 2f, 0f, 0f, 0f, 1f)]      // straight up from the wrist: unturned, 2 units long
    [InlineData(1f, 1f, 0f, 0f, -45f, 0.7071f)] // up and to the right: turned clockwise
    [InlineData(-1f, 0f, 0f, 0f, 90f, 0.5f)]   // to the left: a quarter turn anticlockwise
    public void The_arm_stands_on_the_wrist_and_reaches_the_shoulder(float sx, float sy, float hx, float hy, float degrees, float stretch)
    {
        using var t = new TestWorld(ArmScene(new Vector3(sx, sy, 0), new Vector3(hx, hy, 0)));
        t.Load(3);
        t.Frames(1);
        var arm = GameObject.Find("arm")!.transform;
        Assert.Equal(hx, arm.position.x, 3);
        Assert.Equal(hy, arm.position.y, 3);
        Assert.Equal(0f, Turn(arm.localEulerAngles.z - degrees), 2);
        Assert.Equal(stretch, arm.localScale.y, 3);
        Assert.Equal(0.6f, arm.localScale.x, 3);   // as wide as the hand is scaled
    }

    /// <summary>An angle brought into -180..180.</summary>
    static float Turn(float degrees) => ((degrees % 360f) + 540f) % 360f - 180f;

    [Fact]
    public void The_arm_follows_when_the_hand_moves()
    {
        using var t = new TestWorld(ArmScene(new Vector3(0, 2, 0), Vector3.zero));
        t.Load(3);
        t.Frames(1);
        GameObject.Find("hand")!.transform.position = new Vector3(0, -2, 0);
        t.Frames(1);
        var arm = GameObject.Find("arm")!.transform;
        Assert.Equal(-2f, arm.position.y, 3);
        Assert.Equal(2f, arm.localScale.y, 3);
    }
}
