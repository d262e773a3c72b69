/*
 * Checks the chain of ever simpler skins that hangs off the figure's mesh, then which link the
 * mesh store picks for a renderer at a given distance. The chain is followed through Distant from
 * the full skin to the farthest one, and those same three objects are what the lookups must
 * return.
 */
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
        var farthest =
            far.Distant ?? throw new Xunit.Sdk.XunitException("The simpler skin has no version for farther still.");

        foreach (var (simpler, finer) in new[] { (far, skin), (farthest, far) })
        {
            // Integer arithmetic sets the ceiling: a finer array of 900 entries allows at most 600
            // in the simpler one, and the lower bound of 1 rules out an empty mesh.
            Assert.InRange(simpler.Triangles.Length, 1, finer.Triangles.Length * 2 / 3);
            // Both versions are compared with the full skin, since bone weights refer to bones by
            // index and need matching bind poses.
            Assert.Equal(skin.BindPoses, simpler.BindPoses);
            Assert.Equal(simpler.Vertices.Length, simpler.BoneWeights.Length);
            Assert.Equal(skin.BlendShapes.Select(shape => shape.Name), simpler.BlendShapes.Select(shape => shape.Name));
            Assert.All(simpler.BlendShapes, shape => Assert.Equal(simpler.Vertices.Length, shape.Offsets.Length));
        }

        var renderer = SceneObject.Spawn("Figure").Add(new SkinnedMeshRenderer { Mesh = skin });
        // The one renderer keeps its full skin assigned throughout; only the distance passed in
        // changes the answer.
        Assert.Same(skin, MeshStore.MeshOf(renderer, distance: 8));
        Assert.Same(far, MeshStore.MeshOf(renderer, distance: 25));
        Assert.Same(farthest, MeshStore.MeshOf(renderer, distance: 60));

        // A piece left by a cut has a mesh of its own, and a rigid model keeps its mesh at any distance.
        var piece = new Mesh { Vertices = [Vector3.Zero, Vector3.UnitX, Vector3.UnitY], Triangles = [0, 1, 2] };
        renderer.Mesh = piece;
        Assert.Same(piece, MeshStore.MeshOf(renderer, distance: 60));
        var statue = SceneObject.Spawn("Statue").Add(new MeshRenderer { Mesh = skin });
        Assert.Same(skin, MeshStore.MeshOf(statue, distance: 60));
    }
}
