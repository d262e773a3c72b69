/*
 * Checks pooling of scene objects through PoolManager and its extension methods: taking,
 * returning, filling in advance and the error for an object that no pool knows. The tests compare
 * instances by identity to tell a reused object from a new one. Scales are set to unlike values
 * (template 2, parent 5, instance 9), so that a wrong source of scale shows in the result.
 */
using Quorvane.Game.Utilities.Pools;
using Quorvane.Testing;

namespace Quorvane.Game.Tests.Utilities;

public sealed class PoolTests
{
    private static SceneObject Bullet =>
        Assets.Template("Bullet", root => root.Transform.LocalScale = new Vector3(2)).Root;

    [Fact]
    public void A_returned_instance_is_handed_out_again_at_its_own_scale()
    {
        using var host = new TestHost();
        var giant = SceneObject.Spawn("Giant").Transform;
        giant.LocalScale = new Vector3(5);
        var first = PoolManager.Instance.GetFromPool(Bullet, giant);
        first.Transform.LocalScale = new Vector3(9);

        first.ReturnToPool();
        Assert.False(first.IsActive);
        // The returned instance survives this only if returning has taken it out from under its
        // parent.
        giant.Object.DestroyNow();

        Assert.Same(first, PoolManager.Instance.GetFromPool(Bullet, Vectors.Up));
        Assert.True(first.IsActive);
        Assert.Equal((Vectors.Up, new Vector3(2)), (first.Transform.Position, first.Transform.WorldScale));
        // The only idle instance is out again, so the pool has to make another.
        Assert.NotSame(first, Bullet.GetFromPool());
    }

    [Fact]
    public void A_pool_with_nothing_idle_hands_out_a_new_instance_under_itself_at_the_template_scale()
    {
        using var host = new TestHost();
        var giant = SceneObject.Spawn("Giant").Transform;
        giant.LocalScale = new Vector3(5);
        var pool = PoolManager.Instance.PoolForObject(Bullet, errorOnCreate: false);

        var instance = pool.GetAvailableObject(giant);

        Assert.True(instance.IsActive);
        // The giant passed in does not become the parent. Under it, a local scale of 2 would show
        // as 10 in the world.
        Assert.Equal(("Bullet", pool.Transform), (instance.Name, instance.Transform.Parent));
        Assert.Equal(new Vector3(2), instance.Transform.WorldScale);
    }

    [Fact]
    public void A_pool_outlives_the_object_that_it_was_made_from()
    {
        using var host = new TestHost();
        // The pool is opened through a copy in the level, which is then destroyed; a request
        // through the template must still give a living object.
        var inLevel = Bullet.Copy();
        inLevel.GetFromPool();
        inLevel.DestroyNow();

        Assert.True(Bullet.GetFromPool().Exists());
    }

    [Fact]
    public void Returning_a_stranger_is_reported()
    {
        using var host = new TestHost();
        SceneObject.Spawn("Stranger").ReturnToPool();
        host.ExpectError("No pool for object Stranger");
    }

    /// <summary>
    /// With the flag set, the second fill finds 3 idle objects and adds none; without it both fills
    /// count, 3 + 10 = 13.
    /// </summary>
    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 13)]
    public void Filling_a_pool_can_be_kept_for_when_it_is_empty(bool whenEmpty, int idle)
    {
        using var host = new TestHost();
        PoolManager.Instance.InitializePoolForObject(Bullet, 3, whenEmpty);
        PoolManager.Instance.InitializePoolForObject(Bullet, 10, whenEmpty);

        Assert.Equal(idle, PoolManager.Instance.PoolForObject(Bullet, errorOnCreate: true).AvailableObjectsCount);
    }
}
