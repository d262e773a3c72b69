using Quorvane.Content.Effects;
using Quorvane.Content.Modelling;
using Quorvane.Content.Sounds;
using Quorvane.Engine.Animation;
using Quorvane.Engine.Graphics;
using Quorvane.Game.Utilities.Effects;
using Quorvane.Game.Utilities.Pools;
using Quorvane.Game.Weapons;
using Quorvane.Game.Weapons.Guns;
using Quorvane.Game.Weapons.Melee;
using Quorvane.Game.Weapons.Trimmings;

namespace Quorvane.Content.Weapons.Rig;

/// <summary>
/// A hand-held weapon while it is being built. The root aims the shots; below it one object follows the pointer, and
/// below that the model slides in and out, bobs and kicks.
/// </summary>
public sealed class WeaponRig
{
    public const string LeftHand = "LeftHand";
    public const string RightHand = "RightHand";

    private const float WalkingPace = 0.08f;
    private const float SettleSeconds = 0.1f;

    private readonly AnimationState _idle;
    private readonly WeaponDesign _design;
    private string? _repeatFlag;

    private WeaponRig(SceneObject root, WeaponDesign design)
    {
        _design = design;
        Root = root;
        Pivot = root.AddChild("Pivot");
        Model = Pivot.AddChild(WeaponMotions.Model);
        Muzzle = Model.AddChild("Muzzle", Vectors.Forward * design.Length).Transform;
        Cant();
        Kick = WeaponMotions.Fire(design.Recoil);
        _idle = Machine.AddBlend("Idle", "Forward", (0f, WeaponMotions.Rest()), (WalkingPace, WeaponMotions.Walk()));
    }

    /// <summary>Everything that a shot can be aimed at.</summary>
    public static LayerMask Targets =>
        LayerMask.Of("Default", "Character", "Ragdoll", "Ground", "Breakable", "Obstacle", "Armor");

    public SceneObject Root { get; }

    public SceneObject Pivot { get; }

    /// <summary>Holds the design's pieces.</summary>
    public SceneObject Model { get; }

    /// <summary>The muzzle as the player sees it, kick and all: for flashes, streams and shots that are aimed at a point.</summary>
    public Transform Muzzle { get; }

    public StateMachine Machine { get; } = new();

    /// <summary>The clip of a shot. Add the tracks of moving pieces to it.</summary>
    public AnimationClip Kick { get; }

    /// <summary>A pool that is filled when the weapon is first drawn.</summary>
    public static PoolInitializeInfo Pool(int count) =>
        new()
        {
            ShouldInitializeFromPool = true,
            PoolInitializeCount = count,
            InitializeWhenEmpty = true,
        };

    /// <summary>A muzzle that no kick disturbs, for shots that fly along its forward.</summary>
    public Transform SteadyMuzzle(float degreesUp = 0f)
    {
        var muzzle = Root.AddChild("SteadyMuzzle", Vectors.Forward * _design.Length).Transform;
        muzzle.LocalEuler = new Vector3(-degreesUp, 0f, 0f);
        return muzzle;
    }

    /// <summary>Where casings come out.</summary>
    public Transform Port(float x, float y, float z) => Model.AddChild("Port", new Vector3(x, y, z)).Transform;

    /// <summary>The piece of the model that has this name.</summary>
    public SceneObject Piece(string name) =>
        Model.Transform.FindBelow(name)?.Object ?? throw new InvalidOperationException($"{Root.Name} has no {name}.");

    /// <summary>An effect at the muzzle that stays with it.</summary>
    public EffectSpawner Flash(Template effect, float scale = 1f) =>
        Muzzle.Object.AddSpawner(effect, scale: scale, isAttached: true);

    /// <summary>A state, named after its clip, that plays once and goes back to idling.</summary>
    public AnimationState Gesture(AnimationClip clip)
    {
        var state = Machine.Add(clip);
        state.To(_idle).AtEnd().Fade(SettleSeconds);
        return state;
    }

    /// <summary>Plays the kick over and over while the weapon holds this flag.</summary>
    public void KeepsKicking(string flag) => _repeatFlag = flag;

    internal static void Build(SceneObject root, WeaponDesign design)
    {
        var rig = new WeaponRig(root, design);
        design.Model(rig.Model);
        rig.AddHands();
        var weapon = root.Add(design.Mechanism(rig));
        rig.AddStates();
        rig.Wire(weapon);

        // So close to the eye, a shadow would be a blot on the ground with nobody under it.
        foreach (var piece in root.GetAllInChildren<MeshRenderer>(includeInactive: true))
            (piece.CastsShadows, piece.ReceivesShadows) = (false, false);
    }

    /// <summary>Turns the model's flank to the eye. It turns about the muzzle, which keeps its place and its line.</summary>
    private void Cant()
    {
        var turn = Rotations.Euler(0f, -_design.CantDegrees, 0f);
        Model.Transform.LocalRotation = turn;
        Model.Transform.LocalPosition = Muzzle.LocalPosition - turn.Rotate(Muzzle.LocalPosition);
        Muzzle.LocalRotation = Quaternion.Conjugate(turn);
    }

    private void AddHands()
    {
        if (_design.Grip is { } grip)
            Model.AddModel(RightHand, Hands.Gripping(), at: grip);
        if (_design.Support is { } support)
            Model.AddModel(LeftHand, Hands.Supporting(), at: support);
    }

    private void AddStates()
    {
        // The flag is never cleared, so the only way into the inspection is from being drawn.
        var show = Machine
            .Add(WeaponMotions.Show(_design.ShowSeconds))
            .With(() => new PlaySoundScript(WeaponSounds.Equip));
        show.To(Gesture(WeaponMotions.Inspect())).When(WeaponAnimations.Inspect).AtEnd();
        show.To(_idle).AtEnd().Fade(SettleSeconds);
        Machine.Add(WeaponMotions.Hide(WeaponDesign.HideSeconds));
        var fire = Machine.Add(Kick);
        if (_repeatFlag is not null)
            fire.To(fire).When(_repeatFlag).AtEnd();
        fire.To(_idle).AtEnd();
    }

    private void Wire(WeaponBase weapon)
    {
        // Real time, so that the weapon is drawn behind a tutorial and keeps its snap in slow motion.
        weapon._animator = Root.Add(new Animator { Machine = Machine, UsesRealTime = true });
        weapon._shotDistance = _design.Reach;
        weapon._hitLayers = Targets;
        weapon._maxAngleForWeaponOffset = 6f;
        weapon._rotateDuration = 0.25f;
        weapon._tutorialType = weapon is SingleShotWeapon ? LevelTutorialType.TapInput : LevelTutorialType.EightInput;
        if (weapon is not SwordWeapon)
            Pivot.Add(new PointerFollower { _weapon = weapon });
    }
}
