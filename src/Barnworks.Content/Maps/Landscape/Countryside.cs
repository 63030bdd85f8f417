namespace Barnworks.Content;

/// <summary>The colours of a region's land and plants.</summary>
/// <param name="Conifers">The share of its trees that are.</param>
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
    float Conifers
);
