using Raylib_cs;
using TinyDay.Engine;
using EngineColor = TinyDay.Engine.Color;
using EngineTexture = TinyDay.Engine.Texture2D;
using RlColor = Raylib_cs.Color;
using RlTexture = Raylib_cs.Texture2D;

namespace TinyDay.Desktop;

/// <summary>
/// Draws the world as the main camera sees it into the view area of the window: renderers back to front, sprite masks
/// per sorting layer, sprite meshes at their bones and particles at their emitters. Reuses its buffers,
/// so a frame allocates nothing.
/// </summary>
public sealed class SceneRenderer : IDisposable
{
    const int RlQuads = 0x0007;

    readonly TextureCache textures;
    /// <summary>
    /// Only the first itemCount entries (maskCount for masks) belong to the current frame; later
    /// ones are leftovers. Add doubles a full array, so 256 items grow to 512, and the larger array
    /// is kept.
    /// </summary>
    DrawItem[] items = new DrawItem[256];
    DrawItem[] masks = new DrawItem[8];
    int itemCount, maskCount;

    // Mask coverage per sorting layer that has masks this frame.
    RenderTexture2D[] maskTargets = new RenderTexture2D[2];
    /// <summary>
    /// Runs parallel to maskTargets: slot n names the layer whose coverage target n holds. Only the
    /// first maskLayerCount slots are valid this frame, though targets beyond them may stay
    /// allocated for reuse.
    /// </summary>
    int[] maskLayers = new int[2];
    int maskLayerCount;
    int targetsWidth, targetsHeight;

    /// <summary>One mask as its layer's coverage was drawn: what decides the pixels of the pass.</summary>
    record struct DrawnMask(EngineTexture Texture, uint Id, int Width, int Height, int Mipmaps, PixelFormat Format, System.Numerics.Vector2 TopLeft, System.Numerics.Vector2 BottomLeft,
        System.Numerics.Vector2 BottomRight, System.Numerics.Vector2 TopRight, float U0, float V0, float U1, float V1, float Cutoff);

    // Per target: the layer and the masks its coverage holds now (count -1: nothing valid), and this frame's list for a layer.
    int[] drawnLayer = new int[2];
    DrawnMask[][] drawn = { Array.Empty<DrawnMask>(), Array.Empty<DrawnMask>() };
    int[] drawnCount = { -1, -1 };
    DrawnMask[] wanted = new DrawnMask[8];

    // made when a mask is first drawn: the first frame does not wait for programs it does not use
    Shader coverageShader, maskedShader;
    /// <summary>The programs of the mask coverage and of the sprites kept inside or outside it.</summary>
    internal (Shader coverage, Shader masked) MaskShaders { get { LoadMaskShaders(); return (coverageShader, maskedShader); } }
    int cutoffLoc, maskTextureLoc, viewSizeLoc, viewOriginLoc, outsideLoc;
    RlTexture dot;
    ViewTransform view;
    bool maskedActive;

    public SceneRenderer(TextureCache textures)
    {
        this.textures = textures;
        dot = MakeDot(64);
    }

    void LoadMaskShaders()
    {
        if (coverageShader.Id != 0) return;
        coverageShader = LoadFragmentShader(Shaders.MaskCoverage);
        maskedShader = LoadFragmentShader(Shaders.Masked);
        cutoffLoc = Raylib.GetShaderLocation(coverageShader, "cutoff");
        maskTextureLoc = Raylib.GetShaderLocation(maskedShader, "maskTexture");
        viewSizeLoc = Raylib.GetShaderLocation(maskedShader, "viewSize");
        viewOriginLoc = Raylib.GetShaderLocation(maskedShader, "viewOrigin");
        outsideLoc = Raylib.GetShaderLocation(maskedShader, "outside");
    }


    static unsafe Shader LoadFragmentShader(string source)
    {
        // Raylib reads a C string, hence the added terminating zero. The null vertex source below
        // selects Raylib's default vertex shader.
        var bytes = System.Text.Encoding.UTF8.GetBytes(source + "\0");
        fixed (byte* fs = bytes) return Raylib.LoadShaderFromMemory(null, (sbyte*)fs);
    }

