using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>Marks, on the dress-up choices, the ones the child is wearing now.</summary>
public class DressUpChoiceMarks : Behaviour
{
    /// <summary>One mark per choice button, with the handler and index the button passes.</summary>
    public List<GameObject> marks = new();
    public List<string> handlers = new();
    public List<int> indices = new();

    protected override void Update()
    {
        for (var i = 0; i < marks.Count && i < handlers.Count && i < indices.Count; i++)
        {
            var worn = IsWorn(handlers[i], indices[i]);
            if (marks[i].activeSelf != worn) marks[i].SetActive(worn);
        }
    }

    /// <summary>True when the choice a button of <paramref name="handler"/> passes <paramref name="n"/> to is worn.</summary>
    public static bool IsWorn(string handler, int n) => handler switch
    {
        nameof(dressUpController.Dress_click) => dressUpController.dress_w == n,
        nameof(dressUpController.hair_click) => dressUpController.hair_w == n,
        nameof(dressUpController.glasses_click) => dressUpController.glass_check && dressUpController.glasses_w == n,
        nameof(dressUpController.hairBand_click) => dressUpController.hairBand_check && dressUpController.hairBand_w == n,
        // the scene starts in shoes; socks replace them only once chosen
        nameof(dressUpController.shoes_click) => !dressUpController.socks_check && dressUpController.shoes_w == n,
        nameof(dressUpController.socks_click) => dressUpController.socks_check && dressUpController.socks_w == n,
        _ => false,
    };
}
