using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>A pyjama piece on its way to the basket: lifted above the others while held.</summary>
public class pajama_items_work : Behaviour
{
    const string PieceTag = "Pjama_dresses";
    const int HeldOrder = 9, RestingOrder = 8;

    protected override void OnPress()
    {
        if (!CompareTag(PieceTag)) return;
        GameObject.Find("Particles_max_2")?.GetComponent<ParticleSystem>()?.Play();
        // a piece picked up answers with the click as well as the sparkles
        GameObject.Find("click1")?.GetComponent<AudioSource>()?.Play();
        SetOrder(HeldOrder);
    }

    protected override void OnRelease()
    {
        if (CompareTag(PieceTag)) SetOrder(RestingOrder);
    }

    void SetOrder(int order)
    {
        var r = GetComponent<Renderer>();
        if (r != null) r.sortingOrder = order;
    }
}
