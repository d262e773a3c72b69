using Quorvane.Engine.Maths;
using Quorvane.Engine.Ui;

namespace Quorvane.Desktop.Rendering.Ui;

/// <summary>All that quads must share in order to be drawn in one call.</summary>
/// <param name="Texture">The OpenGL name of the picture; 0 for plain colour.</param>
/// <param name="Clip">On the virtual screen.</param>
/// <param name="Mask">The shape that they show in, if any.</param>
internal readonly record struct Brush(uint Texture, Rect Clip, Stencil Mask);

/// <summary>A shape mask, with the OpenGL name of its picture or 0.</summary>
internal readonly record struct Stencil(Image? Shape, uint Texture, bool IsInverted);
