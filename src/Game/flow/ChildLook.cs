using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>
/// The child the player chose: its kind (hair style and the cut of its own clothes), skin tone and
/// hair colour, kept in the progress store. A store without these keys gives the default child; a
/// value out of range (or of the wrong type) reads as the default and is said once in the log.
/// Starting the day over keeps the choice. How many of each there are comes from the art
/// (<see cref="Configure"/>).
/// </summary>
public static class ChildLook
{
    public const string KindKey = "childKind";
    public const string SkinToneKey = "childSkinTone";
    public const string HairColourKey = "childHairColour";

    static readonly HashSet<string> reported = new(StringComparer.Ordinal);

    static ChildLook() => ProcessStatics.Register(() => { lock (reported) reported.Clear(); });

    public static int Kinds { get; private set; } = 1;
    public static int SkinTones { get; private set; } = 1;
    public static int HairColours { get; private set; } = 1;
    public static int DefaultSkinTone { get; private set; }
    public static int DefaultHairColour { get; private set; }

    /// <summary>How many kinds, tones and colours the art offers, and which are today's defaults.</summary>
    public static void Configure(int kinds, int skinTones, int hairColours, int defaultSkinTone, int defaultHairColour)
    {
        Kinds = Math.Max(1, kinds);
        SkinTones = Math.Max(1, skinTones);
        HairColours = Math.Max(1, hairColours);
        DefaultSkinTone = Math.Clamp(defaultSkinTone, 0, SkinTones - 1);
        DefaultHairColour = Math.Clamp(defaultHairColour, 0, HairColours - 1);
    }

    /// <summary>0 is the default kind.</summary>
    public static int Kind => Read(KindKey, Kinds, 0);

    public static int SkinTone => Read(SkinToneKey, SkinTones, DefaultSkinTone);

    public static int HairColour => Read(HairColourKey, HairColours, DefaultHairColour);

    /// <summary>True when the stored choice draws the child in the colours its art was drawn in.</summary>
    public static bool DrawnColours => SkinTone == DefaultSkinTone && HairColour == DefaultHairColour;

    public static void SetKind(int kind) => Write(KindKey, kind, Kinds);

    public static void SetSkinTone(int tone) => Write(SkinToneKey, tone, SkinTones);

    public static void SetHairColour(int colour) => Write(HairColourKey, colour, HairColours);

    /// <summary>Stores the current choice under every key, so the store says a child was chosen.</summary>
    public static void Keep()
    {
        foreach (var (key, value) in new[] { (KindKey, Kind), (SkinToneKey, SkinTone), (HairColourKey, HairColour) })
            if (!PlayerPrefs.HasKey(key) || PlayerPrefs.GetInt(key, -1) != value) PlayerPrefs.SetInt(key, value);
    }

    static int Read(string key, int count, int fallback)
    {
        if (!World.HasCurrent || !PlayerPrefs.HasKey(key)) return fallback;
        var value = PlayerPrefs.GetInt(key, -1);
        if (value >= 0 && value < count) return value;
        bool first;
        lock (reported) first = reported.Add(key);
        if (first) Log.Warn($"child: the stored \"{key}\" is not one of the {count} offered; the default is used");
        return fallback;
    }

    static void Write(string key, int value, int count)
    {
        if (value < 0 || value >= count) return;
        if (PlayerPrefs.HasKey(key) && PlayerPrefs.GetInt(key, -1) == value) return;
        PlayerPrefs.SetInt(key, value);
    }
}
