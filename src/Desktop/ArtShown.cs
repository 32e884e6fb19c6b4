using TinyDay.Engine;

namespace TinyDay.Desktop;

/// <summary>Which art a world's objects show: the one walk over renderers, masks, meshes, particles and UI images.</summary>
public static class ArtShown
{
    /// <summary>
    /// The art keys of every sprite the world's objects hold (inactive objects and objects kept
    /// across loads too); pictures made at run time are not art. <paramref name="active"/>, when
    /// given, gets the keys of those on active objects.
    /// </summary>
    public static HashSet<string> By(World world, HashSet<string>? into = null, HashSet<string>? active = null)
    {
        into ??= new HashSet<string>(StringComparer.Ordinal);
        into.Clear();
        active?.Clear();
        var objects = world.Objects;
        for (var i = 0; i < objects.Count; i++)
        {
            var components = objects[i].components;
            for (var j = 0; j < components.Count; j++)
            {
                if (Of(components[j]) is not { } sprite) continue;
                into.Add(sprite.texture.key);
                if (active != null && objects[i].activeInHierarchy) active.Add(sprite.texture.key);
            }
        }
        return into;
    }

    /// <summary>The art a component draws; null for none or a picture made at run time.</summary>
    public static Sprite? Of(Component component)
    {
        var sprite = component switch
        {
            SpriteRenderer s => s.sprite,
            SpriteMask m => m.sprite,
            SpriteMeshRenderer mr => mr.mesh,
            ParticleSystem ps => ps.sprite,
            TinyDay.Engine.Image img => img.sprite,
            _ => null,
        };
        return sprite?.texture.pixels == null ? sprite : null;
    }
}
