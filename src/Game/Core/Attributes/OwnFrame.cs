using System.Runtime.CompilerServices;

namespace Quorvane.Game.Core.Attributes;

/// <summary>
/// For <c>[MethodImpl(OwnFrame.Kept)]</c> on a method that pays the player once for something: it keeps a frame of
/// its own on the call stack, never folded into its caller nor left by a tail call, so that a program that plays the
/// game and keeps the books can tell which feature paid.
/// </summary>
public static class OwnFrame
{
    public const MethodImplOptions Kept = MethodImplOptions.NoInlining | MethodImplOptions.NoOptimization;
}
