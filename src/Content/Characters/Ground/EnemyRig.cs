/*
 * Assembles a ground enemy from an EnemyDesign: the constructor makes the enemy, its root and its
 * scaled figure, and Build then adds one concern after another. The steps share state through
 * Enemy's fields and the components already on the figure, so their order matters. The capsule
 * needs the ragdoll's bodies, movement needs the capsule's body, looks need the look point, and
 * cutting needs the voice that feedback adds. The design's own extras come last and can use all of
 * it.
 */
using Quorvane.Content.Characters.Figures;
using Quorvane.Content.Characters.Motion;
using Quorvane.Content.Effects;
using Quorvane.Content.Sounds;
using Quorvane.Engine.Physics;
using Quorvane.Game.Characters;
using Quorvane.Game.Characters.Animators;
using Quorvane.Game.Characters.Enemies;
using Quorvane.Game.Characters.Faces;
using Quorvane.Game.Characters.Health;
using Quorvane.Game.Characters.Movement;
using Quorvane.Game.Characters.Ragdolls;
using Quorvane.Game.Core.TimeScaling;
using Quorvane.Game.Levels.Settings;
using Quorvane.Game.ResourcesFramework.Looks;
using Quorvane.Game.ResourcesFramework.SkinControllers;
using Quorvane.Game.ResourcesFramework.Skins.Kinds;
using Quorvane.Game.Ui.Markers;
using Quorvane.Game.Utilities.Behaviours;
using Quorvane.Game.Utilities.Numbers;
using Quorvane.Game.Weapons.Holders;

namespace Quorvane.Content.Characters.Ground;

/// <summary>Wires a ground enemy from its design.</summary>
public sealed class EnemyRig
{
    /// <summary>Wider than the figure, so that a shot between arm and body still counts.</summary>
    private const float CapsuleRadius = 0.4f;

    private const float PanicLoopRadius = 1.1f;

    private readonly EnemyDesign _design;
    private readonly SceneObject _top;

    private EnemyRig(SceneObject top, EnemyDesign design)
    {
        (_top, _design) = (top, design);
        Enemy = new Enemy
        {
            _characterColorType = design.Colour,
            _scaleFactor = design.Size,
            _distanceToAttackPlayer = design.Reach,
            _killPlayerAfterPunchDelay = design.PunchSeconds,
            _killTimeScaleInfo = new TimeChangeInfo { TimeScale = 0.3f, SwitchDuration = 0.08f },
            _killTimeScaleDuration = design.KillSlowMotionSeconds,
            _knockOutVelocity = 4,
        };
        Root = top.AddCharacter(Enemy, CharacterTeam.Enemy, design.Health);
        Figure = new Figure(Root, FigurePaint.Of(design.Colour), EnemyMachine.For(design.Size));
        // The scale covers everything under the model: bones, ragdoll colliders and costumes.
        // Whatever sits on Root, such as the capsule, is outside it and has to be multiplied by
        // the size by hand.
        Figure.Model.Transform.LocalScale = new Vector3(design.Size);
    }

    public Enemy Enemy { get; }

    /// <summary>What walks: it has the capsule that shots hit while the bones are animated.</summary>
    public SceneObject Root { get; }

    public Figure Figure { get; }

    /// <summary>
    /// EnemyDesign.Template calls this to fill its template. Keep the order of the steps, since
    /// later ones read what earlier ones have set.
    /// </summary>
    public static void Build(SceneObject top, EnemyDesign design)
    {
        var rig = new EnemyRig(top, design);
        rig.AddRagdoll();
        rig.AddCapsule();
        rig.AddMovement();
        rig.AddAnimation();
        rig.AddLooks();
        rig.AddFeedback();
        rig.AddArmour();
        Exposures.AddTo(rig);
        // A puppet loses limbs in its own way, so it gets Puppetry in place of the parts that let
        // blades slice the body.
        if (design.IsPuppet)
            Puppetry.AddTo(rig);
        else
            Cuts.AddTo(rig);
        // Most of the rig is reached through Figure and Enemy here, so the hook must stay after
        // every other step. A design without extras leaves it null.
        design.Dress?.Invoke(rig);
    }

