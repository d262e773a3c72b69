/*
 * Tests three controllers that put a look on a figure: one for skinned meshes on a skeleton, one
 * for plain mesh renderers and one for objects hung on attachment points. Each keeps a list of
 * slots with a SkinType, and SetSkin matches the elements of a look to slots by that type. The
 * second argument of SetSkin says whether slots the look does not mention are switched off. The
 * figures are built by hand in an empty host, so each test knows every slot.
 */
using Quorvane.Engine.Graphics;
using Quorvane.Game.ResourcesFramework.Looks;
using Quorvane.Game.ResourcesFramework.SkinControllers;
using Quorvane.Game.Utilities.Objects;
using Quorvane.Testing;

namespace Quorvane.Game.Tests.ResourcesFramework;

public sealed class SkinControllerTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_look_fills_its_slots_on_this_skeleton_and_may_switch_the_others_off(bool shouldDisableOther)
    {
        using var host = new TestHost();
        var figure = SceneObject.Spawn("Figure");
        var spine = figure.AddChild("Spine").Transform;
        // The look brings no materials of its own, so this array must still be on the torso after
        // the change.
        Material[] paint = [new()];
        var torso = figure.AddChild("Torso").Add(new SkinnedMeshRenderer { SharedMaterials = paint });
        var cape = figure.AddChild("Cape").Add<SkinnedMeshRenderer>();
        var controller = figure.Add(
            new CharacterSkinController
            {
                _skeletonRoot = figure.Transform,
                _skinContainers = [new(SkinType.Torso, torso), new(SkinType.Cape, cape)],
            }
        );
        var element = new RendererSkinElement
        {
            Type = SkinType.Torso,
            Mesh = new Mesh(),
            SkinnedMeshRenderer = new SkinnedMeshRenderer { Bones = [new SceneObject("Spine").Transform] },
        };

        controller.Initialize();
        controller.SetSkin(new RendererSkinInfo { SkinElements = [element] }, shouldDisableOther);

        Assert.Same(element.Mesh, torso.Mesh);
        Assert.Equal([spine], torso.Bones);
        Assert.Equal(paint, torso.SharedMaterials);
        // The look fills only the torso, so the cape is the slot that the flag decides about.
        Assert.Equal(!shouldDisableOther, cape.Object.IsActive);
    }

    [Fact]
    public void A_mesh_look_is_copied_by_slot_type()
    {
        using var host = new TestHost();
        var source = MeshController(SkinType.Hat, SkinType.Cape);
        // The slots are in the opposite order to the source, so a copy by index would put the
        // hat's mesh on the cape.
        var target = MeshController(SkinType.Cape, SkinType.Hat);
        var hat = new RendererSkinElement { Type = SkinType.Hat, Mesh = new Mesh() };

        source.SetSkin(new RendererSkinInfo { SkinElements = [hat] }, shouldDisableOther: true);
        source.CopyTo(target);

        // Listed in the target's order: the cape first, empty and disabled, then the hat. The
        // disabling is copied along with the mesh.
        Assert.Equal(
            [(null, false), (hat.Mesh, true)],
            target.SkinContainers.Select(slot => (slot.Renderer.Mesh, slot.Renderer.Enabled))
        );
    }

    [Fact]
    public void An_object_slot_holds_one_copy_a_point_and_only_of_the_latest_look()
    {
        using var host = new TestHost();
        var figure = SceneObject.Spawn("Figure");
        var slot = new ObjectSkinContainerInfo
        {
            SkinType = SkinType.Gloves,
            SkinPoint = [figure.AddChild("Left").Transform, figure.AddChild("Right").Transform],
        };
        var controller = figure.Add(new CharacterObjectsSkinController { _skinContainers = [slot] });
        var changes = 0;
        controller.OnSkinContainerChanged += _ => changes++;
        // Puts one glove look on the figure; null stands for a look whose slot is empty.
        void Wear(SceneObject? glove) =>
            controller.SetSkin(new ObjectSkinInfo { SkinElements = [new(SkinType.Gloves, glove)] }, true);

        Wear(new SceneObject("Mitten"));
        Wear(new SceneObject("Gauntlet"));
        // Single fails if the mitten is still there beside the gauntlet, so each point must be
        // cleared before the new copy is added.
        Assert.All(
            slot.SkinPoint,
            point => Assert.Equal("Gauntlet", Assert.Single(point.Children.ToArray()).OriginalName())
        );

        Wear(null);
        Assert.All(slot.SkinPoint, point => Assert.Equal(0, point.ChildCount));
        // Three looks were set but only two changes were raised: emptying the slot clears the
        // points without an event.
        Assert.Equal(2, changes);
    }

    /// <summary>
    /// Makes one child with a renderer for each type, in the order given, so the caller controls
    /// the order of the slots.
    /// </summary>
    private static CharacterMeshRendererSkinController MeshController(params SkinType[] types)
    {
        var figure = SceneObject.Spawn("Figure");
        return figure.Add(
            new CharacterMeshRendererSkinController
            {
                _skinContainers =
                [
                    .. types.Select(type => new MeshRendererSkinContainerInfo(
                        type,
                        figure.AddChild($"{type}").Add<MeshRenderer>()
                    )),
                ],
            }
        );
    }
}
