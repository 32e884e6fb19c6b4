using TinyDay.Engine;

namespace TinyDay.Desktop.Tests;

/// <summary>Follows the pointer while dragged and goes back home when let go.</summary>
public sealed class FollowPointer : Behaviour
{
    /// <summary>
    /// Taken once in Awake. Make positions the ball before this component is added, so the value is
    /// BallHome and not the origin.
    /// </summary>
    public Vector3 home;
    protected override void Awake() => home = transform.position;
    protected override void OnDrag()
    {
        var p = Camera.main!.ScreenToWorldPoint(Input.mousePosition);
        // Only x and y follow the pointer. Depth stays at home.z, because the converted point
        // carries a z that has nothing to do with the ball.
        transform.position = new Vector3(p.x, p.y, home.z);
    }
    protected override void OnRelease() => transform.position = home;
}

/// <summary>Writes a settings key when something enters its trigger.</summary>
public sealed class GoalArea : Behaviour
{
    /// <summary>
    /// Read when the trigger fires and not in Awake, since Build can assign it only after
    /// AddComponent has returned.
    /// </summary>
    public string key = "";
    /// <summary>
    /// Adds one per entry, whichever collider it is, so leaving and coming back counts twice.
    /// </summary>
    protected override void OnTriggerBegin(Collider2D other) => PlayerPrefs.SetInt(key, PlayerPrefs.GetInt(key) + 1);
}

/// <summary>Counts clicks of a button in the settings.</summary>
public sealed class ButtonTarget : Behaviour
{
    /// <summary>
    /// Bound by name: Build hands the component and nameof(Clicked) to onClick, so the method has
    /// to stay public and without parameters.
    /// </summary>
    public void Clicked() => PlayerPrefs.SetInt(PlayScene.ButtonKey, PlayerPrefs.GetInt(PlayScene.ButtonKey) + 1);

    protected override void Update()
    {
        if (Input.backKeyDown) PlayerPrefs.SetInt(PlayScene.BackKey, PlayerPrefs.GetInt(PlayScene.BackKey) + 1);
    }
}

/// <summary>Stands <see cref="offset"/> away from its place for its first frames, then at its place.</summary>
public sealed class ArrivesLate : Behaviour
{
    public Vector3 offset;
    public int frames = 2;
    Vector3 place;
    protected override void Awake() { place = transform.position; transform.position = place + offset; }
    protected override void Update() { if (--frames < 0) transform.position = place; }
}

/// <summary>
/// A small scene for the window tests, in world units (camera at the origin, 10 units high, so
/// 96 view pixels per unit in a 540 x 960 view). Its art is plain SVG written to a folder.
/// </summary>
public static class PlayScene
{
    public const string GoalKey = "test_goal_entered";
    public const string ButtonKey = "test_button_clicked";
    public const string BackKey = "test_back_pressed";
    /// <summary>
    /// RenderTests spells this colour out again as its background, so both must change together.
    /// </summary>
    public static readonly Color Background = Color.Hex("#203040");

    /// <summary>
    /// Ball and goal share a height and lie 3 units apart, so a level drag to the right carries one
    /// onto the other.
    /// </summary>
    public static readonly Vector2 BallHome = new(-1.5f, 2.5f);
    public static readonly Vector2 GoalCenter = new(1.5f, 2.5f);
    public static readonly Vector2 MaskCenter = new(0f, -2f);
    /// <summary>
    /// The disc drawing is 1 unit wide, thus 0.5 in radius; Build scales it by 2 * MaskRadius to
    /// reach this radius.
    /// </summary>
    public const float MaskRadius = 1f;
    public static readonly Vector2 FlagPosition = new(-2f, -4f);
    /// <summary>
    /// The mesh's own object stands far from its bone, on a spot where nothing else is drawn, so a
    /// mesh drawn at the wrong one of the two is noticed.
    /// </summary>
    public static readonly Vector2 BonePosition = new(-2f, 0.5f), MeshOwnerPosition = new(2.2f, -4.3f);
    public static readonly Vector2 PicturePosition = new(-2f, -0.8f), MissingArtPosition = new(0f, 1f);
    /// <summary>
    /// Must not become a key of Art: RenderTests expects one log line that names it and bare
    /// background at its position.
    /// </summary>
    public const string MissingKey = "no-such-art";
    public static readonly Vector2 SparksPosition = new(1.8f, 0.6f);

