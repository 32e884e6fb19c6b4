/*
 * Lays out the level choice screen from the outside in: backdrop, title and back button, then a
 * viewport whose ScrollList moves a tall content panel, then two page arrows, and last one tile
 * for each LevelCatalogue entry. Columns and Cell set the row count, the tile positions, the
 * opening scroll and the page size, so these agree only while they share the two constants. Each
 * tile carries its own components for the locked state and the done star.
 */
using System.Globalization;
using TinyDay.Engine;
using TinyDay.Game;

namespace TinyDay.Content;

/// <summary>Scene 2: the 42 level buttons in a scrolling grid.</summary>
public static class LevelSelectScene
{
    public static readonly SceneEntry Entry = new(2, "Level_Selection", Build) { Objects = ["click1", "levels_view", "UI_Controller"] };

    const int Columns = 3;
    const float Cell = 310f;

    static void Build()
    {
        SceneKit.Basics("#cfeaff", "kit/bg/level_select");

        var canvas = UiKit.Canvas();
        var controller = new GameObject("UI_Controller");
        var ui = controller.AddComponent<UI_Controller>();
        controller.AddComponent<BackKeyNavigation>().destination = BackKeyNavigation.Destination.MainMenu;
        UiKit.Image(canvas.transform, "ribbon", "kit/ui/panel_title_ribbon", new Vector2(0, -150), new Vector2(820, 200), anchor: new Vector2(0.5f, 1));
        UiKit.Label(canvas.transform, "title", "Choose a level", new Vector2(0, -140), new Vector2(760, 140), 76, color: UiKit.Cream, anchor: new Vector2(0.5f, 1), outline: UiKit.Ink);
        UiKit.Button(canvas.transform, "back_button", "kit/ui/button_back", new Vector2(110, -150), ui, nameof(UI_Controller.MainMenu),
            size: new Vector2(150, 150), anchor: new Vector2(0, 1));

        // the view ends above the promotion strip at the bottom of the screen, or near the bottom
        // when promotions are off
        const float viewTop = 650f;
        // Canvas heights run from 960 at the top to -960 at the bottom. With promotions off the
        // view ends at -930, so it is 650 + 930 = 1580 tall and centred on y -140.
        var viewBottom = -960f + (PromotionStrip.Reserved ? PromotionStrip.Height : 30f);
        var viewport = UiKit.Rect(canvas.transform, "levels_view", new Vector2(0, (viewTop + viewBottom) / 2), new Vector2(1000, viewTop - viewBottom));
        var scroll = viewport.AddComponent<ScrollList>();
        var opening = viewport.AddComponent<ScrollToNextLevel>();
        opening.columns = Columns;
        opening.rowHeight = Cell;
        // The same 20 stands in the tile positions below; change both together.
        opening.topMargin = 20;
        viewport.AddComponent<Image>().color = new Color(1, 1, 1, 0.001f);
        // Rounds up so that a part-filled last row counts: 42 levels give (42 + 2) / 3 = 14 rows.
        // The content is then 14 * 310 + 40 = 4380 tall, with 20 spare at each end.
        var rows = (LevelCatalogue.Count + Columns - 1) / Columns;
        var content = UiKit.Rect(viewport.transform, "levels_content", Vector2.zero, new Vector2(1000, rows * Cell + 40), anchor: new Vector2(0.5f, 1));
        var contentRect = content.GetComponent<UiRect>()!;
        // With anchor and pivot both on the top edge, position zero shows the start of the list; a
        // centred pivot would put half the content above the view.
        contentRect.pivot = new Vector2(0.5f, 1);
        scroll.content = contentRect;

        // page arrows, for a click that cannot drag; they sit off the tiles' middles and take their own clicks
        var pager = viewport.AddComponent<ScrollPager>();
        pager.list = scroll;
        // Three rows are 930 units, less than the 1580 of the view without promotions, so a page
        // step there keeps some rows in sight.
        pager.page = 3 * Cell;
        UiKit.Button(canvas.transform, "page_up", "kit/ui/button_up", new Vector2(-110, -150), pager, nameof(ScrollPager.page_up),
            size: new Vector2(150, 150), anchor: new Vector2(1, 1));
        // Anchored to the bottom edge, so adding 960 turns viewBottom into a distance from there,
        // and the arrow's centre sits 100 above the view's lower end.
        UiKit.Button(canvas.transform, "page_down", "kit/ui/button_down", new Vector2(-110, viewBottom + 960f + 100f), pager, nameof(ScrollPager.page_down),
            size: new Vector2(150, 150), anchor: new Vector2(1, 0));

        var locked = ArtLibrary.Sprite("kit/ui/level_locked");
        var lockedSound = Sound.SoundBank.Clip("locked");
        foreach (var level in LevelCatalogue.All)
        {
            var i = level.Number - 1;
            // Level 5 has i = 4: column 4 % 3 - 1 = 0 is the middle one and row 4 / 3 = 1 gives y
            // = -310 - 155 - 20 = -485. This counts on numbers that start at 1 and have no gaps.
            var position = new Vector2((i % Columns - 1) * Cell, -(i / Columns) * Cell - Cell / 2 - 20);
            var button = UiKit.Button(content.transform, "Level_" + level.Number.ToString(CultureInfo.InvariantCulture), "kit/ui/level_button",
                position, ui, nameof(UI_Controller.GamePlay), size: new Vector2(270, 270), anchor: new Vector2(0.5f, 1));
            button.disabledColor = new Color(0.93f, 0.93f, 0.93f, 1f); // a locked button stays solid
            var unlocker = button.gameObject.AddComponent<levelUnlocker>();
            // The click listener above passes no level number; the tile holds it in its object
            // name, here, and in the done mark.
            unlocker.levelID = level.Number;
            unlocker.lockedSprite = locked;
            button.gameObject.AddComponent<LockedLevelFace>();
            button.gameObject.AddComponent<AudioSource>().clip = lockedSound;
            // the picture and the number both inside the tile's cream face
            UiKit.Image(button.transform, "icon", level.IconKey, new Vector2(0, 32), new Vector2(124, 124)).raycastTarget = false;
            UiKit.Label(button.transform, "number", level.Number.ToString(CultureInfo.InvariantCulture), new Vector2(0, -56), new Vector2(180, 56), 46,
                color: UiKit.Ink).raycastTarget = false;
            var star = UiKit.Image(button.transform, "done_star", "kit/ui/star", new Vector2(92, 92), new Vector2(96, 96));
            star.raycastTarget = false;
            var done = button.gameObject.AddComponent<LevelDoneMark>();
            done.level = level.Number;
            done.mark = star.gameObject;
        }
    }
}
