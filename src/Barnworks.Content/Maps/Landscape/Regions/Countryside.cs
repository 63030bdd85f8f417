namespace Barnworks.Content;

/// <summary>What a region's land and plants look like.</summary>
/// <param name="Conifers">The share of its trees that are.</param>
/// <param name="HasPoplars">They stand in for its conifers.</param>
/// <param name="Mountains">The share of its outskirts that is.</param>
sealed record Countryside(
    Color Lush,
    Color Pale,
    Color Cliff,
    Color Path,
    Color Road,
    Color Water,
    Color[] Leaves,
    Color[] Needles,
    Color[] Petals,
    Color[] Crops,
    Model Fence,
    float Conifers,
    bool HasPoplars = false,
    float Mountains = 0
);
