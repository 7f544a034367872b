using SkiaSharp;

namespace Kivet.Engine;

/// <summary>What a sprite needs beyond its pixels and a colour. Few need any, and each change of it costs a drawing call.</summary>
/// <param name="Mask">A shape to clip to, in pixels.</param>
/// <param name="Scissors">A rectangle to clip to, for a sprite that cannot simply be made smaller.</param>
/// <param name="IsPixelForPixel">Spares the blending of neighbouring pixels, which is worth a call for a large picture.</param>
internal readonly record struct Finish(Shading? Filter, SKPath? Mask, SKRectI? Scissors, bool IsPixelForPixel);
