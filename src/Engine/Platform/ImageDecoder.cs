namespace TinyDay.Engine;

/// <summary>
/// Turns the bytes of a downloaded picture into a texture. The host gives one (the desktop decodes
/// with its imaging library), so the engine itself needs no native library.
/// </summary>
public interface IImageDecoder
{
    /// <summary>RGBA8 unpremultiplied pixels, top row first, sides at most <see cref="WebClient.MaxImageSide"/>; null with the reason otherwise.</summary>
    Texture2D? Decode(byte[] body, string name, out string? problem);
}

/// <summary>For hosts that show no downloaded pictures: every picture download fails, saying why.</summary>
public sealed class NoImageDecoder : IImageDecoder
{
    public Texture2D? Decode(byte[] body, string name, out string? problem)
    {
        problem = "this host decodes no pictures";
        return null;
    }
}
