using TinyDay.Engine;
using TinyDay.Game;

namespace TinyDay.Content.Tests.Clothes;

public class ClothesLevelsTests
{
    [Fact]
    public void Drying_clothes_from_a_daily_task_slot_plays_to_its_panel_and_marks_the_task_done()
    {
        using var p = new Playthrough();
        p.PlayLevelFromTask(28, slot: 2);
        Assert.Equal(20, p.Scene);
        Assert.Equal(0, PlayerPrefs.GetInt("Task2Done"));
        Assert.Equal(-1, PlayerPrefs.GetInt("Task1Done"));
        Assert.Empty(p.Missing);
    }

    [Fact]
    public void A_drying_cloth_showing_its_turn_stays_under_the_finger()
    {
        // its hint animation runs while it is dragged: it may change the cloth's size, never its place
        using var p = new Playthrough();
        p.World.Scenes.LoadNow(20);
        p.World.RunSeconds(2f);
        var cloth = GameObject.Find("wet_tshirt")!;
        Assert.True(cloth.GetComponent<Animator>()!.enabled);
        var cam = p.World.MainCamera!;
        Vector2 Screen(float x, float y) { var s = cam.WorldToScreenPoint(new Vector3(x, y, 0)); return new Vector2(s.x, s.y); }
        var start = cloth.transform.position;
        p.World.Input.SetFinger(Screen(start.x, start.y), true);
        p.World.RunFrames(1);
        for (var i = 1; i <= 40; i++)
        {
            p.World.Input.SetFinger(Screen(start.x + i * 0.02f, start.y + i * 0.04f), true);
            p.World.RunFrames(1);
            Assert.Equal(start.x + i * 0.02f, cloth.transform.position.x, 2);
            Assert.Equal(start.y + i * 0.04f, cloth.transform.position.y, 2);
        }
        p.World.Input.SetFinger(Screen(start.x, start.y), false);
        p.World.RunFrames(1);
        Assert.Equal(start, cloth.transform.position);
    }
}