    /// <summary>A soft round dot (premultiplied white) for particles without a sprite.</summary>
    static RlTexture MakeDot(int size)
    {
        var px = new byte[size * size * 4];
        var r = size / 2f;
        for (var y = 0; y < size; y++)
        for (var x = 0; x < size; x++)
        {
            var d = MathF.Sqrt((x + 0.5f - r) * (x + 0.5f - r) + (y + 0.5f - r) * (y + 0.5f - r)) / r;
            var a = d >= 1 ? 0f : MathF.Pow(1 - d * d, 1.5f);
            var b = (byte)MathF.Round(a * 255);
            var i = (y * size + x) * 4;
            px[i] = px[i + 1] = px[i + 2] = px[i + 3] = b;
        }
        return TextureUpload.Upload(size, size, px, mipmaps: true);
    }

    /// <summary>
    /// Collects and sorts what to draw and renders the mask coverage of each masked layer. Call before
    /// drawing begins (mask targets are drawn on their own).
    /// </summary>
    public void Prepare(World world, in ViewLayout layout)
    {
        this.layout = layout;
        // Mask targets are exactly as large as the view, so coverage is drawn without the window
        // offset. The view is rebuilt with the offset once the masks are done, ready for
        // DrawWorld.
        view = ViewTransform.For(world.MainCamera, layout.ViewWidth, layout.ViewHeight);
        Collect(world);
        DrawOrder.Sort(items, itemCount);
        RenderMasks(layout.ViewWidth, layout.ViewHeight);
        view = ViewTransform.For(world.MainCamera, layout.ViewWidth, layout.ViewHeight, layout.OffsetX, layout.OffsetY);
    }

    ViewLayout layout;

    void Collect(World world)
    {
        itemCount = 0; maskCount = 0;
        var renderers = world.renderers;
        for (var i = 0; i < renderers.Count; i++)
        {
            var r = renderers[i];
            if (!r.isActiveAndEnabled) continue;
            switch (r)
            {
                // Fully transparent sprites are dropped here, while a transparent mesh is
                // collected and skipped later by DrawSprite's tint test.
                case SpriteRenderer { sprite: not null, color.a: > 0 }:
                case SpriteMeshRenderer { mesh: not null }:
                    Add(ref items, ref itemCount, r, r.sortingLayerName, r.sortingOrder, i);
                    break;
                case SpriteMask { sprite: not null }:
                    Add(ref masks, ref maskCount, r, r.sortingLayerName, r.sortingOrder, i);
                    break;
            }
        }
        var systems = world.particleSystems;
        for (var i = 0; i < systems.Count; i++)
        {
            var ps = systems[i];
            if (ps.particleCount == 0 || !ps.isActiveAndEnabled) continue;
            // Numbering continues after the renderers, so no two items of a frame share a
            // sequence: with 10 renderers the first system gets 10.
            Add(ref items, ref itemCount, ps, ps.sortingLayerName, ps.sortingOrder, renderers.Count + i);
        }
    }

    /// <summary>
    /// The list is passed by ref because growing it replaces the array.
    /// </summary>
    static void Add(ref DrawItem[] list, ref int count, Component c, string layer, int order, int sequence)
    {
        if (count == list.Length) Array.Resize(ref list, list.Length * 2);
        list[count++] = new DrawItem
        {
            Source = c, Layer = SortingLayers.IndexOf(layer), Order = order, Z = c.transform.position.z, Sequence = sequence,
        };
    }

