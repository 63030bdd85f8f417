/*
 * Checks the cow models for weight and for how their animator behaves in a running game. Each test
 * gets its own Play, created before any cow is spawned and disposed afterwards.
 */
namespace Barnworks.Tests;

public sealed class CowTests : IDisposable
{
    readonly Play play = new();

    public void Dispose() => play.Dispose();

    [Fact]
    public void The_whole_herd_shares_a_few_meshes_and_each_cow_is_light()
    {
        var cows = Enumerable.Range(1, 25).Select(Spawn).ToList();
        // With 25 cows, a limit of 30 distinct meshes holds only if the cows share most of their
        // parts.
        Assert.InRange(new Drawn().DistinctBy(drawn => drawn.Mesh).Count(), 1, 30);
        Assert.All(cows, cow => Assert.InRange(cow.AllInTree<MeshView>().Sum(view => view.Mesh.Triangles), 400, 700));
    }

    [Fact]
    public void A_cow_runs_whatever_was_left_set_and_comes_back_from_the_pool_standing()
    {
        var cow = Spawn(1);
        var animator = cow.Children[0].Need<Animator>();
        animator.SetBool("Run", true);
        animator.SetBool("Eat", true);
        animator.Speed = 3;
        play.Step();
        Assert.Equal("Run", animator.Current?.Name);

        // Switching the node off and on imitates a trip through the pool, which must clear both
        // flags and the speed of 3.
        cow.SetActive(false);
        cow.SetActive(true);
        play.Step();
        Assert.Equal(("Idle", 1), (animator.Current?.Name, animator.Speed));
    }

    static Node Spawn(int number) => Catalogue.Resources.Load<Template>($"Prefab/Models/Cow_{number}")!.Spawn();
}
