/*
 * Assembles a figure under a new Model object: a tree of bone objects, the skin bound to them, the
 * face patch on the head, and an animator on Model. The bones have to come first, because skin and
 * face look them up. Rider wraps the constructor, adding a scaled seat and a state machine for one
 * clip.
 */
using Quorvane.Content.Modelling;
using Quorvane.Engine.Animation;
using Quorvane.Engine.Graphics;
using Quorvane.Game.Characters.Enemies;

namespace Quorvane.Content.Characters.Figures;

/// <summary>A humanoid model being put together: bones, skin, face and animator.</summary>
public sealed class Figure
{
    /// <summary>
    /// Indexed by the enum's number, which is also how FigureMesh names bones in its weights.
    /// </summary>
    private readonly Transform[] _bones = new Transform[Skeleton.Bones.Count];

    /// <summary>Builds it as a new child of <paramref name="parent"/>, standing on that object's origin.</summary>
    public Figure(SceneObject parent, Material paint, StateMachine machine)
    {
        Model = parent.AddChild("Model");
        foreach (var bone in Skeleton.Bones)
        {
            // A bone without a parent hangs on Model. Any other finds its parent in the array,
            // which fails if that slot is still empty, so Skeleton.Bones must list parents first.
            var above = bone.Parent() is { } other ? this[other] : Model;
            _bones[(int)bone] = above.AddChild(bone.ToString(), bone.Offset()).Transform;
        }

        Skin = Model
            .AddChild("Skin")
            .Add(
                new SkinnedMeshRenderer
                {
                    Mesh = FigureMesh.Skin,
                    SharedMaterial = paint,
                    Bones = [.. _bones],
                    RootBone = this[Bone.Hips].Transform,
                }
            );
        Face = this[Bone.Head].AddChild("Face").Show(FigureFaces.Patch, FigureFaces.Idle);
        Face.CastsShadows = false;
        Animator = Model.Add(new Animator { Machine = machine });
    }

    /// <summary>One that rides in something and only plays a clip.</summary>
    public static Figure Rider(
        SceneObject parent,
        CharacterColorType colour,
        AnimationClip clip,
        float size,
        Vector3 at
    )
    {
        var seat = parent.AddChild("Rider", at);
        seat.Transform.LocalScale = new Vector3(size);
        // The machine is stored under the clip's name, so two different clips must not share a
        // name.
        return new Figure(seat, FigurePaint.Of(colour), Assets.Once(clip.Name, () => StateMachine.Playing(clip)));
    }

    public SceneObject Model { get; }
    public SkinnedMeshRenderer Skin { get; }
    public MeshRenderer Face { get; }
    public Animator Animator { get; }

    public SceneObject this[Bone bone] => _bones[(int)bone].Object;
}