    void RenderMasks(int w, int h)
    {
        maskLayerCount = 0;
        if (maskCount == 0) return;
        if (w != targetsWidth || h != targetsHeight) ReleaseMaskTargets();
        targetsWidth = w; targetsHeight = h;

        for (var i = 0; i < maskCount; i++)
        {
            var layer = masks[i].Layer;
            if (SlotOf(layer) >= 0) continue;
            if (maskLayerCount == maskLayers.Length)
            {
                Array.Resize(ref maskLayers, maskLayerCount * 2);
                Array.Resize(ref maskTargets, maskLayerCount * 2);
                Array.Resize(ref drawnLayer, maskLayerCount * 2);
                Array.Resize(ref drawnCount, maskLayerCount * 2);
                Array.Resize(ref drawn, maskLayerCount * 2);
                for (var k = maskLayerCount; k < drawn.Length; k++) { drawn[k] = Array.Empty<DrawnMask>(); drawnCount[k] = -1; }
            }
            var slot = maskLayerCount++;
            if (maskTargets[slot].Id == 0) { maskTargets[slot] = CoverageTarget(w, h); drawnCount[slot] = -1; }
            maskLayers[slot] = layer;

            // The layer's masks as they would be drawn now; the same as the target holds: nothing to draw.
            var count = 0;
            for (var j = i; j < maskCount; j++)
            {
                if (masks[j].Layer != layer) continue;
                var mask = (SpriteMask)masks[j].Source;
                var tex = textures.Get(mask.sprite!.texture);
                if (tex.Id == 0) continue;
                var q = SpriteQuad.Place(mask.transform.WorldMatrix(), mask.sprite);
                if (count == wanted.Length) Array.Resize(ref wanted, count * 2);
                wanted[count++] = new DrawnMask(mask.sprite.texture, tex.Id, tex.Width, tex.Height, tex.Mipmaps, tex.Format, view.ToView(q.TopLeft), view.ToView(q.BottomLeft),
                    view.ToView(q.BottomRight), view.ToView(q.TopRight), q.U0, q.V0, q.U1, q.V1, mask.alphaCutoff);
            }
            // a recorded frame keeps the pass, as the frames before this change drew it every time
            if (DrawRecording.Active == null && drawnLayer[slot] == layer && drawnCount[slot] == count
                && wanted.AsSpan(0, count).SequenceEqual(drawn[slot].AsSpan(0, count)))
                continue;

            LoadMaskShaders();
            Raylib.BeginTextureMode(maskTargets[slot]);
            Raylib.ClearBackground(new RlColor(0, 0, 0, 0));
            Rlgl.DisableBackfaceCulling();
            Raylib.BeginShaderMode(coverageShader);
            for (var k = 0; k < count; k++)
            {
                ref readonly var m = ref wanted[k];
                // the cut-off belongs to the pending batch: a new value ends the batch before it
                if (k == 0 || m.Cutoff != wanted[k - 1].Cutoff)
                {
                    Rlgl.DrawRenderBatchActive();
                    Raylib.SetShaderValue(coverageShader, cutoffLoc, m.Cutoff, ShaderUniformDataType.Float);
                }
                var gpu = new RlTexture { Id = m.Id, Width = m.Width, Height = m.Height, Mipmaps = m.Mipmaps, Format = m.Format };
                Emit(gpu, m.TopLeft, m.BottomLeft, m.BottomRight, m.TopRight, m.U0, m.V0, m.U1, m.V1, new RlColor(255, 255, 255, 255));
            }
            Raylib.EndShaderMode();
            Raylib.EndTextureMode();
            if (drawn[slot].Length < count) drawn[slot] = new DrawnMask[wanted.Length];
            wanted.AsSpan(0, count).CopyTo(drawn[slot]);
            drawnLayer[slot] = layer; drawnCount[slot] = count;
        }
    }

    int SlotOf(int layer)
    {
        for (var i = 0; i < maskLayerCount; i++) if (maskLayers[i] == layer) return i;
        return -1;
    }

    /// <summary>
    /// Fills the view with the camera's colour and draws the world, between BeginDrawing and
    /// EndDrawing with the view as the scissor box: the fill is a clear of that box (no shader,
    /// nothing to rasterise).
    /// </summary>
    public void DrawWorld(World world)
    {
        var cam = world.MainCamera;
        Rlgl.DrawRenderBatchActive();
        Raylib.ClearBackground(cam != null ? Opaque(cam.backgroundColor) : new RlColor(0, 0, 0, 255));
        Rlgl.DisableBackfaceCulling();
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        for (var i = 0; i < itemCount; i++)
        {
            ref readonly var item = ref items[i];
            switch (item.Source)
            {
                case SpriteRenderer s:
                    DrawSprite(s.sprite!, s.transform.WorldMatrix(), s.color, s.flipX, s.flipY, s.maskInteraction, item.Layer);
                    break;
                case SpriteMeshRenderer m:
                    var at = m.bone != null && m.bone.IsAlive ? m.bone : m.transform;
                    DrawSprite(m.mesh!, at.WorldMatrix(), m.color, false, false, m.maskInteraction, item.Layer);
                    break;
                case ParticleSystem ps:
                    EndMasked();
                    DrawParticles(ps);
                    break;
            }
        }
        EndMasked();
        Rlgl.SetTexture(0);
        Raylib.EndBlendMode();
    }

    void DrawSprite(Sprite sprite, in Affine2D m, EngineColor color, bool flipX, bool flipY, SpriteMaskInteraction interaction, int layer)
    {
        var tex = textures.Get(sprite.texture);
        if (tex.Id == 0) return;
        var tint = Premultiplied(color);
        if (tint.A == 0) return;

        if (interaction == SpriteMaskInteraction.None) EndMasked();
        else
        {
            var slot = SlotOf(layer);
            if (slot < 0)
            {
                // No mask in the layer: nothing is inside, everything is outside.
                if (interaction == SpriteMaskInteraction.VisibleInsideMask) return;
                EndMasked();
            }
            else BeginMasked(maskTargets[slot], interaction == SpriteMaskInteraction.VisibleOutsideMask);
        }
        Emit(tex, SpriteQuad.Place(m, sprite, flipX, flipY), tint);
    }

