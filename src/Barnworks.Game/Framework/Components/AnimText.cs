/*
 * SetTarget notes the number on show and the new one, and Update moves between them until animTime
 * has passed. The first target after creation or a disable is shown at once.
 */
namespace Barnworks.Game;

/// <summary>Counts the number in its node's label toward each new value.</summary>
public sealed class AnimText : Component, IUpdate
{
    const int skipNumLimit = 3;

    string headStr = "";
    float animTime = 0.5f;
    float curAnimTime = float.MaxValue;
    int targetValue;
    int curValue;
    int lastValue;
    bool skipAnim = true;

    public void SetHeadStr(string s) => headStr = s;

    public void SetAnimTime(float t) => animTime = t;

    public void SetTarget(int v)
    {
        // From 10, a target of 13 jumps and 14 counts. A jump also ends a running count, because
        // it sets curAnimTime to animTime and Update then returns early.
        var counts = !skipAnim && Math.Abs(curValue - v) > skipNumLimit;
        (targetValue, lastValue, curAnimTime, skipAnim) = (v, curValue, counts ? 0 : animTime, false);
        if (!counts)
            Show(v);
    }

    public void Update()
    {
        if (curAnimTime >= animTime)
            return;
        curAnimTime += Time.Delta;
        Show(ToolMgr.Lerp(lastValue, targetValue, curAnimTime / animTime));
    }

    protected override void OnDisable() => skipAnim = true;

    void Show(int value)
    {
        curValue = value;
        Node.Need<Label>().Text = headStr + value;
    }
}
