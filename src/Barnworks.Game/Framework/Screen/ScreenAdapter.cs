namespace Barnworks.Game;

public enum Device
{
    Phone,
    PhoneX,
    Ipad,
}

/// <summary>Fits its node to the shape of the screen, when shown and again whenever that changes.</summary>
public abstract class ScreenAdapter : Component, IResizeListener
{
    const float WidestPhone = 0.7f;
    const float WidestTallPhone = 0.5f;
    const int FirstApiWithSafeArea = 28;

    protected static bool ReportsSafeArea => Platform.Current.ApiLevel >= FirstApiWithSafeArea;

    public static Device GetDeviceType() =>
        Display.Current.Ratio switch
        {
            > WidestPhone => Device.Ipad,
            > WidestTallPhone => Device.Phone,
            _ => Device.PhoneX,
        };

    public abstract void OnResize();

    protected override void OnEnable() => OnResize();
}
