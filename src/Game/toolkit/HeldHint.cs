using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>
/// Shows where a held tool goes: the hint object is shown from the press to the release, and
/// hidden again when the tool is put away.
/// </summary>
public class HeldHint : Behaviour
{
    public GameObject? hint;

    protected override void Start() => Show(false);
    protected override void OnPress() => Show(true);
    protected override void OnRelease() => Show(false);
    protected override void OnDisable() => Show(false);
    protected override void OnDestroy() => Show(false);

    void Show(bool on)
    {
        if (hint != null && hint.IsAlive) hint.SetActive(on);
    }
}