    // Overlay controls in reference pixels (1080 x 1920, origin at the centre).
    public static readonly Vector2 ButtonAt = new(300, -700), ButtonSize = new(300, 150);
    /// <summary>
    /// The view is 540 x 960, so two reference pixels make one view pixel and 192 make one world
    /// unit.
    /// </summary>
    public static readonly Vector2 LabelAt = new(0, 820), LabelSize = new(900, 160);
    public static readonly Vector2 BarAt = new(-300, -560), BarSize = new(300, 100);
    public static readonly Vector2 PieAt = new(380, -150), PieSize = new(200, 200);
    public static readonly Vector2 ListAt = new(-300, 300), ListSize = new(300, 200);

    public static readonly Dictionary<string, string> Art = new()
    {
        ["square-red"] = Square("#ff0000"),
        ["square-green"] = Square("#00ff00"),
        ["square-yellow"] = Square("#ffff00"),
        ["square-cyan"] = Square("#00ffff"),
        ["square-blue"] = Square("#3366ff"),
        ["flag"] = """<svg xmlns="http://www.w3.org/2000/svg" width="100" height="50"><rect width="50" height="50" fill="#0000ff"/><rect x="50" width="50" height="50" fill="#ff00ff"/></svg>""",
        ["disc"] = """<svg xmlns="http://www.w3.org/2000/svg" width="100" height="100"><circle cx="50" cy="50" r="50" fill="#ffffff"/></svg>""",
    };

    static string Square(string fill) =>
        $"""<svg xmlns="http://www.w3.org/2000/svg" width="100" height="100"><rect width="100" height="100" fill="{fill}"/></svg>""";

    /// <summary>
    /// Overwrites drawings already there and returns the folder it was given, so the call can stand
    /// where a path is wanted.
    /// </summary>
    public static string WriteArt(string dir)
    {
        Directory.CreateDirectory(dir);
        foreach (var (key, svg) in Art) File.WriteAllText(Path.Combine(dir, key + ".svg"), svg);
        return dir;
    }

    /// <summary>
    /// Makes a texture from a name and a size, without pixels; those come from the drawing of that
    /// name. At 100 pixels per unit the flag's 100 x 50 becomes 1 x 0.5 units, so w and h should
    /// equal the size in the SVG. The engine type is written in full because this method hides its
    /// short name.
    /// </summary>
    static Sprite Sprite(string key, int w = 100, int h = 100) =>
        TinyDay.Engine.Sprite.Create(new Texture2D(key, w, h), new Rect(0, 0, w, h), new Vector2(0.5f, 0.5f), 100f);

    /// <summary>
    /// Build is passed as a delegate, so reading this property creates no objects.
    /// </summary>
    public static SceneDefinition Definition => new(0, "Play", Build);

    /// <summary>
    /// Sets the position before the caller adds components, which FollowPointer relies on.
    /// </summary>
    static GameObject Make(string name, Vector2 at, float z = 0)
    {
        var go = new GameObject(name);
        go.transform.position = new Vector3(at.x, at.y, z);
        return go;
    }

