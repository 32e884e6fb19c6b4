using TinyDay.Engine;
using TinyDay.Game;

namespace TinyDay.Content;

/// <summary>
/// "Child_Picker": the child stands in the middle; above it the two kinds as portraits, below it a
/// row of skin tones and a row of hair colours, all pictures of the child itself, and a big green
/// tick to go on. No words: every choice redraws the child at once and it cheers.
/// </summary>
public static class ChildPickerScene
{
    public static readonly SceneEntry Entry = new(35, ChildPicker.SceneName, Build) { Objects = [ChildName, "UI_Controller"] };

    public const string ChildName = "picker_child";
    static readonly Vector3 Feet = new(-0.25f, -1.15f, 0);
    const float ChildScale = 0.8f;
    static readonly string[] Portraits = ["menus/picker/portrait_girl", "menus/picker/portrait_boy"];

    /// <summary>The portrait of a kind of child (drawn in the chosen colours).</summary>
    public static string Portrait(int kind) => Portraits[Math.Clamp(kind, 0, Portraits.Length - 1)];

    static void Build()
    {
        SceneKit.Basics("#ffe9c7", "kit/bg/menu");
        SceneKit.Clicks();
        var controller = new GameObject("UI_Controller");
        controller.AddComponent<UI_Controller>();
        // the back key is the picker's done (its BackClosable), like every menu's back
        controller.AddComponent<BackKeyNavigation>().destination = BackKeyNavigation.Destination.MainMenu;
        var canvas = UiKit.Canvas();
        var picker = canvas.AddComponent<ChildPicker>();
        picker.childName = ChildName;

        var kinds = Row(canvas.transform, picker, "kind", Portraits.Length, y: 770, size: 240, gap: 300, nameof(ChildPicker.ChooseKind), picker.kindMarks,
            i => ArtLibrary.Sprite(Portraits[i]));
        var tones = Row(canvas.transform, picker, "skin", ChildRig.SkinTones.Count, y: -430, size: 170, gap: 200, nameof(ChildPicker.ChooseSkinTone), picker.toneMarks,
            i => ArtLibrary.Sprite("menus/picker/skin", i, ChildLook.HairColour));
        var hairs = Row(canvas.transform, picker, "hair", ChildRig.HairColours.Count, y: -640, size: 170, gap: 210, nameof(ChildPicker.ChooseHairColour), picker.hairMarks,
            i => ArtLibrary.Sprite("menus/picker/hair", ChildLook.SkinTone, i));

        var done = UiKit.Button(canvas.transform, "picker_done", "menus/picker/done", new Vector2(390, 120), picker, nameof(ChildPicker.Done), size: new Vector2(220, 220));
        Animate.Pulse(done.gameObject, 1.4f, to: 1.08f);
        canvas.AddComponent<BackClosable>().onBack.Add(picker, nameof(ChildPicker.Done));

        var child = Child();
        picker.redraw = () =>
        {
            child.SetActive(false);
            EngineObject.Destroy(child);
            child = Child();
            kinds();
            tones();
            hairs();
        };
    }

    static GameObject Child()
    {
        var child = ChildBuilder.Build(ChildName, Feet, ChildScale);
        Animate.Loop(child, ChildBuilder.Clips.Idle());
        return child;
    }

    /// <summary>A row of picture buttons, each with its ring for "chosen"; returns what redraws their pictures.</summary>
    static Action Row(Transform canvas, ChildPicker picker, string name, int count, float y, float size, float gap, string method,
        List<GameObject> marks, Func<int, Sprite> picture)
    {
        var images = new List<Image>();
        for (var i = 0; i < count; i++)
        {
            var x = (i - (count - 1) / 2f) * gap;
            var button = UiKit.Button(canvas, $"{name}_{i}", "menus/picker/chosen", new Vector2(x, y), picker, method, i, size: new Vector2(size, size));
            var image = button.GetComponent<Image>()!;
            image.sprite = picture(i);
            images.Add(image);
            var ring = UiKit.Image(button.transform, "chosen", "menus/picker/chosen", Vector2.zero, new Vector2(size * 1.18f, size * 1.18f));
            ring.raycastTarget = false;
            marks.Add(ring.gameObject);
        }
        return () => { for (var i = 0; i < images.Count; i++) images[i].sprite = picture(i); };
    }
}
