/*
 * Builds each glove as one painted shape from simple solids and joins it to a forearm made by a
 * shared helper. WeaponRig hangs the results on the weapon's model, so positions here are relative
 * to the grip or the fore-end, and the elbow ends lie low and behind.
 */
using Quorvane.Content.Modelling;

namespace Quorvane.Content.Weapons.Rig;

/// <summary>The player's gloved hands, each with a sleeve that runs out of the view.</summary>
public static class Hands
{
    private const uint Glove = 0xfff4e4;
    private const uint Sleeve = 0x2f7df0;
    private const uint Cuff = 0x1d4fb0;

    /// <summary>The right hand, closed round an upright grip at the origin.</summary>
    public static Shape Gripping()
    {
        // One finger is shaped and then copied downwards, so the three sit at heights of 0.012,
        // -0.016 and -0.044.
        var fingers = Shapes
            .Limb(new(0.025f, 0, 0.032f), new(-0.026f, 0, 0.03f), 0.017f, 0.016f, 8)
            .At(0, 0.012f, 0)
            .Repeated(3, new Vector3(0, -0.028f, -0.005f));
        var thumb = Shapes.Limb(new(-0.012f, 0.022f, -0.04f), new(-0.036f, 0.045f, 0.03f), 0.022f, 0.015f, 10);
        var palm = Shapes.Ellipsoid(0.044f, 0.056f, 0.054f).At(0.008f, -0.008f, -0.018f);
        // The glove is painted before the arm joins it, so the arm keeps its own two colours.
        return (palm + fingers + thumb).Painted(Glove) + Arm(new(0.014f, -0.024f, -0.06f), new(0.16f, -0.24f, -0.42f));
    }

    /// <summary>The left hand, cupped under a fore-end at the origin.</summary>
    public static Shape Supporting()
    {
        var fingers = Shapes
            .Limb(new(0.02f, -0.03f, 0), new(0.044f, 0.018f, 0.004f), 0.016f, 0.014f, 8)
            .At(0, 0, -0.026f)
            .Repeated(3, new Vector3(0, 0, 0.028f));
        var thumb = Shapes.Limb(new(-0.03f, -0.022f, -0.025f), new(-0.044f, 0.022f, 0.02f), 0.021f, 0.015f, 10);
        var palm = Shapes.Ellipsoid(0.05f, 0.034f, 0.056f).At(-0.006f, -0.03f, 0);
        return (palm + fingers + thumb).Painted(Glove) + Arm(new(-0.03f, -0.055f, -0.04f), new(-0.26f, -0.42f, -0.42f));
    }

    private static Shape Arm(Vector3 wrist, Vector3 elbow)
    {
        // Wrist and elbow must differ, or there is no direction to turn the cuff to.
        var along = (elbow - wrist).Normalised();
        var cuff = Shapes
            .Cylinder(0.046f, 0.03f)
            .Turned(Rotations.FromTo(Vectors.Up, along))
            .At(wrist + along * 0.015f);
        return cuff.Painted(Cuff) + Shapes.Limb(wrist + along * 0.04f, elbow, 0.041f, 0.058f).Painted(Sleeve);
    }
}
