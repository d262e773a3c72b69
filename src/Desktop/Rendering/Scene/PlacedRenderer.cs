using Quorvane.Engine.Graphics;
using Quorvane.Engine.Maths;

namespace Quorvane.Desktop.Rendering.Scene;

/// <summary>A renderer with its bounds of this frame, measured once for both the sun and the camera.</summary>
internal readonly record struct PlacedRenderer(Renderer Renderer, Bounds Bounds);
