using Quorvane.Content.Effects;
using Quorvane.Content.Modelling;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Physics;
using Quorvane.Game.Characters;
using Quorvane.Game.Characters.Armor;
using Quorvane.Game.Characters.Health;
using Quorvane.Game.Weapons.Projectiles;

namespace Quorvane.Content.Weapons.Rig;

/// <summary>The wiring that projectiles share.</summary>
public static class ProjectileRig
{
    private const float Lifetime = 2f;
    private const float FramesPerSecond = 60f;

    /// <summary>What stops a shot that is not meant to bounce or stick.</summary>
    public static LayerMask Scenery => LayerMask.Of("Default", "Ground");

    /// <summary>A hit with a push, a little of it upwards.</summary>
    public static DamageInfo Damage(float amount, float force, DamageType type = DamageType.Default) =>
        new()
        {
            DamageType = type,
            Damage = amount,
            Force = force,
            AdditionalDirection = new Vector3(0f, 0.35f, 0f),
        };

    /// <summary>Makes the object a projectile of the player's that looks like <paramref name="model"/>.</summary>
    public static T AddProjectile<T>(this SceneObject root, T projectile, Shape model, Material? material = null)
        where T : BulletBase
    {
        var shown = root.AddChild("Model").Show(model, material ?? StandardMaterials.Plastic);
        (shown.CastsShadows, shown.ReceivesShadows) = (false, false);
        projectile._root = shown.Transform;
        projectile._hitLayers = WeaponRig.Targets;
        projectile._ignoreTeamCharacter = CharacterTeam.Player;
        projectile._armorDamageInfo = new ArmorDamageInfo
        {
            Damage = 1f,
            ArmorForce = 320f,
            AdditionalDirectionForce = Vectors.Up,
        };
        if (projectile._destroyDelay == 0f)
            projectile._destroyDelay = Lifetime;
        return root.Add(projectile);
    }

    /// <summary>
    /// Lets it hit what it touches. A shot aimed at the sky does not cast, so the volume trails a frame's flight behind
    /// it and nothing slips through.
    /// </summary>
    public static T Touching<T>(this T projectile)
        where T : BulletBase
    {
        var length = projectile._speed / FramesPerSecond + 2 * projectile._raycastRadius;
        projectile._rigidbody = projectile.Object.Add(new Body { IsKinematic = true });
        projectile._collider = projectile.Object.Add(
            new CapsuleCollider
            {
                IsTrigger = true,
                Axis = Vectors.Forward,
                Radius = projectile._raycastRadius,
                Height = length,
                Centre = Vectors.Back * (length / 2 - projectile._raycastRadius),
            }
        );
        return projectile;
    }

    /// <summary>Makes it a solid ball of one kilogram that falls and bounces.</summary>
    public static T Thrown<T>(this T projectile, float radius, float bounciness, float friction)
        where T : BulletBase
    {
        projectile._rigidbody = projectile.Object.Add(new Body());
        projectile._collider = projectile.Object.Add(
            new SphereCollider
            {
                Radius = radius,
                Bounciness = bounciness,
                Friction = friction,
            }
        );
        return projectile;
    }

    /// <summary>Draws a fading streak behind it.</summary>
    public static T Trailing<T>(this T projectile, uint colour, float width, float seconds)
        where T : BulletBase
    {
        projectile._trail = projectile.Object.AddTrail(Color.Hex(colour), width, seconds);
        return projectile;
    }

    /// <summary>A glowing drop that flies point first.</summary>
    public static Shape Tracer(float radius, float length, uint colour) =>
        Shapes
            .Limb(new(0, -length, 0), Vector3.Zero, radius * 0.3f, radius, 8)
            .Painted(Color.Hex(colour), Color.Hex(colour).Lighter(0.6f))
            .AlongZ();
}
