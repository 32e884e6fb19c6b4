using Raylib_cs;
using RlColor = Raylib_cs.Color;
using RlTexture = Raylib_cs.Texture2D;

namespace TinyDay.Desktop;

/// <summary>
/// Draws, early in the first scene (the splash, before any scene change), one tiny quad of each kind
/// of draw a later scene may need, where no one sees it. A software GL (Mesa's llvmpipe) compiles a
/// variant of a program for each combination of state it is drawn with (blend mode, target format,
/// and per sampler the texture's format, filtering and whether each side is a power of two) the
/// first time that combination is drawn: 50 to 120 ms each with an empty shader cache, which made
/// the first frame of the floor levels (the mask programs) and of the first scenes with a picture
/// 64 pixels wide or high take up to 175 ms. Other state (a size otherwise, the number of levels, a
/// uniform's value) starts no compile, and a kind already drawn costs nothing more.
/// </summary>
public static class ShaderWarmUp
{
    /// <summary>The frame of the first piece, past the first frames' uploads; one piece a frame.</summary>
    public const int FirstFrame = 10;

    /// <summary>
    /// The kinds of picture the world and the overlay draw: mipmapped RGBA with each side a power of
    /// two or not (every picture of the game, every downloaded one, the particles' dot, the overlay's
    /// plain colour) and the text (the font atlas: one channel, Raylib's atlases have power-of-two sides).
    /// </summary>
    static readonly (int width, int height, int channels)[] PictureKinds = { (3, 3, 4), (4, 3, 4), (3, 4, 4), (4, 4, 4), (4, 4, 1) };

    /// <summary>The pieces: the mask coverage, a masked picture, then each kind of picture.</summary>
    public static int Pieces => 2 + PictureKinds.Length;

    /// <summary>
    /// Call right after BeginDrawing, before the frame is cleared, with the frame's number (1 for the
    /// first): on its frames it draws one piece into a target of its own or into the corner of the
    /// window that the clear then covers.
    /// </summary>
    public static void Draw(int frame, SceneRenderer scene, in ViewLayout layout)
    {
        var piece = frame - FirstFrame;
        if (piece < 0 || piece >= Pieces) return;
        Rlgl.DrawRenderBatchActive();
        var picture = piece < 2 ? Picture(PictureKinds[0]) : Picture(PictureKinds[piece - 2]);
        if (piece < 2) Masks(scene, layout, picture, coverageOnly: piece == 0);
        else
        {
            Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
            Quad(picture);
            Raylib.EndBlendMode();
        }
        Raylib.UnloadTexture(picture);
        Rlgl.SetTexture(0);
    }

    /// <summary>
    /// The coverage of a mask picture into a one-channel target of the view's size (made as the
    /// renderer makes its own, drawn in the blend mode in force between frames, as its masks are),
    /// or a picture kept inside that coverage, drawn premultiplied into the window. The masked
    /// pictures (the floor levels' dirt) have no side a power of two at any art quality.
    /// </summary>
    static void Masks(SceneRenderer scene, in ViewLayout layout, RlTexture picture, bool coverageOnly)
    {
        var (coverage, masked) = scene.MaskShaders;
        var target = SceneRenderer.CoverageTarget(layout.ViewWidth, layout.ViewHeight);
        if (target.Id == 0) return;
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(new RlColor(0, 0, 0, 0));
        if (coverageOnly)
        {
            Rlgl.DisableBackfaceCulling();
            Raylib.BeginShaderMode(coverage);
            Raylib.SetShaderValue(coverage, Raylib.GetShaderLocation(coverage, "cutoff"), 0.5f, ShaderUniformDataType.Float);
            Quad(picture);
            Raylib.EndShaderMode();
        }
        Raylib.EndTextureMode();
        if (!coverageOnly)
        {
            Rlgl.DisableBackfaceCulling();
            Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
            Raylib.BeginShaderMode(masked);
            Rlgl.DrawRenderBatchActive();
            Raylib.SetShaderValueTexture(masked, Raylib.GetShaderLocation(masked, "maskTexture"), target.Texture);
            Quad(picture);
            Raylib.EndShaderMode();
            Raylib.EndBlendMode();
        }
        Raylib.UnloadRenderTexture(target);
    }

    /// <summary>An opaque white picture of a kind with all its levels, uploaded as the art and the overlay's are.</summary>
    static RlTexture Picture((int width, int height, int channels) kind)
    {
        using var chain = MipChain.Allocate(kind.width, kind.height, int.MaxValue, kind.channels);
        chain.Data.Fill(255);
        return TextureUpload.Upload(chain);
    }

    /// <summary>A quad of two pixels in the top-left corner of the current target, drawn at once.</summary>
    static void Quad(RlTexture texture)
    {
        Rlgl.SetTexture(texture.Id);
        Rlgl.Begin(0x0007);
        Rlgl.Color4ub(255, 255, 255, 255);
        Rlgl.TexCoord2f(0, 0); Rlgl.Vertex2f(0, 0);
        Rlgl.TexCoord2f(0, 1); Rlgl.Vertex2f(0, 2);
        Rlgl.TexCoord2f(1, 1); Rlgl.Vertex2f(2, 2);
        Rlgl.TexCoord2f(1, 0); Rlgl.Vertex2f(2, 0);
        Rlgl.End();
        Rlgl.DrawRenderBatchActive();
    }
}
