using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>On the comb: shows the comb in the hand while it is held.</summary>
public class comb_script : Behaviour
{
    public Sprite? comb_to_hold;
    public Sprite? comb_to_work;

    protected override void OnPress() { if (gameObject.name == "comb") SetSprite(comb_to_work); }
    protected override void OnRelease() { if (gameObject.name == "comb") SetSprite(comb_to_hold); }

    void SetSprite(Sprite? sprite)
    {
        var r = GetComponent<SpriteRenderer>();
        if (r != null) r.sprite = sprite;
        else Log.Missing(gameObject.name + " (sprite renderer)", nameof(comb_script));
    }
}
