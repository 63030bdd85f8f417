/*
 * Finds the controls that tip windows share, wires the close and OK buttons, and leaves the
 * drawing and the OK action to each subclass. The tip stays held until the close hook recycles it.
 */
namespace Barnworks.Game;

/// <summary>A pop-up that presents a tip, and frees the tip's place when it closes.</summary>
public abstract class TipInfoWindow<T> : BaseWindowWrapper<T>
    where T : TipInfoWindow<T>
{
    Button btnClose = null!;

    protected Button btnOK { get; private set; } = null!;
    protected Label txtTitle { get; private set; } = null!;
    protected Label txtBtn { get; private set; } = null!;
    protected Image imgIcon { get; private set; } = null!;

    /// <summary>To be set before the window opens.</summary>
    protected TipInfo? tipInfo { get; set; }

    /// <summary>
    /// The controls are null until this has run, so InitMsg must come after it.
    /// </summary>
    protected override void InitCtrl()
    {
        btnClose = Node.Need<Button>(WindowPaths.Close);
        btnOK = Node.Need<Button>(TipWindowPaths.BtnOK);
        txtTitle = Node.Need<Label>(WindowPaths.Title);
        txtBtn = Node.Need<Label>(TipWindowPaths.TxtBtn);
        imgIcon = Node.Need<Image>(TipWindowPaths.ImgIcon);
    }

    protected override void OnPreOpen() => Refresh();

    protected override void InitMsg()
    {
        Listen(btnClose, ClickAndClose);
        Listen(btnOK, OnOKClick);
    }

    /// <summary>
    /// Dropping the reference keeps a second close from recycling the same tip again; with no tip
    /// set, nothing happens.
    /// </summary>
    protected override void OnPreClose()
    {
        tipInfo?.Recycle();
        tipInfo = null;
    }

    /// <summary>
    /// Nothing here closes the window after OK; a subclass that wants that does it itself.
    /// </summary>
    protected abstract void OnOKClick();

    protected abstract void Refresh();
}
