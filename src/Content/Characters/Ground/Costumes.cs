/*
 * Dresses a rig by hanging extra meshes on its bones. The public methods each put together one
 * costume and fit EnemyDesign's Dress hook, which passes them a finished rig. All of them end in
 * Wear, which adds a child to a bone and shares its mesh by name between enemies. Since the
 * children sit under the scaled model, shapes are given for a figure of size 1.
 */
using Quorvane.Content.Characters.Figures;
using Quorvane.Content.Modelling;

namespace Quorvane.Content.Characters.Ground;

/// <summary>What tells the kinds of enemy apart by outline as well as by colour.</summary>
public static class Costumes
{
    private const uint Gold = 0xFFC82E;
    private const uint Cloth = 0xFFFFFF;
    private const uint Iron = 0x454B66;

    public static void Headband(EnemyRig rig)
    {
        var band = Shapes
            .Torus(0.275f, 0.04f, sides: 20, tubeSides: 6)
            .Scaled(1.04f, 1.3f, 1)
            .Turned(-14, 0, 0)
            .At(0, 0.185f, -0.035f);
        var tail = Shapes.Limb(new(0, 0.12f, -0.31f), new(0.2f, 0.2f, -0.5f), 0.03f, 0.055f, sides: 6);
        rig.OnHead(nameof(Headband), () => (band + tail + tail.Mirrored().Turned(-12, 0, 0)).Painted(Cloth));
    }

    public static void Mohawk(EnemyRig rig)
    {
        var spike = Shapes.Cone(0.085f, 0.24f, topRadius: 0.015f, sides: 8).At(0, 0.39f, 0);
        // The spikes stand at 28, 4, -20, -44 and -68 degrees, from the brow to the back of the
        // head. Each is raised before it is turned, so it swings around the head's centre.
        rig.OnHead(
            nameof(Mohawk),
            () => Shape.Combine(Enumerable.Range(0, 5).Select(i => spike.Turned(28 - i * 24, 0, 0))).Painted(Gold)
        );
        rig.WearCuffs();
    }

    public static void Crown(EnemyRig rig)
    {
        rig.OnHead(nameof(Crown), CrownShape);
        rig.WearCuffs();
        rig.Wear(Bone.Hips, "Belt", BeltShape);
        // The pads tilt outwards in opposite directions, so each arm needs its own name. Under a
        // shared name both would get the same mesh.
        foreach (var arm in (Bone[])[Bone.LeftUpperArm, Bone.RightUpperArm])
            rig.Wear(arm, $"{arm}Pad", () => PadShape().Turned(0, 0, -28 * arm.Side()));
    }

    private static Shape CrownShape()
    {
        var point = Shapes.Cone(0.065f, 0.15f, sides: 6).At(0, 0.11f, 0) + Shapes.Sphere(0.028f, 8).At(0, 0.19f, 0);
        var metal = Shapes.Pipe(0.215f, 0.17f, 0.11f, sides: 18) + point.Turned(12, 0, 0).At(0, 0, 0.18f).Around(6);
        var gems = Shapes.Ellipsoid(0.035f, 0.04f, 0.02f, 8).At(0, 0, 0.215f).Around(6);
        // The turn comes after the lift, so the crown tips around the head's centre and sits askew
        // instead of spinning in place.
        return (metal.Painted(Gold) + gems.Painted(0x35C8FF)).At(0, 0.3f, 0).Turned(-6, 0, 10);
    }

    private static Shape BeltShape() =>
        Shapes.Cylinder(0.305f, 0.12f, sides: 16).Scaled(1, 1, 0.83f).Painted(Iron)
        + Shapes.Cylinder(0.1f, 0.05f).AlongZ().Scaled(1.25f, 1, 1).At(0, 0, 0.25f).Painted(Gold);

    private static Shape PadShape() =>
        Shapes.Dome(0.17f).Painted(Iron)
        + Shapes.Torus(0.165f, 0.022f, tubeSides: 6).Painted(Gold)
        + Shapes.Cone(0.05f, 0.15f, sides: 8).At(0, 0.22f, 0).Painted(Cloth);

    private static Shape CuffShape() =>
        (
            Shapes.Cylinder(0.122f, 0.1f).Painted(Iron)
            + Shapes.Cone(0.03f, 0.07f, sides: 6).AlongZ().At(0, 0, 0.15f).Around(6).Painted(Cloth)
        ).At(0, -0.11f, 0);

    /// <summary>
    /// Both cuffs can share one name, and so one mesh, because the shape is the same for either
    /// arm.
    /// </summary>
    private static void WearCuffs(this EnemyRig rig)
    {
        rig.Wear(Bone.LeftForearm, "Cuff", CuffShape);
        rig.Wear(Bone.RightForearm, "Cuff", CuffShape);
    }

    private static void OnHead(this EnemyRig rig, string name, Func<Shape> shape) =>
        rig.Wear(Bone.Head, name, () => shape().At(Skeleton.HeadCentre));

    /// <summary>
    /// The name is the key of the stored mesh, so it must stand for one shape only. The shape is
    /// built only when that mesh is first needed.
    /// </summary>
    private static void Wear(this EnemyRig rig, Bone bone, string name, Func<Shape> shape) =>
        rig.Figure[bone]
            .AddChild(name)
            .Show(Assets.Once($"Costume{name}", () => shape().ToMesh()), StandardMaterials.Plastic);
}
