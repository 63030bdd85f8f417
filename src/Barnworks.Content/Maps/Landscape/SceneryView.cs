namespace Barnworks.Content;

/// <summary>One copy of a model in the landscape.</summary>
readonly record struct Placement(Model Model, Matrix4x4 Pose, Color Tint, bool CastsShadow);

/// <summary>A placement that moves: <paramref name="Motion"/> gives its pose on the spot at so many seconds.</summary>
readonly record struct Mover(Placement Home, Func<float, Matrix4x4> Motion);

sealed record Scenery(Placement[] Still, Mover[] Moving);

/// <summary>
/// Draws a whole landscape from one node. The scenery is arranged when it is first drawn and its life is a function of
/// the clock, so a game without a window pays nothing for either.
/// </summary>
sealed class SceneryView(Lazy<Scenery> scenery) : Component, IDrawable
{
    /// <summary>Every motion repeats within this many seconds, so the clock never outgrows a float.</summary>
    const double Loop = 3600;

    public void Draw(IMeshBatch batch)
    {
        var world = Node.WorldMatrix;
        foreach (ref readonly var still in scenery.Value.Still.AsSpan())
            batch.Add(still.Model.Value, still.Pose * world, still.Tint, still.CastsShadow);

        var now = (float)(Time.Elapsed % Loop);
        foreach (var (home, motion) in scenery.Value.Moving)
            batch.Add(home.Model.Value, motion(now) * home.Pose * world, home.Tint, home.CastsShadow);
    }
}
