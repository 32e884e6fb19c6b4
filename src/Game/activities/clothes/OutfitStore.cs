using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>
/// Keeps the dress-up outfit in the progress store, so the child wears it after the game restarts.
/// A store without these keys leaves the outfit of a new run (every first piece, no glasses, no band).
/// </summary>
public static class OutfitStore
{
    public const string DressKey = "outfitDress", HairKey = "outfitHair", GlassesKey = "outfitGlasses", ShoesKey = "outfitShoes",
        HairBandKey = "outfitHairBand", SocksKey = "outfitSocks", GlassesOnKey = "outfitGlassesOn", HairBandOnKey = "outfitHairBandOn",
        FeetKey = "outfitFeet";

    // what the feet wear: the scene's own choice, shoes or socks
    const int FeetAsScene = 0, FeetShoes = 1, FeetSocks = 2;

    static bool loaded;

    /// <summary>Reads the outfit once per run; later dress-up scenes keep what was chosen in this run.</summary>
    public static void LoadOnce()
    {
        if (loaded) return;
        loaded = true;
        dressUpController.dress_w = Index(DressKey, dressUpController.dress_w);
        dressUpController.hair_w = Index(HairKey, dressUpController.hair_w);
        dressUpController.glasses_w = Index(GlassesKey, dressUpController.glasses_w);
        dressUpController.shoes_w = Index(ShoesKey, dressUpController.shoes_w);
        dressUpController.hairBand_w = Index(HairBandKey, dressUpController.hairBand_w);
        dressUpController.socks_w = Index(SocksKey, dressUpController.socks_w);
        dressUpController.glass_check |= PlayerPrefs.GetInt(GlassesOnKey) == 1;
        dressUpController.hairBand_check |= PlayerPrefs.GetInt(HairBandOnKey) == 1;
        switch (PlayerPrefs.GetInt(FeetKey, FeetAsScene))
        {
            case FeetShoes: dressUpController.shoes_check = true; dressUpController.socks_check = false; break;
            case FeetSocks: dressUpController.socks_check = true; dressUpController.shoes_check = false; break;
        }
    }

    public static void Save()
    {
        loaded = true;
        PlayerPrefs.SetInt(DressKey, dressUpController.dress_w);
        PlayerPrefs.SetInt(HairKey, dressUpController.hair_w);
        PlayerPrefs.SetInt(GlassesKey, dressUpController.glasses_w);
        PlayerPrefs.SetInt(ShoesKey, dressUpController.shoes_w);
        PlayerPrefs.SetInt(HairBandKey, dressUpController.hairBand_w);
        PlayerPrefs.SetInt(SocksKey, dressUpController.socks_w);
        PlayerPrefs.SetInt(GlassesOnKey, dressUpController.glass_check ? 1 : 0);
        PlayerPrefs.SetInt(HairBandOnKey, dressUpController.hairBand_check ? 1 : 0);
        PlayerPrefs.SetInt(FeetKey, dressUpController.shoes_check ? FeetShoes : dressUpController.socks_check ? FeetSocks : FeetAsScene);
    }

    /// <summary>A new run reads the store again.</summary>
    internal static void Forget() => loaded = false;

    static int Index(string key, int current)
    {
        var stored = PlayerPrefs.GetInt(key, current);
        return stored >= 0 ? stored : current;
    }
}
