namespace Quorvane.Game.ResourcesFramework.Looks;

/// <summary>A piece of enemy armour: its object, how it sits and how it flashes when hit.</summary>
public sealed class ArmorSkinInfo : ObjectSkinInfo
{
    /// <summary>Whether the pose below replaces the template's own.</summary>
    [Authored]
    public bool UseCustomTransform;

    [Authored]
    public Vector3 LocalPosition;

    /// <summary>Euler angles in degrees.</summary>
    [Authored]
    public Vector3 LocalRotation;

    [Authored]
    public Vector3 LocalScale = Vector3.One;

    [Authored]
    public SaturationShaderInfo DefaultSaturationShaderInfo;

    [Authored]
    public SaturationShaderInfo HitSaturationShaderInfo;
}
