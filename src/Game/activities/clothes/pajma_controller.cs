using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>On "Main" of the pyjama scenes: the child's two figures and the pyjama pieces worn on it.</summary>
public class pajma_controller : Behaviour
{
    /// <summary>The child's normal figure.</summary>
    public GameObject? main_char;
    /// <summary>The child clapping; hidden while the activity runs.</summary>
    public GameObject? clapping_char;
    /// <summary>The pyjama shirt worn on the child (not the undergarment object named "shirt1").</summary>
    public GameObject? shirt1;
    /// <summary>The pyjama trousers worn on the child.</summary>
    public GameObject? trouser1;

    /// <summary>The controller on the active "Main", if any.</summary>
    public static pajma_controller? OnMain() => GameObject.Find("Main")?.GetComponent<pajma_controller>();

    /// <summary>True for the pieces this controller shows on the child.</summary>
    public bool IsWornPiece(GameObject go) => go == shirt1 || go == trouser1;
}
