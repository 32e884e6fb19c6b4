/*
 * Checks how ChildLook stores the child's kind, skin tone and hair colour in PlayerPrefs and what
 * it returns when a stored value is unusable. World opens a TestWorld and then configures the
 * static ChildLook, so each test must call it before reading or setting a choice.
 */
using TinyDay.Engine;

namespace TinyDay.Game.Tests.Flow;

public class ChildLookTests
{
    static TestWorld World()
    {
        var w = new TestWorld(TestWorld.Empty(0));
        // Counts set the valid range: five tones allow 0 to 4, two kinds 0 or 1. The default tone
        // is 1, so falling back to it differs from falling to zero.
        ChildLook.Configure(kinds: 2, skinTones: 5, hairColours: 4, defaultSkinTone: 1, defaultHairColour: 0);
        return w;
    }

    [Fact]
    public void A_store_without_the_keys_gives_the_default_child_and_choices_are_kept()
    {
        using var w = World();
        Assert.Equal((0, 1, 0), (ChildLook.Kind, ChildLook.SkinTone, ChildLook.HairColour));
        Assert.True(ChildLook.DrawnColours);
        ChildLook.SetKind(1); ChildLook.SetSkinTone(3); ChildLook.SetHairColour(2);
        ChildLook.SetSkinTone(7);   // not offered: ignored
        Assert.Equal((1, 3, 2), (ChildLook.Kind, ChildLook.SkinTone, ChildLook.HairColour));
        Assert.False(ChildLook.DrawnColours);
    }

    [Theory]
    [InlineData(ChildLook.SkinToneKey, 9)]
    [InlineData(ChildLook.SkinToneKey, -2)]
    [InlineData(ChildLook.KindKey, 5)]
    public void A_damaged_value_reads_as_the_default_and_is_said_once(string key, int value)
    {
        using var w = World();
        PlayerPrefs.SetInt(key, value);
        // Reads three times, so a message repeated on each read would be caught.
        for (var i = 0; i < 3; i++) { _ = ChildLook.Kind; _ = ChildLook.SkinTone; }
        Assert.Equal((0, 1), (ChildLook.Kind, ChildLook.SkinTone));
        Assert.Single(w.LogLines, l => l.Contains(key));
    }

    [Fact]
    public void A_value_of_the_wrong_type_reads_as_the_default()
    {
        using var w = World();
        PlayerPrefs.SetString(ChildLook.HairColourKey, "red");
        Assert.Equal(0, ChildLook.HairColour);
        Assert.Single(w.LogLines, l => l.Contains(ChildLook.HairColourKey));
    }

    [Fact]
    public void Starting_the_day_over_keeps_the_child()
    {
        using var w = World();
        // Both differ from the defaults 0 and 1, so a reset would show.
        ChildLook.SetKind(1); ChildLook.SetSkinTone(4);
        ParentSettings.StartDayOver();
        Assert.Equal((1, 4), (ChildLook.Kind, ChildLook.SkinTone));
    }
}
