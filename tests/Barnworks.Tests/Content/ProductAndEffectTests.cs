/*
 * Checks pooled products and effects in a running game: how heavy they are, and when they move or
 * stop. Both tests take nodes from the ObjectPool, so Play has to be started first.
 */
namespace Barnworks.Tests;

public class ProductAndEffectTests
{
    [Fact]
    public void Every_floor_has_a_light_product_that_stands_still_until_it_is_shown_off()
    {
        using var game = Play.From();
        // Floors may share a product, and each is to be taken from the pool once.
        var names = RefFloor.cacheMap.Values.Select(floor => $"{floor.ProductType}_{floor.ProductID}").Distinct();
        var products = names.Select(name => ObjectPool.Instance.Need("Product", name, null)).ToList();
        var views = products.ConvertAll(product => product.Need<MeshView>("Mesh"));
        game.Wait(0.5);

        Assert.InRange(views.Average(view => view.Mesh.Indices.Length / 3), 1, 160);
        Assert.All(views, view => Assert.Equal(Matrix4x4.Identity, view.Node.WorldMatrix));

        // Despite its name, setting IsIdle is what starts the movement.
        views.ForEach(view => view.Node.Need<Animator>().SetBool("IsIdle", true));
        game.Wait(0.5);
        Assert.All(views, view => Assert.NotEqual(Matrix4x4.Identity, view.Node.WorldMatrix));
    }

    [Theory, InlineData("Fx_upgrade"), InlineData("Fx_showerUpgrade"), InlineData("ConfettiExplosion")]
    public void A_pooled_effect_plays_by_itself_and_is_over_within_its_second(string name)
    {
        using var game = Play.From();
        var bursts = ObjectPool.Instance.Need("Particle", name, null).AllInTree<Particles>().ToList();
        game.Step();
        Assert.All(bursts, burst => Assert.True(burst.IsPlaying));

        // One step has already gone by, so this brings the total to exactly one second.
        game.Wait(1 - game.FrameTime);
        Assert.All(bursts, burst => Assert.False(burst.IsPlaying));
    }
}
