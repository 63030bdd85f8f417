namespace Barnworks.Game;

/// <summary>How fast a floor produces at a level.</summary>
public sealed class RefProduct : RefById<RefProduct>
{
    public int Lv { get; private set; }
    public float Speed { get; private set; }

    protected override string GetFirstKeyName() => "Lv";

    protected override void LoadByLine(TableRow row)
    {
        Lv = row.GetInt("Lv");
        Speed = row.GetFloat("Speed");
    }
}
