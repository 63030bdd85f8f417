namespace Barnworks.Game;

/// <summary>The look of every button in the scene that costs money: blue and lively if the player can pay, else grey.</summary>
/// <param name="flag">The bool of <paramref name="animator"/> that follows the answer.</param>
public sealed class AffordableLook(Image face, Shadow edge, Animator? animator, string flag)
{
    public const string ButtonFlag = "Scale";
    public const string TipFlag = "CanTip";

    public static readonly Color COLOR_UNLOCK = Color.Rgb(0x4ECBFF);
    public static readonly Color COLOR_LOCK = Color.Rgb(0xB3B3B3);
    static readonly Color UnlockEdge = Color.Rgb(0x00AAF1);
    static readonly Color LockEdge = Color.Rgb(0x7C7C7C);

    /// <summary>For a button that has its image, its shadow and, if it pulses, its animator on its own node.</summary>
    public AffordableLook(Node button)
        : this(button.Need<Image>(), button.Need<Shadow>(), button.Get<Animator>(), ButtonFlag) { }

    public void Show(bool affordable)
    {
        face.Color = affordable ? COLOR_UNLOCK : COLOR_LOCK;
        edge.Color = affordable ? UnlockEdge : LockEdge;
        animator?.SetBool(flag, affordable);
    }
}