    public static void Build()
    {
        var cam = Make("Main Camera", Vector2.zero, -10);
        cam.tag = "MainCamera";
        cam.AddComponent<Camera>().backgroundColor = Background;

        var goal = Make("Goal", GoalCenter);
        goal.transform.localScale = new Vector3(1.5f, 1.5f, 1);
        var goalSprite = goal.AddComponent<SpriteRenderer>();
        goalSprite.sprite = Sprite("square-green");
        goal.AddComponent<BoxCollider2D>();
        goal.AddComponent<GoalArea>().key = GoalKey;

        var ball = Make("Ball", BallHome);
        var ballSprite = ball.AddComponent<SpriteRenderer>();
        ballSprite.sprite = Sprite("square-red");
        ballSprite.sortingOrder = 5;
        ball.AddComponent<BoxCollider2D>();
        ball.AddComponent<FollowPointer>();

        var window = Make("Window", MaskCenter);
        window.transform.localScale = new Vector3(2 * MaskRadius, 2 * MaskRadius, 1);
        window.AddComponent<SpriteMask>().sprite = Sprite("disc");
        // the mask moves after its coverage was first drawn: the frame must show it where it is now
        window.AddComponent<ArrivesLate>().offset = new Vector3(2.5f, 1.5f, 0);

        var masked = Make("Masked", MaskCenter);
        masked.transform.localScale = new Vector3(3, 3, 1);
        var maskedSprite = masked.AddComponent<SpriteRenderer>();
        maskedSprite.sprite = Sprite("square-yellow");
        maskedSprite.maskInteraction = SpriteMaskInteraction.VisibleInsideMask;

        // Drawn only outside the disc, over the masked square.
        var crossing = Make("Crossing", MaskCenter);
        crossing.transform.localScale = new Vector3(4, 0.3f, 1);
        var barSprite = crossing.AddComponent<SpriteRenderer>();
        barSprite.sprite = Sprite("square-cyan");
        barSprite.sortingOrder = 1;
        barSprite.maskInteraction = SpriteMaskInteraction.VisibleOutsideMask;

        // A sprite mesh drawn where its bone is, not where its own object is.
        var bone = Make("Bone", BonePosition);
        bone.transform.localScale = new Vector3(0.5f, 0.5f, 1);
        var mesh = Make("Mesh", MeshOwnerPosition).AddComponent<SpriteMeshRenderer>();
        mesh.mesh = Sprite("square-cyan");
        mesh.bone = bone.transform;

        // Mirrored: blue must end up on the right.
        var flag = Make("Flag", FlagPosition);
        var flagSprite = flag.AddComponent<SpriteRenderer>();
        flagSprite.sprite = Sprite("flag", 100, 50);
        flagSprite.flipX = true;

        // A picture made at run time from RGBA rows, top row first: red, green / blue, white.
        var pixels = new byte[] { 255, 0, 0, 255, 0, 255, 0, 255, 0, 0, 255, 255, 255, 255, 255, 255 };
        var picture = new Texture2D("download:test", 2, 2, pixels);
        Make("Picture", PicturePosition).AddComponent<SpriteRenderer>().sprite =
            TinyDay.Engine.Sprite.Create(picture, new Rect(0, 0, 2, 2), new Vector2(0.5f, 0.5f), 2f);

        Make("Missing", MissingArtPosition).AddComponent<SpriteRenderer>().sprite = Sprite(MissingKey);

        var sparks = Make("Sparks", SparksPosition).AddComponent<ParticleSystem>();
        sparks.bursts = new[] { new ParticleBurst(0, 60) };
        sparks.emissionRate = 0; sparks.loop = false; sparks.duration = 1000;
        sparks.lifetimeMin = sparks.lifetimeMax = 1000;
        sparks.speedMin = sparks.speedMax = 0;
        sparks.shapeRadius = 0.25f;
        sparks.sizeMin = sparks.sizeMax = 0.3f;
        sparks.fadeIn = 0; sparks.fadeOut = 0;
        sparks.startColor = Color.Hex("#ff8800");
        sparks.playOnAwake = true;

        var canvas = Ui.Canvas("Canvas");
        var button = Ui.Button(canvas, "Button", null, ButtonAt, ButtonSize);
        ((Image)button.targetGraphic!).color = Color.Hex("#ff8800");
        button.onClick.Add(button.gameObject.AddComponent<ButtonTarget>(), nameof(ButtonTarget.Clicked));

        var label = Ui.Label(canvas, "Label", "Hello TinyDay", LabelAt, LabelSize, 110);
        label.color = Color.white;

        var bar = Ui.Image(canvas, "Bar", null, BarAt, BarSize);
        bar.color = Color.Hex("#3366ff");
        bar.fillAmount = 0.5f;

        // A tall picture in a scroll list shows only inside the list's viewport.
        var list = Ui.ScrollList(canvas, "List", ListAt, ListSize, 600);
        Ui.Image(list.content!, "Tall", null, Vector2.zero, new Vector2(ListSize.x, 600)).color = Color.Hex("#22aa22");

        // a picture, not a plain colour: the pie must keep its texture
        var pie = Ui.Image(canvas, "Pie", Sprite("square-blue"), PieAt, PieSize);
        pie.fillMethod = FillMethod.Radial360;
        pie.fillOrigin = FillOrigin.RadialBottom;
        pie.fillAmount = 0.25f;
    }
}
