/*
 * Cuts a block in a running scene and checks what becomes of it and of the things attached to it.
 * The constructor sets up a floor and a block with a renderer, a collider and the slicing
 * components. One test swings a Blade through it, the others call Slice directly. A cut finishes
 * in later frames, so the tests step the host before they look at the halves.
 */
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Physics;
using Quorvane.Engine.Slicing;
using Quorvane.Engine.Tests.Physics;
using Quorvane.Testing;

namespace Quorvane.Engine.Tests.Slicing;

public sealed class SliceablePropTests : IDisposable
{
    /// <summary>
    /// The plane at height 1.25. The block is 2 high and centred at height 1, so it spans 0 to 2
    /// and splits into 1.25 below and 0.75 above.
    /// </summary>
    private static readonly Plane Level = new(Vectors.Up, -1.25f);

    private readonly TestHost _host = new();
    private readonly SliceableProp _prop;

    public SliceablePropTests()
    {
        Things.Floor();
        // Built outside the scene and entered last, when pose, scale and components are all in
        // place.
        var block = new SceneObject("Block");
        block.Transform.SetPose(new Vector3(3, 1, 30), Rotations.Euler(0, 45, 0));
        block.Transform.LocalScale = new Vector3(1, 2, 1);
        block.Add(new MeshRenderer { Mesh = Solids.Block(), SharedMaterial = new Material() });
        block.Add<BoxCollider>();
        block.Add<KnifeSliceable>();
        _prop = block.Add<SliceableProp>();
        block.EnterScene();
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_swung_knife_cuts_a_fixed_prop_once_into_halves_that_fall()
    {
        var cuts = 0;
        _prop.OnSliced += _ => cuts++;
        var blade = Things.Place("Blade", new Vector3(1, 1.25f, 29));
        blade.Add(new BoxCollider { Size = new Vector3(0.1f, 0.1f, 4), IsTrigger = true });
        blade.Add(new Body { IsKinematic = true });
        blade.Add<Blade>();

        // Twenty moves of 0.2 take the blade from x = 1 to x = 5, right through the block at x =
        // 3. It overlaps the block for several frames, yet the count of cuts must stay at one.
        for (var frame = 0; frame < 20; frame++)
        {
            blade.Transform.Position += Vectors.Right * 0.2f;
            _host.Step();
        }

        var halves = SceneObject.FindAll<SliceableProp>();
        Assert.Equal((1, false, 2), (cuts, _prop.Exists(), halves.Count));
        // Mesh bounds are in local space, so the factor 2 brings in the block's vertical scale.
        // Sorting makes the order of the halves irrelevant.
        var heights = halves.Select(half => half.Require<MeshRenderer>().Mesh!.Bounds.Size.Y * 2).Order();
        Assert.Equal([0.75f, 1.25f], heights, (a, b) => MathF.Abs(a - b) < 0.01f);
        Assert.All(halves, half => Assert.True(half.IsSliced && half.Require<Body>().IsAwake));

        _host.RunFor(3);
        // The upper half may still rest on the lower one, with its bottom near 1.25, or have slid
        // down; neither may sink below -0.1.
        Assert.All(halves, half => Assert.InRange(half.Require<ConvexCollider>().Bounds.Min.Y, -0.1f, 1.3f));
    }

    [Fact]
    public void What_is_stuck_in_it_or_tied_to_it_goes_to_the_half_it_was_on()
    {
        var body = _prop.Object.Add<Body>();
        // At height 1.8 the arrow is above the cut, so it belongs to the positive half; the rope's
        // anchor, below the block's centre, belongs to the negative one.
        var arrow = Things.Place("Arrow", new Vector3(3, 1.8f, 30)).Transform;
        arrow.SetParent(_prop.Transform);
        var rope = Things
            .Ball(new Vector3(6, 0.5f, 30))
            .Object.Add(
                new RopeJoint
                {
                    Length = 5,
                    ConnectedBody = body,
                    ConnectedAnchor = Vectors.Down * 0.4f,
                }
            );
        SliceResult? result = null;

        _prop.Slice(Level, callback: finished => result = finished);
        _host.RunUntil(() => result is not null);

        Assert.Same(result!.PositiveObject, arrow.Parent!.Object);
        Assert.Equal(
            (1, 0),
            (result.PositiveObject!.Transform.ChildCount, result.NegativeObject!.Transform.ChildCount)
        );
        Assert.Same(result.NegativeBody, rope.ConnectedBody);
    }

    [Fact]
    public void A_prop_that_is_destroyed_while_being_cut_leaves_no_halves()
    {
        _prop.Slice(Level);
        // Destroyed before any frame has run, while the cut is still pending; the ten steps give
        // it time to finish and leave halves behind.
        _prop.Object.Destroy();
        _host.Step(10);

        Assert.Empty(SceneObject.FindAll<SliceableProp>());
    }
}
