// Rasterises an SVG into square PNGs with the game's own rasteriser:
//   dotnet run tools/package/render-icon.cs -- ICON.svg OUT_DIR 48 128 256   (writes OUT_DIR/<size>.png)
#:project ../../src/Desktop/TinyDay.Desktop.csproj
#:property PublishAot=false
using SkiaSharp;
using TinyDay.Desktop;

// Renders each size in two passes, one at scale 1 to learn the natural width and one scaled to
// fit; a failure returns 1 but leaves PNGs already written.
if (args.Length < 3) { Console.Error.WriteLine("usage: render-icon ICON.svg OUT_DIR SIZE..."); return 2; }
Directory.CreateDirectory(args[1]);
foreach (var side in args.Skip(2).Select(int.Parse))
{
    var picture = SvgRasterizer.Rasterize(args[0], 1f, out var error);
    if (picture == null) { Console.Error.WriteLine($"{args[0]}: {error}"); return 1; }
    // Scale comes from width alone: a 64-wide drawing at size 128 gets 2.
    var image = SvgRasterizer.Rasterize(args[0], (float)side / picture.Width, out error)!;
    // A 64x32 drawing would reach 128x64 and stop here, before the copy that needs exact
    // dimensions.
    if (image.Width != side || image.Height != side) { Console.Error.WriteLine($"{args[0]} is not square"); return 1; }
    using var bitmap = new SKBitmap(new SKImageInfo(side, side, SKColorType.Rgba8888, SKAlphaType.Premul));
    // One block copy, so the pixels must already be premultiplied RGBA without row padding.
    System.Runtime.InteropServices.Marshal.Copy(image.Pixels, 0, bitmap.GetPixels(), image.Pixels.Length);
    using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
    File.WriteAllBytes(Path.Combine(args[1], $"{side}.png"), png.ToArray());
}
return 0;
