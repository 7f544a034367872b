using SkiaSharp;

namespace Kivet.Engine;

/// <summary>What a frame is drawn on, and its size in pixels.</summary>
/// <param name="HoldsLastFrame">True if it is sure to show what the renderer drew last, so that only the changes need drawing.</param>
public readonly record struct FrameBuffer(SKCanvas Canvas, int Width, int Height, bool HoldsLastFrame = false);