    /// <summary>
    /// It must run before any animation poses the figure, because the joints measure their limits
    /// from the rest pose.
    /// </summary>
    private void AddRagdoll()
    {
        var size = _design.Size;
        var parts = Figure
            .AddRagdoll()
            .ConvertAll(collider => new CharacterPartEntity(collider.Require<Body>(), collider));
        foreach (var (body, _) in parts)
        {
            // Scaling the model changes the colliders but not the masses, so these are scaled
            // here. The parts add up to 22.5 at size 1 and 33.75 at size 1.5.
            body.Mass *= size;
            Enemy.AddPart(body.Object, LayersNames.Ragdoll);
        }

        // A body in flight has to notice hazards and kill volumes; its trunk is enough for that.
        foreach (var bone in (Bone[])[Bone.Hips, Bone.Chest, Bone.Head])
            Report(Figure[bone].Require<CollisionEntity>());

        // The first part is the hips because AddRagdoll lists them first. A different order there
        // would make another bone the centre of the fall.
        Enemy._hipsRigidbody = parts[0].Rigidbody;
        // The distance to the ground grows with the size because the hips do too: at rest they are
        // 0.8 * size up, within the 1.2 * size allowed here.
        Enemy._ragdollController = _top.Add(
            new RagdollController
            {
                _character = Enemy,
                _hips = parts[0].Rigidbody,
                _parts = parts,
                _groundLayers = Enemy._groundLayerMask,
                _distanceToGround = 1.2f * size,
                _magnitudeToGetUp = 0.6f,
                _getUpDelay = 0.6f,
                _getUpDuration = Actions.GetUpSeconds,
                _entryForce = new MinMaxFloat(0, 360),
                _entryForceDuration = 0.3f,
            }
        );
    }

    private void AddCapsule()
    {
        // The capsule stands on the root's origin, so its centre is at half its height. At size
        // 1.5 it is 2.85 high, with its centre at 1.425.
        var height = Skeleton.Height * _design.Size;
        // The body is kinematic, so forces and gravity do not move it while the enemy walks.
        Root.Add(
            new Body
            {
                Mass = 60 * _design.Size,
                IsKinematic = true,
                Constraints = BodyConstraints.FreezeRotation,
                MaxDepenetrationSpeed = 2,
            }
        );
        Enemy._mainCollider = Root.Add(
            new CapsuleCollider
            {
                Radius = CapsuleRadius * _design.Size,
                Height = height,
                Centre = Vectors.Up * (height / 2),
                Friction = 0,
            }
        );

        var whole = Enemy.AddPart(Root, LayersNames.Character);
        // The whole enemy's part points at the hips' body, not at the kinematic one on Root, which
        // would not react to a push. This is why the ragdoll has to exist already.
        whole._rigidbody = Enemy._hipsRigidbody;
        whole._childRigidbodies = Figure.Model.GetAllInChildren<Body>();
        Report(whole);

        Enemy._centerPoint = Figure[Bone.Chest].Transform;
        // At size 1 this is 1.33 up, just above the neck at 1.295.
        Enemy._targetLookPoint = Root.AddChild("LookPoint", Vectors.Up * (0.7f * height)).Transform;
    }

    private static void Report(CollisionEntity part) => part._canSendCollisions = part._canSendTriggerCollisions = true;

    private void AddMovement()
    {
        var loop = Root.AddChild("PanicLoop");
        // The points lie to the right, behind, to the left and in front, each 1.1 from the middle.
        // Together they form a square loop around the root, and their order is the order of the
        // children.
        foreach (var degrees in (int[])[90, 180, 270, 0])
            loop.AddChild("Point", Rotations.Euler(0, degrees, 0).Rotate(Vectors.Forward * PanicLoopRadius));

        var movement = new EnemyMovement
        {
            _moveSpeed = _design.Speed,
            _rotationSpeed = 7,
            _movePointsRoot = loop.Transform,
            _panicSpeed = 2.6f,
        };
        // The body comes from AddCapsule, and Require depends on it being there.
        Enemy.Moves(movement, Root.Require<Body>());
        Enemy.Holds(new EnemyWeaponController());
    }

