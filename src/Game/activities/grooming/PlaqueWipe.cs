using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>
/// The film on the child's teeth in the teeth-brushing scene: shown whenever the open mouth is,
/// it fades while the brush works ("teeth_brush" on a running animator) and is gone for good
/// once the brushing stage has ended.
/// </summary>
public class PlaqueWipe : Behaviour
{
    /// <summary>The mouth shape the film lies on.</summary>
    public GameObject? mouth;
    /// <summary>The child's animator whose "teeth_brush" says the brush is at work.</summary>
    public Animator? child;
    /// <summary>The brush with paste; when brushing has begun and it is put away, the stage is over.</summary>
    public GameObject? brush;
    /// <summary>Seconds of brushing that take the film away.</summary>
    public float brushSeconds = 1f;

    float left = 1f;
    bool brushed;

    public float Amount => left;

    protected override void Update()
    {
        var brushing = child != null && child.enabled && child.speed > 0f && child.GetBool("teeth_brush");
        if (brushing)
        {
            brushed = true;
            left = MathF.Max(0f, left - Time.deltaTime / MathF.Max(0.05f, brushSeconds));
        }
        else if (brushed && (brush == null || !brush.activeInHierarchy)) left = 0f;

        var r = GetComponent<SpriteRenderer>();
        if (r == null) return;
        r.enabled = left > 0f && mouth != null && mouth.activeInHierarchy;
        var c = r.color;
        r.color = new Color(c.r, c.g, c.b, left);
    }
}
