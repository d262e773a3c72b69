/*
 * Builds keyframed clips that shift and turn the object named Model, which must therefore exist
 * below the animator. WeaponRig blends the two loops into its idle state by walking pace and makes
 * the one-shot clips into states around it. The one-shots, apart from the hiding clip, end at zero
 * offset, so they hand over to idling or to another shot without a jump.
 */
using Quorvane.Engine.Animation;
using Quorvane.Game.Weapons;

namespace Quorvane.Content.Weapons.Rig;

/// <summary>The clips that every hand-held weapon plays on its model.</summary>
public static class WeaponMotions
{
    /// <summary>The name of the object that holds a weapon's pieces and the hands.</summary>
    public const string Model = "Model";

    /// <summary>
    /// Drawing starts from this pose and hiding ends in it, so the two clips must share it.
    /// </summary>
    private static readonly Vector3 OutOfView = new(0.06f, -0.5f, -0.2f);
    private static readonly Vector3 Lowered = new(45f, 0f, -20f);

    public static AnimationClip Rest() =>
        AnimationClip.Loop("Rest", 3f).Move(Model, (0, Vector3.Zero), (1.5f, new(0, 0.005f, 0)), (3f, Vector3.Zero));

    public static AnimationClip Walk()
    {
        // One loop sways left, right and back to left, dipping at each crossing; equal first and
        // last keys hide the seam.
        var (left, right, dip) = (new Vector3(-0.009f, 0, 0), new Vector3(0.009f, 0, 0), new Vector3(0, -0.012f, 0));
        return AnimationClip
            .Loop("Walk", 0.64f)
            .Move(Model, (0, left), (0.16f, dip), (0.32f, right), (0.48f, dip), (0.64f, left));
    }

    /// <summary>
    /// Overshoots at 70% of the time, slightly high and tipped 4 degrees up, then settles.
    /// </summary>
    public static AnimationClip Show(float seconds) =>
        AnimationClip
            .Once(WeaponAnimations.Show, seconds)
            .Move(Model, (0, OutOfView), (seconds * 0.7f, new(0, 0.015f, 0)), (seconds, Vector3.Zero))
            .Turn(Model, (0, Lowered), (seconds * 0.7f, new(-4f, 0, 0)), (seconds, Vector3.Zero));

    public static AnimationClip Hide(float seconds) =>
        AnimationClip
            .Once(WeaponAnimations.Hide, seconds)
            .Move(Model, (0, Vector3.Zero), (seconds, OutOfView))
            .Turn(Model, (0, Vector3.Zero), (seconds, Lowered));

    /// <summary>Turns the weapon's side to the player for a moment.</summary>
    public static AnimationClip Inspect() =>
        Pose(WeaponAnimations.Inspect, 1.5f, new(0f, -0.06f, 0.08f), new(-10f, -36f, -6f));

    /// <summary>Tips the weapon over, as if to load it.</summary>
    public static AnimationClip Tip(string name, float seconds) =>
        Pose(name, seconds, new(0, -0.03f, 0.02f), new(-22f, -20f, -28f));

    public static AnimationClip Fire(Recoil recoil)
    {
        var (back, degrees, seconds) = recoil;
        // The cap keeps a slow recoil's kick sharp: 0.22 seconds peaks at 0.04, while 0.1 seconds
        // peaks at 0.03. The lift peaks half as late again, at most 45% of the clip, so its keys
        // stay in order before the rebound at 80%.
        var peak = MathF.Min(0.04f, seconds * 0.3f);
        var (thrown, lifted) = (new Vector3(0, 0, -back), new Vector3(-degrees, 0, 0));
        return AnimationClip
            .Once(WeaponAnimations.Fire, seconds)
            .Move(Model, (0, Vector3.Zero), (peak, thrown), (seconds * 0.7f, thrown * -0.08f), (seconds, Vector3.Zero))
            .Turn(
                Model,
                (0, Vector3.Zero),
                (peak * 1.5f, lifted),
                (seconds * 0.8f, lifted * -0.08f),
                (seconds, Vector3.Zero)
            );
    }

    /// <summary>
    /// Holds the shift from 30% to 70% of the time while the turn creeps 12% further, so a turn of
    /// -36 degrees drifts to about -40.
    /// </summary>
    private static AnimationClip Pose(string name, float seconds, Vector3 shift, Vector3 turn) =>
        AnimationClip
            .Once(name, seconds)
            .Move(Model, (0, Vector3.Zero), (seconds * 0.3f, shift), (seconds * 0.7f, shift), (seconds, Vector3.Zero))
            .Turn(
                Model,
                (0, Vector3.Zero),
                (seconds * 0.3f, turn),
                (seconds * 0.7f, turn * 1.12f),
                (seconds, Vector3.Zero)
            );
}
