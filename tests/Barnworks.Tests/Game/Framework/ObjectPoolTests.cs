/*
 * Exercises the object pool through a live scene whose one template is a Puff node. The
 * constructor builds the scene before it initialises the pool singleton. Tests draw nodes with
 * Need or PlayFx and give them back with Recycle, and Dispose ends the scene after each test.
 */
namespace Barnworks.Tests;

public sealed class ObjectPoolTests : IDisposable
{
    readonly Play game;

    public ObjectPoolTests()
    {
        var resources = new Resources();
        // The template stands off the origin, so a clone later found at zero shows that the pool
        // reset its position.
        resources.AddTemplate("Prefab/Particle/Puff", () => new Node("Puff").At(1, 2, 3));
        game = new(resources);
        Pool.Init();
    }

    static ObjectPool Pool => ObjectPool.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Nodes_are_handed_out_again_in_the_order_they_came_back()
    {
        var (first, second) = (Take(), Take());
        Pool.Recycle(second.At(5, 5, 5));
        Pool.Recycle(first);
        Assert.False(second.Active);
        Assert.Same(Pool.PoolTrans, second.Parent);

        // The queue is first in, first out: second went back first, so it comes out first.
        Assert.Equal([second, first], [Take(), Take()]);
        Assert.True(second.ActiveInScene);
        Assert.Equal(("Puff(Clone)", Vector3.Zero), (second.Path, second.LocalPosition));
    }

    [Fact]
    public void A_node_returned_twice_never_gets_two_owners()
    {
        var node = Pool.Recycle(Take());
        Pool.Recycle(node);
        Assert.Single(game.TakeErrors());

        Assert.Same(node, Take());
        Assert.NotSame(node, Take());
    }

    [Fact]
    public void A_node_destroyed_with_its_parent_is_not_handed_out()
    {
        var parent = new Node("Parent");
        // Keeping the parent means that destroying it also destroys a node which is still waiting
        // in the pool.
        Pool.Recycle(Pool.Need("Particle", "Puff", parent), isResetParent: false);
        parent.Destroy();

        Assert.False(Take().IsDestroyed);
    }

    [Fact]
    public void A_missing_template_yields_nothing()
    {
        Assert.Null(Pool.PlayFx("Bang", 1, Vector3.Zero, Vector3.One, null));
        Assert.Equal(["Failed Load_UIPrefab from Prefab/Particle/Bang"], game.TakeErrors());
    }

    [Fact]
    public void An_effect_stands_at_its_place_in_the_world_and_returns_by_itself()
    {
        var parent = new Node("Parent").At(10, 0, 0);
        parent.SetParent(null);
        var effect = Pool.PlayFx("Puff", 1, new(4, 5, 6), Vector3.One, parent)!;
        // The lifetime is 1 second: at 0.9 the effect still shows, at 1.1 it is back in the pool.
        game.Wait(0.9);
        Assert.Equal((true, new Vector3(4, 5, 6)), (effect.ActiveInScene, effect.Position));

        game.Wait(0.2);
        Assert.Same(effect, Take());
    }

    static Node Take() => Pool.Need("Particle", "Puff", null);
}
