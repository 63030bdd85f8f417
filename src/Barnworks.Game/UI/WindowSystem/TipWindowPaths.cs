namespace Barnworks.Game;

/// <summary>What every <see cref="TipInfoWindow{T}"/> has on its card.</summary>
public static class TipWindowPaths
{
    public const string BtnOK = WindowPaths.Card + "/btnOK";
    public const string TxtBtn = BtnOK + "/" + WindowPaths.Caption;
    public const string ImgIcon = WindowPaths.Card + "/icon";
}
