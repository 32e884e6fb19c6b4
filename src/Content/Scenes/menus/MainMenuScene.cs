/*
 * Builds the main menu and the daily-task panel that opens over it. MainMenuScene places the
 * child, the logo and the buttons, sends Play and the daily button to one UI_Controller, and then
 * adds the daily panel, the promotion parts and the parents' corner. DailyTaskPanel returns its
 * panel hidden; the controller keeps it in dailyActivityDB and also receives its close calls.
 * Inside the panel, a DailyTasksGenerator holds the icons, scene indexes and slots, and the
 * progress dots and the gift are tied to it through a shared DailyBonus.
 */
using TinyDay.Engine;
using TinyDay.Game;

namespace TinyDay.Content;

/// <summary>Scene 1, "Main_Menu": the waving child, Play, the daily tasks and the music switch.</summary>
public static class MainMenuScene
{
    /// <summary>
    /// BabyChareterNew and UI_Controller are created in Build under exactly these spellings, so a
    /// rename has to be made in both places.
    /// </summary>
    public static readonly SceneEntry Entry = new(1, "Main_Menu", Build) { Objects = ["bgMusic", "BabyChareterNew", "click1", "UI_Controller"] };

    static void Build()
    {
        SceneKit.Basics("#ffe9c7", "kit/bg/menu");
        // the child stands on the floor at the left and waves toward Play, beside it rather than on it
        var child = ChildBuilder.Build("BabyChareterNew", new Vector3(-1.3f, -3.05f, 0), 0.7f);
        Animate.Loop(child, ChildBuilder.Clips.Wave());

        var canvas = UiKit.Canvas();
        var ui = new GameObject("UI_Controller").AddComponent<UI_Controller>();
        UiKit.Image(canvas.transform, "title_logo", "kit/ui/title_logo", new Vector2(0, 720), new Vector2(820, 340));
        var play = UiKit.Button(canvas.transform, "play_button", "kit/ui/button_play", new Vector2(120, -380), ui, nameof(UI_Controller.LevelSelecion), size: new Vector2(360, 360));
        Animate.Pulse(play.gameObject, 1.6f, to: 1.07f);
        UiKit.Button(canvas.transform, "daily_button", "kit/ui/button_daily", new Vector2(400, -180), ui, nameof(UI_Controller.SHowDailyActivites), size: new Vector2(210, 210));

        // Made without a listener because its target, the switch component, sits on the button
        // itself and can only be added once the button exists. The mirror below is wired the same
        // way.
        var music = UiKit.Button(canvas.transform, "music_button", "kit/ui/button_music_on", new Vector2(-130, -130), null, null,
            size: new Vector2(180, 180), anchor: new Vector2(1, 1));
        var musicSwitch = music.gameObject.AddComponent<MusicVolume_Script>();
        musicSwitch.onImage = ArtLibrary.Sprite("kit/ui/button_music_on");
        musicSwitch.offImage = ArtLibrary.Sprite("kit/ui/button_music_off");
        music.onClick.Add(musicSwitch, nameof(MusicVolume_Script.MusicHandler));

        // the mirror shows the chosen child and opens the picker again
        var mirror = UiKit.Button(canvas.transform, "mirror_button", "menus/picker/mirror", new Vector2(-390, 260), null, null, size: new Vector2(180, 220));
        mirror.onClick.Add(mirror.gameObject.AddComponent<ChildPickerLink>(), nameof(ChildPickerLink.Open));

        // The controller must exist first, since the panel's close button and back action are
        // bound to it; the finished panel is then handed back to it.
        ui.dailyActivityDB = DailyTaskPanel.Build(ui);
        AdsScenes.MainMenu();
        ParentsCorner.Build();
    }
}

/// <summary>
/// The daily-task panel: four slots, each with its tick (child 0) and icon (child 1), on a canvas
/// of its own above the menu's controls and the promotions, so nothing else answers under it.
/// </summary>
public static class DailyTaskPanel
{
    /// <summary>
    /// Above the parents' panel (150) and below the parental gate (200), which therefore still
    /// covers an open task panel.
    /// </summary>
    public const int CanvasOrder = 160;

