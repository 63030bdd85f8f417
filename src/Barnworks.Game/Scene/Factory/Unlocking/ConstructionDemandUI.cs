/*
 * Shows delivered against needed as "3/5", red while short and green from 5/5 on, and touches the
 * label only when a number changes.
 */
namespace Barnworks.Game;

/// <summary>One material's row on the construction panel.</summary>
public sealed class ConstructionDemandUI(Node itemGO)
{
    static readonly Color Short = Color.Rgb(0xFF3D3D);
    static readonly Color Complete = Color.Rgb(0x30FF00);

    readonly Label txtCount = itemGO.Need<Label>(Paths.TxtCount);

    public static class Paths
    {
        public const string TxtCount = "Text (Legacy)";
    }

    (int Cur, int Target) shown = (0, -1);
    Tween? tweenerScale;

    public void SetData(int cur, int target)
    {
        if ((cur, target) == shown)
            return;
        // Only a new count makes the row jump, not a new target. A first count of 0 equals the
        // starting value and stays still.
        if (cur != shown.Cur)
            PlayScale();
        shown = (cur, target);
        txtCount.Text = $"{cur}/{target}";
        txtCount.Color = cur < target ? Short : Complete;
    }

    void PlayScale()
    {
        tweenerScale?.Kill();
        tweenerScale = itemGO.Punch(rest: 1, peak: 1.5f, secondsEachWay: 0.25f);
    }
}
