namespace Barnworks.Game;

// Dragging, pinching and the wheel.
public sealed partial class CameraViewMgr
{
    // A drag across the whole screen moves the camera this far, at the widest view.
    const float MOVE_MUL = 100;

    // The main screen is two windows. Any more, and the player is busy with one of those.
    const int MainScreenWindows = 2;

    Vector2 downPoint;
    Vector3 lastPos;
    bool inHoldDown;
    bool inPinch;
    float pinchStartSpan;

    static Input Input => Input.Current;

    public bool ClickInUI() => Input.OverInterface;

    /// <summary>Whether the press that has just ended was meant for the thing under it.</summary>
    public bool CanClick() => !ClickInUI() && !Input.Dragged && !inPinch && !IsTurningFromShutCard;

    void UpdateInput()
    {
        var tutorial = TutorialMgr.Instance;
        var isFree =
            WindowMgr.Instance.openList.Count <= MainScreenWindows
            && Platform.Current.Adverts is not { IsShowing: true };
        var mayPan = isFree && !tutorial.InTutorial;

        // Presses are followed even while the camera is held still, or it would leap to a stale one once let go.
        if (Input.Pressed)
            OnCtrlDown();
        inHoldDown &= mayPan;
        if (inHoldDown && Input.Dragged)
            OnCtrlDrag(Input.Position);
        inHoldDown &= Input.Held;

        if (mayPan || (isFree && tutorial.CurTutorialType == TutorialType.ScreenScale))
        {
            ScaleViewMobile();
            ScaleViewPC();
        }
    }

    void OnCtrlDown()
    {
        (downPoint, lastPos, inPinch) = (Input.Position, targetPos, false);
        inHoldDown = Stage.Current.Pointer.GraphicAt(downPoint)?.Node.GetAbove<Canvas>() is not { OnScreen: true };
    }

    void OnCtrlDrag(Vector2 pointer)
    {
        if (Input.Touches.Count > 1 || IsMoving)
            return;
        // Where the camera goes now is the player's to choose, not the game's to keep clear.
        asked = null;
        var pull = (downPoint - pointer) / Display.Current.Size * (Camera.FieldOfView / CAMERA_MAX_ORTHSIZE * MOVE_MUL);
        targetPos =
            lastPos + ToolMgr.GetRotPos(new(pull.X, 0, pull.Y), Vector3.Zero, -Camera.Node.LocalEuler.Y, yAxis: true);
        RefreshTarget();
    }

    void ScaleViewMobile()
    {
        var touches = Input.Touches;
        if (touches.Count < 2)
            return;
        inPinch = true;
        var span = Vector2.Distance(touches[0].Position, touches[1].Position);
        for (var i = 0; i < touches.Count; i++)
        {
            if (touches[i].Phase != TouchPhase.Held)
            {
                pinchStartSpan = span;
                return;
            }
        }
        asked = null;
        ChangeOrthSize(add: pinchStartSpan > span);
    }

    // A notch counts from where the last one is heading, so that a quick spin loses none.
    void ScaleViewPC()
    {
        if (Input.Wheel == 0)
            return;
        asked = null;
        ZoomStep(SettledZoom, add: Input.Wheel < 0);
    }
}
