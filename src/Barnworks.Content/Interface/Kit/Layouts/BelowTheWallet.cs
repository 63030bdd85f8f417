namespace Barnworks.Content;

/// <summary>Centres a pop-up in the room below the currency bar, and shrinks it when the screen is too short.</summary>
sealed class BelowTheWallet : Component, ILayout
{
    const float Wallet = 104;
    const float Banner = 56;
    const float Margin = 26;

    public void Arrange()
    {
        var room = Node.Parent!.Rect!.Size.Y - Wallet - Margin;
        var scale = MathF.Min(1, room / (Node.Rect!.Size.Y + Banner));
        if (scale != Node.LocalScale.X)
            Node.SetScale(scale);
        Node.Rect.Offset = new(0, (Margin - Wallet - Banner * scale) / 2);
    }
}
