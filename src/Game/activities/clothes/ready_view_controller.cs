/*
 * Puts the uniform or the shoes on the child, starts the dance and counts the change; both change
 * methods end in final_function, which completes the scene at the second change.
 */
using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>The getting-ready scene: swaps in the uniform and the shoes, and ends the scene after both.</summary>
public class ready_view_controller : Behaviour
{
    public SpriteMeshRenderer? dress1;
    public SpriteMeshRenderer? shoes1, shoes2;
    public Sprite? dress11;
    public Sprite? shoes11, shoes22;
    public int change_count;

    public void change_sprites()
    {
        if (dress1 != null) dress1.mesh = dress11;
        dressUp_AnimController.instance?.start_dance();
        change_count += 1;
        final_function();
    }

    public void change_shoes_sprites()
    {
        if (shoes1 != null) shoes1.mesh = shoes11;
        if (shoes2 != null) shoes2.mesh = shoes22;
        dressUp_AnimController.instance?.start_dance();
        change_count += 1;
        final_function();
    }

    public void final_function()
    {
        // Compares with exactly 2, so a further change does not complete the scene a second time.
        if (change_count != 2) return;
        SceneLookups.CompleteScene();
    }
}