    public static GameObject Build(UI_Controller ui)
    {
        var canvas = UiKit.Canvas("DailyCanvas", CanvasOrder).transform;
        var panel = UiKit.Rect(canvas, "dailyActivityDB", Vector2.zero, new Vector2(1080, 1920));
        panel.GetComponent<UiRect>()!.Stretch();
        panel.AddComponent<Image>().color = new Color(0.2f, 0.12f, 0.18f, 0.55f);
        UiKit.Image(panel.transform, "card", "kit/ui/panel", new Vector2(0, 0), new Vector2(940, 1180));
        UiKit.Label(panel.transform, "title", "Today's tasks", new Vector2(0, 470), new Vector2(800, 120), 84, outline: UiKit.Cream);

        var generator = panel.AddComponent<DailyTasksGenerator>();
        foreach (var level in LevelCatalogue.All)
        {
            // The two lists run in parallel: the same position in both means the same level. The
            // second holds the scene index, not the level number, so entries must be added to both
            // in one step.
            generator.allTaskIcons.Add(ArtLibrary.Sprite(level.IconKey));
            generator.levelValues.Add(level.SceneIndex);
        }
        for (var n = 1; n <= 4; n++)
        {
            // Odd slots go left and even ones right, the first two in the upper row: slot 3 lands
            // at (-210, -240), slot 4 at (210, -240).
            var position = new Vector2(n % 2 == 1 ? -210 : 210, n <= 2 ? 180 : -240);
            var slot = UiKit.Button(panel.transform, "task_slot_" + n, "kit/ui/slot_frame", position, null, null, size: new Vector2(360, 360));
            var handler = slot.gameObject.AddComponent<DailyTaskHandler>();
            handler.taskNumber = n;
            // A click reaches two listeners. The slot's own handler knows its slot from
            // taskNumber, while the generator is passed n. Both count from 1, but slot n is stored
            // at taskObjects[n - 1].
            slot.onClick.Add(handler, nameof(DailyTaskHandler.AssignTask));
            slot.onClick.Add(generator, nameof(DailyTasksGenerator.LoadSelectedLevel), n);
            // The tick has to be created before the icon to stay child 0. Only its image is
            // switched off, so the object keeps its place among the children.
            var tick = UiKit.Image(slot.transform, "tick", "kit/ui/tick", new Vector2(120, 120), new Vector2(130, 130));
            tick.enabled = false;
            tick.raycastTarget = false;
            // The first level's picture only fills the frame at build time; the real choices come
            // from the generator's icon list.
            UiKit.Image(slot.transform, "icon", "menus/icons/level_01", Vector2.zero, new Vector2(250, 250)).raycastTarget = false;
            generator.taskObjects.Add(slot.gameObject);
        }
        var progress = Progress(panel);
        // Called after both loops, so the icon and slot lists are already filled when the gift
        // takes them. Generator and progress must hold the same DailyBonus, hence the double
        // assignment.
        generator.bonus = progress.bonus = Bonus(panel.transform, generator);
        UiKit.Button(panel.transform, "close_button", "kit/ui/button_close", new Vector2(400, 540), ui, nameof(UI_Controller.CloseDailyActivites), size: new Vector2(150, 150));
        panel.AddComponent<BackClosable>().onBack.Add(ui, nameof(UI_Controller.CloseDailyActivites));
        panel.SetActive(false);
        return panel;
    }

    /// <summary>Four dots under the title, one filled for each task done (all four while the gift opens).</summary>
    static DailyTaskProgress Progress(GameObject panel)
    {
        var progress = panel.AddComponent<DailyTaskProgress>();
        progress.open = ArtLibrary.Sprite("menus/daily/task_dot");
        progress.done = ArtLibrary.Sprite("menus/daily/task_dot_done");
        for (var n = 0; n < 4; n++)
        {
            // Steps of 90 from -135 give -135, -45, 45 and 135, which centres the four dots on the
            // card.
            var dot = UiKit.Image(panel.transform, "task_dot_" + (n + 1), "menus/daily/task_dot", new Vector2(-135 + 90 * n, 392), new Vector2(60, 60));
            dot.raycastTarget = false;
            progress.dots.Add(dot);
        }
        return progress;
    }

    /// <summary>The gift over the slots: a box, its lid and the opened level's picture.</summary>
    static DailyBonus Bonus(Transform panel, DailyTasksGenerator generator)
    {
        var root = UiKit.Rect(panel, "daily_bonus", new Vector2(0, -30), new Vector2(700, 700));
        var bonus = root.AddComponent<DailyBonus>();
        root.AddComponent<AudioSource>().clip = Sound.SoundBank.Clip("gift");
        // Created before the box and the lid, and like them it ignores clicks. Its picture is a
        // filler; the gift has the generator's icons in levelIcons to choose from.
        var prize = UiKit.Image(root.transform, "bonus_level", "menus/icons/level_01", new Vector2(0, -10), new Vector2(260, 260));
        prize.raycastTarget = false;
        var box = UiKit.Image(root.transform, "gift_box", "menus/daily/gift_box", new Vector2(0, -90), new Vector2(320, 280));
        box.raycastTarget = false;
        var lid = UiKit.Image(root.transform, "gift_lid", "menus/daily/gift_lid", new Vector2(0, 80), new Vector2(320, 173));
        lid.raycastTarget = false;
        bonus.box = box.gameObject;
        bonus.lid = lid.gameObject;
        bonus.prize = prize;
        bonus.levelIcons = generator.allTaskIcons;
        bonus.slots = generator.taskObjects;
        root.SetActive(false);
        return bonus;
    }
}