    private void AddAnimation()
    {
        var blend = new TransformInterpolator
        {
            _targetTransforms = [.. Figure.Skin.Bones],
            _defaultInterpolateTime = 0.45f,
            _interpolatePositionFactor = 0.22f,
            _interpolateRotationFactor = 0.22f,
        };
        // The upper body layer is on only for shield bearers, so that the arm can hold its guard
        // while the legs do something else. The shield's place is worked out for that pose.
        Enemy._animatorControllerBase = _top.Add(
            new EnemyAnimatorController
            {
                _character = Enemy,
                _animator = Figure.Animator,
                _transformInterpolator = Figure.Model.Add(blend),
                _useUpperBodyLayer = _design.HasShield,
                _danceAnimations = Dances.All,
                _startIdleState = _design.Idle,
                _idleInfos =
                [
                    new(IdleState.Dance, Dances.Disco),
                    new(IdleState.Talk, Idles.Talking),
                    new(IdleState.Animation1, Idles.Taunting),
                    new(IdleState.Animation2, Idles.Flexing),
                    new(IdleState.Animation3, Idles.LookingOut),
                    new(IdleState.Animation4, Idles.Waving),
                    new(IdleState.Animation5, Idles.JumpingJacks),
                ],
            }
        );
    }

    private void AddLooks()
    {
        Enemy._skinnedMeshRenderers = [Figure.Skin];
        Enemy._deathMaterial = FigurePaint.Dead;
        Enemy._firePanicMaterial = FigurePaint.Burnt;
        Enemy._hitFaceDuration = 1.6f;
        Enemy._faceController = _top.Add(
            new FaceController { _faceRenderer = Figure.Face, _faceSettings = CharacterSettings.Faces }
        );
        Enemy._characterSkinController = _top.Add(
            new CharacterSkinController
            {
                _skeletonRoot = Figure.Model.Transform,
                _skinContainers = [new(SkinType.FullBody, Figure.Skin)],
            }
        );
        // The connector goes on the look point that AddCapsule made.
        Enemy._objectConnectorTransform = Enemy._targetLookPoint.Object.Add<WorldObjectConnectorTransformTarget>();
    }

    private void AddFeedback()
    {
        // Cuts passes this voice on to the slicer, so it has to be set before Cuts runs.
        Enemy._sliceSfxSource = Root.AddVoice(BodySounds.Cut);
        Enemy._effectSfxSource = Root.AddVoice(BodySounds.Splat);

        // The effects use the design's colour and not the material, so a figure that has turned
        // grey still splashes in its own colour.
        var (paint, size) = (FigurePaint.ColourOf(_design.Colour), _design.Size);
        Enemy._splatEffect = Root.AddSpawner(PaintEffects.Splat(paint));
        Enemy._splatEffect.Transform.LocalScale = new Vector3(size);
        Enemy._panicEffect = Figure[Bone.Head].AddSpawner(FigureEffects.Panic, Skeleton.HeadCentre, isAttached: true);
        // The kill effect grows with the enemy, while the hit effect keeps its size.
        _top.Add(
            new HitFeedback
            {
                _character = Enemy,
                _hitSound = BodySounds.Hit,
                _killSound = _design.KillSound,
                _hitEffect = _top.AddSpawner(PaintEffects.Hit(paint)),
                _killEffect = _top.AddSpawner(PaintEffects.Kill(paint), scale: size),
            }
        );
    }

    private void AddArmour()
    {
        // Without armour the skin controller for objects is never added, and Enemy's field for it
        // stays unset.
        if (!_design.HasHelmet && !_design.HasShield)
            return;

        var wardrobe = _top.Add(new CharacterSkinObjectImplementation { _character = Enemy });
        var slots = Enemy._characterObjectsSkinController = _top.Add(
            new CharacterObjectsSkinController { _implementation = wardrobe }
        );
        if (_design.HasHelmet)
            Wear(Armour.Helmet, Bone.Head);
        if (_design.HasShield)
            Wear(Armour.Shield, Bone.LeftForearm);

        // Each piece is entered twice: the wardrobe lists what is worn, and the slots say which
        // bone its skin type hangs from. The type is read from the piece itself, so the two
        // entries agree. The bone must be the one that the piece's position was worked out for,
        // the head for the helmet and the left forearm for the shield.
        void Wear(ArmorSkinReward piece, Bone bone)
        {
            wardrobe._armorSkinRewards.Add(piece);
            slots._skinContainers.Add(
                new() { SkinType = piece.TypedSkinInfo.SkinElements[0].Type, SkinPoint = [Figure[bone].Transform] }
            );
        }
    }
}
