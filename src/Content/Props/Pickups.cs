/*
 * Builds the display of a weapon pickup under the trigger's object, then hands the trigger its
 * switcher, effect and sound. Dress hangs the weapon on a child that the animation refers to by
 * name, so child and clip share the Turntable constant. The switcher holds the display as a whole,
 * which keeps ring, weapon and animator together.
 */
using Quorvane.Content.Effects;
using Quorvane.Content.Modelling;
using Quorvane.Content.Sounds;
using Quorvane.Content.Weapons.Rig;
using Quorvane.Engine.Animation;
using Quorvane.Game.Levels.Triggers;
using Quorvane.Game.Utilities.Objects;

namespace Quorvane.Content.Props;

/// <summary>What a weapon pickup looks and sounds like: the weapon, large, turning over a glowing ring.</summary>
internal static class Pickups
{
    private const string Turntable = "Turntable";
    private const float Enlargement = 2.2f;

    public static void Dress(SelectionWeaponTrigger pickup, WeaponDesign weapon)
    {
        var display = pickup.Object.AddChild("Display", new Vector3(0, 0, 1.5f));
        display.AddModel("Ring", Ring(), StandardMaterials.Glow);
        var turntable = display.AddChild(Turntable, Vectors.Up * 1.25f);
        // A weapon without a shop template leaves the turntable empty, and the ring is still
        // built.
        if (weapon.Info.WeaponShopTemplate is { } model)
            model.Copy(turntable.Transform).Transform.LocalScale = new Vector3(Enlargement);
        display.Add(new Animator { Machine = Assets.Once<StateMachine>("Pickup", FillMachine) });

        pickup._objectsSwitcher = new ObjectsSwitcher { enabledObjects = [display] };
        // Matches the turntable's rest position, 1.25 up and 1.5 forward.
        pickup._effect = pickup.Object.AddSpawner(FigureEffects.Stars, new Vector3(0, 1.25f, 1.5f), scale: 1.6f);
        pickup._sound = WorldSounds.Pickup;
    }

    /// <summary>
    /// The lift starts and ends at zero, so the 2.4 second loop closes without a jump.
    /// </summary>
    private static void FillMachine(StateMachine machine) =>
        machine.Add(
            AnimationClip
                .Loop("Turning", 2.4f)
                .Spin(Turntable, Vectors.Up * 360)
                .Move(Turntable, (0, Vector3.Zero), (1.2f, Vectors.Up * 0.15f), (2.4f, Vector3.Zero))
        );

    private static Shape Ring() =>
        Shapes.Torus(0.62f, 0.06f, sides: 24).At(0, 0.05f, 0).Painted(0xFFE25A)
        + Shapes.Cylinder(0.5f, 0.02f, sides: 24).At(0, 0.03f, 0).Painted(0xFFF3B0);
}
