using TinyDay.Engine;
using TinyDay.Game;

namespace TinyDay.Content;

/// <summary>The kit's child with its two eye sets and the <see cref="Eyes_controller"/> that swaps them.</summary>
public sealed record EyedChild(GameObject Child, GameObject Blink, GameObject Follow, Eyes_controller Eyes);

/// <summary>
/// What the scenes with tools add to the kit's child. Tools place the right eye ball at local
/// (y_pos, x_pos) with x_pos in {-0.68, -0.49} and y_pos in [0.75, 0.91]; a socket turned a quarter
/// turn and scaled down maps that range onto a small look around the eye.
/// </summary>
public static class ChildEyes
{
    public const float SocketScale = 0.4f;
    static readonly Vector3 Rest = new(0.83f, -0.585f, 0);

    /// <summary>Puts the eye ball (already under <paramref name="parent"/> or not) into a socket at its current place.</summary>
    public static GameObject Socket(GameObject ball, Transform parent)
    {
        var centre = ball.transform.localPosition;
        if (ball.transform.parent != parent) centre = parent.InverseTransformPoint(ball.transform.position);
        var socket = new GameObject("eye_socket");
        socket.transform.SetParent(parent, false);
        // the quarter turn sends local x up and local y to the left
        socket.transform.localPosition = centre - new Vector3(-Rest.y * SocketScale, Rest.x * SocketScale, 0);
        socket.transform.localEulerAngles = new Vector3(0, 0, 90);
        socket.transform.localScale = new Vector3(SocketScale, SocketScale, 1);
        ball.transform.SetParent(socket.transform, false);
        ball.transform.localPosition = Rest;
        ball.transform.localEulerAngles = new Vector3(0, 0, -90);
        ball.transform.localScale = new Vector3(1 / SocketScale, 1 / SocketScale, 1);
        return socket;
    }

    /// <summary>The child built by <see cref="ChildBuilder"/> with its right eye ball in a socket, for tools that turn it.</summary>
    public static GameObject SocketedChild(string name, Vector3 position, float scale = 1f, Transform? parent = null)
    {
        var child = ChildBuilder.Build(name, position, scale, parent: parent);
        var ball = ChildBuilder.PartOf(child, ChildBuilder.EyeBallName)!;
        Socket(ball, ball.transform.parent!);
        return child;
    }

    /// <summary>
    /// The child built by <see cref="ChildBuilder"/>, its eyes split by <see cref="EyeSets"/> and blinking,
    /// and an object "Eyes_controller" whose <see cref="Eyes_controller"/> shows the following eyes while a tool is held.
    /// </summary>
    public static EyedChild ChildWithEyes(string name, Vector3 position, float scale = 1f, Transform? parent = null)
    {
        var child = ChildBuilder.Build(name, position, scale, parent: parent);
        var (blink, follow) = EyeSets(child);
        Animate.Loop(blink, Blink());
        var eyes = new GameObject("Eyes_controller").AddComponent<Eyes_controller>();
        eyes.baby_char = blink;
        eyes.baby_char_copy = follow;
        return new EyedChild(child, blink, follow, eyes);
    }

    /// <summary>
    /// Splits the child's eyes into "eyes_blink" (the blinking eyes) and "eyes_follow" (open eyes whose
    /// ball follows a held tool, shown while one is held), for <c>Eyes_controller</c>. The head keeps its
    /// own "eyes_closed" for clips that close the eyes while both sets are hidden.
    /// </summary>
    public static (GameObject blink, GameObject follow) EyeSets(GameObject child)
    {
        var head = ChildBuilder.PartOf(child, "head")!.transform;
        var blink = new GameObject("eyes_blink");
        blink.transform.SetParent(head, false);
        var follow = new GameObject("eyes_follow");
        follow.transform.SetParent(head, false);
        foreach (var name in new[] { "eye_open_left", "eye_open_right" })
        {
            var eye = ChildBuilder.PartOf(child, name)!;
            var copy = EngineObject.Instantiate(eye, follow.transform);
            copy.name = name;
            copy.transform.localPosition = eye.transform.localPosition;
            eye.transform.SetParent(blink.transform, false);
        }
        var closed = ChildBuilder.PartOf(child, "eyes_closed")!;
        var closedCopy = EngineObject.Instantiate(closed, blink.transform);
        closedCopy.name = "eyes_closed";
        closedCopy.transform.localPosition = closed.transform.localPosition;
        var ball = ChildBuilder.PartOf(child, ChildBuilder.EyeBallName)!;
        var ballCopy = EngineObject.Instantiate(ball, follow.transform);
        ballCopy.name = ChildBuilder.EyeBallName;
        ballCopy.transform.localPosition = ball.transform.localPosition;
        Socket(ballCopy, follow.transform);
        ball.transform.SetParent(blink.transform, false);
        Socket(ball, blink.transform);
        follow.SetActive(false);
        return (blink, follow);
    }

    /// <summary>A looping blink at the end of every <paramref name="seconds"/>, for an eye set (paths relative to it).</summary>
    public static AnimationClip Blink(float seconds = 3f) => new AnimationClip("blink", seconds, loop: true).Blinking("", socketed: true);

    /// <summary>
    /// The child's eyes follow whatever is held by its drag, measured from the right eye, as the teeth
    /// scenes' tools turn them: the right eye ball goes into a socket if it is not in one yet (clips
    /// that hide it then name "head/eye_socket"). Returns the follower.
    /// </summary>
    public static EyesOnHeldTool FollowHeld(GameObject child)
    {
        var ball = ChildBuilder.PartOf(child, ChildBuilder.EyeBallName)!;
        var socket = ball.transform.parent!.name == "eye_socket" ? ball.transform.parent : Socket(ball, ball.transform.parent!).transform;
        var eyes = child.AddComponent<EyesOnHeldTool>();
        eyes.anyHeld = true;
        eyes.face = socket;
        return eyes;
    }
}
