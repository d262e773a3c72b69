using Quorvane.Content;
using Quorvane.Content.Characters.Figures;
using Quorvane.Desktop.Rendering.Scene;
using Quorvane.Engine.Graphics;

namespace Quorvane.Play.Tests.Headless;

public sealed class DistantSkinTests
{
    [Fact]
    public void A_figure_seen_from_afar_is_drawn_with_a_simpler_skin_on_the_same_bones()
    {
        using var host = new TestHost(GameContent.Bare());
        var skin = FigureMesh.Skin;
        var far = skin.Distant ?? throw new Xunit.Sdk.XunitException("The figure's skin has no simpler version.");

        Assert.InRange(far.Triangles.Length, 1, skin.Triangles.Length / 2);
        Assert.Equal(skin.BindPoses, far.BindPoses);
        Assert.Equal(far.Vertices.Length, far.BoneWeights.Length);
        Assert.Equal(skin.BlendShapes.Select(shape => shape.Name), far.BlendShapes.Select(shape => shape.Name));
        Assert.All(far.BlendShapes, shape => Assert.Equal(far.Vertices.Length, shape.Offsets.Length));

        var renderer = SceneObject.Spawn("Figure").Add(new SkinnedMeshRenderer { Mesh = skin });
        Assert.Same(skin, MeshStore.MeshOf(renderer, distance: 8));
        Assert.Same(far, MeshStore.MeshOf(renderer, distance: 40));

        // A piece left by a cut has a mesh of its own, and a rigid model keeps its mesh at any distance.
        var piece = new Mesh { Vertices = [Vector3.Zero, Vector3.UnitX, Vector3.UnitY], Triangles = [0, 1, 2] };
        renderer.Mesh = piece;
        Assert.Same(piece, MeshStore.MeshOf(renderer, distance: 40));
        var statue = SceneObject.Spawn("Statue").Add(new MeshRenderer { Mesh = skin });
        Assert.Same(skin, MeshStore.MeshOf(statue, distance: 40));
    }
}
