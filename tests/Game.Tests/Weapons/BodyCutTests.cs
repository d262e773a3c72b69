/*
 * Cuts one posed, helmeted enemy with planes and checks what the slicer leaves: whole pieces, and
 * a spell during which fresh halves refuse another cut. The constructor builds a bare scene by
 * hand, with configs, a floor and the enemy, and both tests then reach the body through the same
 * list of slicers under it. Slicing finishes over later frames, so a test runs the host on before
 * it judges the result.
 */
using Quorvane.Content;
using Quorvane.Content.Characters;
using Quorvane.Content.Characters.Figures;
using Quorvane.Content.Characters.Ground;
using Quorvane.Content.Scenes;
using Quorvane.Engine.Animation;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Physics;
using Quorvane.Engine.Slicing;
using Quorvane.Game.Characters.Armor;
using Quorvane.Game.Characters.Enemies;
using Quorvane.Game.Characters.Slicing;
using Quorvane.Game.Core.Configuration;
using Quorvane.Testing;

namespace Quorvane.Game.Tests.Weapons;

/// <summary>A dead body coming apart into pieces that are ragdolls of their own.</summary>
public sealed class BodyCutTests : IDisposable
{
    private readonly TestHost _host = new(GameContent.WithoutScenes(), seed: 5);
    private readonly SceneObject _enemy;

    public BodyCutTests()
    {
        SceneObject
            .Spawn(nameof(GameManager))
            .Add(new GameManager { _gameConfigs = ConfigList.All })
            .CreateInitializeEntity();
        var floor = SceneObject.Spawn("Floor");
        floor.Transform.Position = new Vector3(0, -0.5f, 0);
        floor.Add(new BoxCollider { Size = new Vector3(80, 1, 80) });
        _enemy = Enemies.Helmeted.Root.Copy(Vector3.Zero, Rotations.Euler(0, 180, 0));
        _host.Step();
        WearHelmet();

        // Posed mid-stride, as the dead are.
        _enemy.GetInChildren<Animator>()!.Advance(0.3f);
        // The animator goes off only after the advance, so that later frames leave the bones in
        // the stride.
        _enemy.GetInChildren<Animator>()!.Enabled = false;
        _enemy.Require<Enemy>().MainCollider!.Enabled = false;
    }

    /// <summary>
    /// Searched afresh on each read, since a cut changes which slicers hang under the enemy; a list
    /// kept from before a cut would be out of date.
    /// </summary>
    private List<CharacterLocalSlicer> Pieces => _enemy.GetAllInChildren<CharacterLocalSlicer>();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_body_cut_three_generations_deep_keeps_its_bones_joints_and_helmet_in_whole_pieces()
    {
        for (var generation = 0; generation < 3; generation++)
        {
            foreach (var piece in Pieces)
                piece.Slice(Through(Middle(piece), Rng.OnUnitSphere));
            _host.RunUntil(() => Pieces.TrueForAll(piece => !piece.IsBeingCut));
            // Outlasts the spell in which a fresh piece refuses a cut; without it the next
            // generation would not be cut.
            _host.RunFor(1.1f);
        }

        var pieces = Pieces;
        // Three rounds of halving give 2, 4 and then at most 8 pieces. The lower bound leaves room
        // for a few cuts that yield no second piece.
        Assert.InRange(pieces.Count, 5, 8);
        Assert.All(pieces, piece => Assert.True(piece.IsDead));
        Assert.All(pieces, AssertWhole);
        var helmets = SceneObject.FindAll<ArmorComponent>();
        Assert.Single(helmets);
        Assert.Single(pieces, piece => helmets[0].Transform.IsUnder(piece.Transform));
    }

    [Fact]
    public void Fresh_halves_take_the_time_of_their_cut_so_the_same_stroke_does_not_cut_them_again()
    {
        var body = Pieces.Single();
        body.Slice(Through(Middle(body), Vectors.Up));
        _host.RunUntil(() => Pieces.Count == 2);

        foreach (var half in Pieces)
            half.Slice(Through(Middle(half), Vectors.Right));
        _host.Step(10);
        Assert.Equal(2, Pieces.Count);

        _host.RunFor(1.1f);
        foreach (var half in Pieces)
            half.Slice(Through(Middle(half), Vectors.Right));
        _host.RunUntil(() => Pieces.Count > 2);
    }

    /// <summary>As the wardrobe of a level's enemy puts it on: a frozen body on the head bone.</summary>
    private void WearHelmet()
    {
        var look = Armour.Helmet.TypedSkinInfo;
        var helmet = look.SkinElements[0].SkinTemplate!.Copy(_enemy.Transform.FindBelow(nameof(Bone.Head)));
        helmet.Transform.LocalPosition = look.LocalPosition;
        helmet.Transform.LocalEuler = look.LocalRotation;
    }

    /// <summary>
    /// A point lies on the plane when its dot product with the normal plus the distance is zero,
    /// hence the minus: up through (0, 1.2, 0) gives -1.2. Both tests pass normals of unit length.
    /// </summary>
    private static Plane Through(Vector3 point, Vector3 normal) => new(normal, -Vector3.Dot(normal, point));

    /// <summary>
    /// The centre of the box around all the piece's skins. Aggregate has no seed, so a piece
    /// without a skin throws here.
    /// </summary>
    private static Vector3 Middle(CharacterLocalSlicer piece) =>
        piece
            .GetAllInChildren<SkinnedMeshRenderer>()
            .Select(skin => skin.Bounds)
            .Aggregate((all, next) => all.Including(next))
            .Centre;

    /// <summary>Its bodies are its own, its joints hold only its own bodies, and its skin is closed.</summary>
    private static void AssertWhole(CharacterLocalSlicer piece)
    {
        Assert.NotEmpty(piece.GetAllInChildren<Body>());
        // A joint with no connected body passes, as it ties the piece to no other.
        foreach (var joint in piece.GetAllInChildren<Joint>())
            Assert.True(joint.ConnectedBody is null || joint.ConnectedBody.Transform.IsUnder(piece.Transform));
        foreach (var skin in piece.GetAllInChildren<SkinnedMeshRenderer>())
            Assert.All(skin.Bones, bone => Assert.True(bone.IsUnder(piece.Transform)));
        Assert.NotEmpty(piece.GetAllInChildren<Collider>());
    }
}
