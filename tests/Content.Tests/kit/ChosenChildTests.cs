/*
 * Loads the scenes one after another under a given look and judges them by the texture keys of
 * their pictures, since a key holds the art's path and, when recoloured, the tone and hair
 * indices. The other tests go below the scenes to ChildPalette, which turns such a key into an SVG
 * document: one compares the colours written in it, the other feeds it keys that must give null.
 */
using System.Text;
using TinyDay.Engine;
using TinyDay.Game;

namespace TinyDay.Content.Tests.Kit;

/// <summary>The chosen child in every scene: each picture holding the child's colours is drawn in the chosen tone, and the chosen kind's parts stand in.</summary>
public class ChosenChildTests
{
    /// <summary>
    /// Two kinds by five tones make ten cases. The hair index is derived instead of multiplied in,
    /// yet all four colours get a turn: kind 1 with tone 4 takes hair (4 + 1) % 4 = 1.
    /// </summary>
    public static IEnumerable<object[]> Looks() =>
        from kind in Enumerable.Range(0, 2) from tone in Enumerable.Range(0, 5) select new object[] { kind, tone, (tone + kind) % 4 };

    static readonly HashSet<string> Swatches = ["menus/picker/skin", "menus/picker/hair"];

    /// <summary>
    /// Visibility is not asked about, so a picture on a switched-off object has to be in the right
    /// look too. One object may yield several sprites; the caller removes duplicate keys.
    /// </summary>
    static IEnumerable<Sprite> Pictures(World world)
    {
        foreach (var o in world.Objects)
        {
            if (o.GetComponent<SpriteRenderer>()?.sprite is { } s) yield return s;
            if (o.GetComponent<SpriteMeshRenderer>()?.mesh is { } m) yield return m;
            if (o.GetComponent<Image>()?.sprite is { } i) yield return i;
        }
    }

    [Theory]
    [MemberData(nameof(Looks))]
    public void Every_scene_draws_the_child_in_the_chosen_kind_and_colours(int kind, int tone, int hair)
    {
        using var p = new Playthrough();
        FirstRun.Ensure(10);
        // The look is set before the first scene loads, because the pictures are read only one
        // frame after each load.
        ChildLook.SetKind(kind); ChildLook.SetSkinTone(tone); ChildLook.SetHairColour(hair);
        var drawnColours = tone == ChildLook.DefaultSkinTone && hair == ChildLook.DefaultHairColour;
        var wrong = new List<string>();
        var childPictures = 0;
        foreach (var entry in GameContent.Scenes())
        {
            p.World.Scenes.LoadNow(entry.Index);
            p.World.RunFrames(1);
            foreach (var key in Pictures(p.World).Select(s => s.texture.key).Distinct())
            {
                var recoloured = ChildPalette.TryParse(key, out var art, out var s, out var h);
                if (Swatches.Contains(art)) continue;   // the picker shows every tone on purpose
                if (ArtLibrary.IsValidKey(art) && ArtLibrary.Holds(art))
                {
                    childPictures++;
                    // In the default look the key must be the bare art path. In any other it must
                    // carry both indices: with tone 4 and hair 1, "kit/child/head@skin4-hair1"
                    // passes and "kit/child/head" is reported.
                    if (drawnColours ? key != art : !(recoloured && s == tone && h == hair)) wrong.Add($"{entry.Name}: {key}");
                }
                // Checked for other art too, whatever its colours: KeyFor gives the art the kind
                // should show, so a path it maps to a different one belongs to the other kind.
                if (ChildRig.KeyFor(art, kind) != art) wrong.Add($"{entry.Name}: {art} instead of {ChildRig.KeyFor(art, kind)}");
            }
        }
        // Without this floor the test would pass if no picture were recognised as the child's. A
        // picture counts once per scene and key, so the same head in two scenes counts twice.
        Assert.True(childPictures > 100, $"only {childPictures} pictures of the child were seen");
        Assert.True(wrong.Count == 0, "not the chosen child:\n" + string.Join("\n", wrong.Distinct().Take(30)));
        Assert.Empty(p.Missing);
    }

    [Fact]
    public void A_recoloured_document_holds_the_chosen_colours_and_none_it_replaced()
    {
        var doc = Encoding.UTF8.GetString(ChildPalette.Document(ChildPalette.TextureKey("kit/child/head", 4, 2))!);
        Assert.Contains(ChildRig.SkinTones[4].Main, doc, StringComparison.OrdinalIgnoreCase);
        Assert.DoesNotContain(ChildRig.DrawnIn.Skin, doc, StringComparison.OrdinalIgnoreCase);
        var hairDoc = Encoding.UTF8.GetString(ChildPalette.Document(ChildPalette.TextureKey("kit/child/hair", 1, 2))!);
        Assert.Contains(ChildRig.HairColours[2].Main, hairDoc, StringComparison.OrdinalIgnoreCase);
        Assert.DoesNotContain(ChildRig.DrawnIn.Hair, hairDoc, StringComparison.OrdinalIgnoreCase);
        // A key without a colour suffix must return the file's bytes unchanged.
        Assert.Equal(File.ReadAllBytes(ArtLibrary.SvgPath("kit/child/head")), ChildPalette.Document("kit/child/head"));
    }

    [Theory]
    [InlineData("kit/child/head@skin9-hair0")]   // no such tone
    [InlineData("kit/child/head@skin1-hairx")]
    [InlineData("../secret@skin1-hair0")]
    [InlineData("kit/child/head@other")]
    [InlineData("kit/child/nothing@skin1-hair0")]
    public void A_texture_key_that_names_no_picture_gives_no_document(string key) => Assert.Null(ChildPalette.Document(key));
}
