namespace Barnworks.Game;

/// <summary>The names are also the bools of a cow's animator.</summary>
public enum FarmCowState
{
    Idle,
    Walk,
    Run,
    Eat,
    Bath,
}