    void DrawParticles(ParticleSystem ps)
    {
        var sprite = ps.sprite;
        var tex = sprite != null ? textures.Get(sprite.texture) : dot;
        if (tex.Id == 0) { sprite = null; tex = dot; }
        // A sprite particle is `size` units high with the sprite's proportions; a dot is `size` across.
        var spriteUnitsHigh = sprite != null ? sprite.rect.height / (sprite.pixelsPerUnit > 0 ? sprite.pixelsPerUnit : 100f) : 1f;
        var particles = ps.Particles;
        for (var i = 0; i < particles.Length; i++)
        {
            ref readonly var p = ref particles[i];
            var tint = Premultiplied(p.color);
            if (tint.A == 0 || p.size <= 0) continue;
            SpriteQuad q;
            if (sprite != null)
            {
                var k = p.size / spriteUnitsHigh;
                q = SpriteQuad.Place(Affine2D.Trs(p.position, p.rotation, new Vector3(k, k, 1)), sprite);
            }
            else q = DotQuad(p.position, p.size * 0.5f, p.rotation);
            Emit(tex, q, tint);
        }
    }

    static SpriteQuad DotQuad(Vector3 center, float radius, float degrees)
    {
        // The corners lie at -1 and 1, so scaling by the radius makes the quad twice the radius
        // across.
        var m = Affine2D.Trs(center, degrees, new Vector3(radius, radius, 1));
        return new SpriteQuad
        {
            TopLeft = m.Apply(-1, 1), BottomLeft = m.Apply(-1, -1), BottomRight = m.Apply(1, -1), TopRight = m.Apply(1, 1),
            U0 = 0, V0 = 0, U1 = 1, V1 = 1,
        };
    }

    void BeginMasked(RenderTexture2D mask, bool outside)
    {
        if (!maskedActive)
        {
            LoadMaskShaders();
            Raylib.BeginShaderMode(maskedShader);
            maskedActive = true;
            var size = new System.Numerics.Vector2(layout.ViewWidth, layout.ViewHeight);
            Raylib.SetShaderValue(maskedShader, viewSizeLoc, size, ShaderUniformDataType.Vec2);
            // The view's bottom-left corner in the window's framebuffer (GL counts rows from the bottom).
            var origin = new System.Numerics.Vector2(layout.OffsetX, layout.WindowHeight - layout.OffsetY - layout.ViewHeight);
            Raylib.SetShaderValue(maskedShader, viewOriginLoc, origin, ShaderUniformDataType.Vec2);
        }
        // Uniforms and the extra sampler belong to the pending batch, so each masked sprite gets its own.
        Rlgl.DrawRenderBatchActive();
        Raylib.SetShaderValue(maskedShader, outsideLoc, outside ? 1f : 0f, ShaderUniformDataType.Float);
        Raylib.SetShaderValueTexture(maskedShader, maskTextureLoc, mask.Texture);
    }

    void EndMasked()
    {
        if (!maskedActive) return;
        Raylib.EndShaderMode();
        maskedActive = false;
    }

    void Emit(RlTexture texture, in SpriteQuad q, RlColor c) =>
        Emit(texture, view.ToView(q.TopLeft), view.ToView(q.BottomLeft), view.ToView(q.BottomRight), view.ToView(q.TopRight), q.U0, q.V0, q.U1, q.V1, c);

    static void Emit(RlTexture texture, System.Numerics.Vector2 tl, System.Numerics.Vector2 bl, System.Numerics.Vector2 br, System.Numerics.Vector2 tr,
        float u0, float v0, float u1, float v1, RlColor c)
    {
        if (DrawRecording.Active is { } rec) Record(rec, texture, tl, bl, br, tr, u0, v0, u1, v1, c);
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(texture.Id);
        Rlgl.Begin(RlQuads);
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        Rlgl.Normal3f(0, 0, 1);
        Rlgl.TexCoord2f(u0, v0); Rlgl.Vertex2f(tl.X, tl.Y);
        Rlgl.TexCoord2f(u0, v1); Rlgl.Vertex2f(bl.X, bl.Y);
        Rlgl.TexCoord2f(u1, v1); Rlgl.Vertex2f(br.X, br.Y);
        Rlgl.TexCoord2f(u1, v0); Rlgl.Vertex2f(tr.X, tr.Y);
        Rlgl.End();
    }

