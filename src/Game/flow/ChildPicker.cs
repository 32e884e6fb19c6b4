using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>
/// The picker where the player chooses the child by tapping pictures of it: a kind, a skin tone and
/// a hair colour. Each tap keeps the choice at once, draws the child again and makes it cheer; done
/// (or the back key) goes to the main menu. The splash of a run whose store holds no choice yet
/// comes here before the menu.
/// </summary>
public class ChildPicker : Behaviour
{
    public const string SceneName = "Child_Picker";

    /// <summary>Draws the child and every picture that shows it again in the current choice (set in the scene).</summary>
    public Action? redraw;

    /// <summary>The name of the shown child, which cheers after each choice.</summary>
    public string childName = "picker_child";

    /// <summary>The rings that mark what is chosen, one per picture, in the order of the choices.</summary>
    public List<GameObject> kindMarks = new(), toneMarks = new(), hairMarks = new();

    /// <summary>True while the store holds no choice of child: the first arrival at the menu comes to the picker.</summary>
    public static bool NotChosenYet => !PlayerPrefs.HasKey(ChildLook.KindKey);

    /// <summary>Where the splash goes: the picker while no child was chosen (and the game has one), else the main menu.</summary>
    public static void LoadAfterSplash()
    {
        if (NotChosenYet && World.Current.Scenes.Exists(SceneName)) SceneManager.LoadScene(SceneName);
        else SceneManager.LoadScene(1);
    }

    protected override void Start() => ShowMarks();

    public void ChooseKind(int kind) { ChildLook.SetKind(kind); Changed(); }

    public void ChooseSkinTone(int tone) { ChildLook.SetSkinTone(tone); Changed(); }

    public void ChooseHairColour(int colour) { ChildLook.SetHairColour(colour); Changed(); }

    /// <summary>Keeps the choice (the default child, when nothing was tapped) and goes to the main menu.</summary>
    public void Done()
    {
        ChildLook.Keep();
        SceneManager.LoadScene(1);
    }

    void Changed()
    {
        redraw?.Invoke();
        ShowMarks();
        GameObject.Find(childName)?.GetComponent<ChildCheer>()?.Cheer();
    }

    void ShowMarks()
    {
        Mark(kindMarks, ChildLook.Kind);
        Mark(toneMarks, ChildLook.SkinTone);
        Mark(hairMarks, ChildLook.HairColour);
    }

    static void Mark(List<GameObject> marks, int chosen)
    {
        for (var i = 0; i < marks.Count; i++) marks[i]?.SetActive(i == chosen);
    }
}
