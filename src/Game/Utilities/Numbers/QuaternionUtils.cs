/*
 * Returns copies of a quaternion with one raw component replaced; the components are not angles,
 * so changing one generally alters the length as well as the rotation.
 */
namespace Quorvane.Game.Utilities.Numbers;

/// <summary>Component setters for quaternions. The results are not normalised.</summary>
public static class QuaternionUtils
{
    public static Quaternion SetX(this Quaternion source, float value) => source with { X = value };

    public static Quaternion SetY(this Quaternion source, float value) => source with { Y = value };

    public static Quaternion SetZ(this Quaternion source, float value) => source with { Z = value };

    public static Quaternion SetW(this Quaternion source, float value) => source with { W = value };
}
