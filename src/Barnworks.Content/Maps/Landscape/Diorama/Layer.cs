namespace Barnworks.Content;

/// <summary>The heights of flat things, each clear of the one below and all beneath the plots' paving.</summary>
static class Layer
{
    public const float Mottle = 0.008f;
    public const float Field = 0.025f;
    public const float Path = 0.035f;
    public const float Bank = 0.045f;
    public const float Shallows = 0.055f;
    public const float Water = 0.065f;
    public const float Road = 0.075f;
    public const float Marking = 0.09f;
}