    static void Record(DrawRecording rec, RlTexture texture, System.Numerics.Vector2 tl, System.Numerics.Vector2 bl, System.Numerics.Vector2 br,
        System.Numerics.Vector2 tr, float u0, float v0, float u1, float v1, RlColor c)
    {
        rec.Texture(texture);
        rec.Begin(RlQuads);
        rec.Color(c.R, c.G, c.B, c.A);
        rec.TexCoord(u0, v0); rec.Vertex2(tl.X, tl.Y);
        rec.TexCoord(u0, v1); rec.Vertex2(bl.X, bl.Y);
        rec.TexCoord(u1, v1); rec.Vertex2(br.X, br.Y);
        rec.TexCoord(u1, v0); rec.Vertex2(tr.X, tr.Y);
        rec.End();
    }

    /// <summary>The tint as premultiplied bytes, each channel clamped to 0..1 first.</summary>
    public static RlColor Premultiplied(EngineColor c)
    {
        // Colour is scaled by the clamped alpha: (1, 0.5, 0, 0.5) becomes bytes (128, 64, 0, 128).
        var a = Mathf.Clamp01(c.a);
        return new RlColor(ToByte(Mathf.Clamp01(c.r) * a), ToByte(Mathf.Clamp01(c.g) * a), ToByte(Mathf.Clamp01(c.b) * a), ToByte(a));
    }

    /// <summary>
    /// Ignores c.a, so a camera background with alpha 0 still fills the view solidly.
    /// </summary>
    public static RlColor Opaque(EngineColor c) =>
        new(ToByte(Mathf.Clamp01(c.r)), ToByte(Mathf.Clamp01(c.g)), ToByte(Mathf.Clamp01(c.b)), (byte)255);

    /// <summary>
    /// Adding 0.5 makes the truncating cast round to nearest. Expects 0..1, which callers ensure by
    /// clamping; 1 gives 255.5 and so 255.
    /// </summary>
    static byte ToByte(float v) => (byte)(v * 255f + 0.5f);

    /// <summary>
    /// A target for one layer's mask coverage: one channel (the masked sprites read its red) and no
    /// depth buffer, an eighth of what a colour target with depth holds (that one when the driver refuses it).
    /// </summary>
    internal static unsafe RenderTexture2D CoverageTarget(int w, int h)
    {
        var fbo = Rlgl.LoadFramebuffer();
        if (fbo == 0) return default;
        var texture = Rlgl.LoadTexture(null, w, h, PixelFormat.UncompressedGrayscale, 1);
        Rlgl.FramebufferAttach(fbo, texture, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        if (texture != 0 && Rlgl.FramebufferComplete(fbo))
            return new RenderTexture2D { Id = fbo, Texture = new RlTexture { Id = texture, Width = w, Height = h, Mipmaps = 1, Format = PixelFormat.UncompressedGrayscale } };
        if (texture != 0) Rlgl.UnloadTexture(texture);
        Rlgl.UnloadFramebuffer(fbo);
        return Raylib.LoadRenderTexture(w, h);
    }

    /// <summary>After a scene has loaded: a scene without masks gives back the coverage targets an earlier one needed.</summary>
    public void SceneLoaded(World world)
    {
        // a scene load frees and uploads pictures, and the driver may hand a freed texture's name to another
        for (var i = 0; i < drawnCount.Length; i++) drawnCount[i] = -1;
        var objects = world.Objects;
        for (var i = 0; i < objects.Count; i++)
        {
            var components = objects[i].components;
            for (var j = 0; j < components.Count; j++)
                if (components[j] is SpriteMask) return;
        }
        ReleaseMaskTargets();
    }

    void ReleaseMaskTargets()
    {
        for (var i = 0; i < maskTargets.Length; i++)
        {
            if (maskTargets[i].Id != 0) { Raylib.UnloadRenderTexture(maskTargets[i]); maskTargets[i] = default; }
            drawnCount[i] = -1;
        }
    }

    public void Dispose()
    {
        ReleaseMaskTargets();
        if (coverageShader.Id != 0) { Raylib.UnloadShader(coverageShader); Raylib.UnloadShader(maskedShader); }
        if (dot.Id != 0) Raylib.UnloadTexture(dot);
    }
}
