namespace Barnworks.Content;

/// <summary>Where the dairy's things stand, measured from the hub of the carousel.</summary>
static class DairyPlan
{
    /// <summary>The top of the paving.</summary>
    public const float Ground = 0.16f;

    /// <summary>Cows step on from the north-east, so that they face the player.</summary>
    public const float EntryAngle = 45;

    public static readonly Vector3 Freezer = new(-22, 0, -20);
    public static readonly Vector3 Canner = new(-12, 0, -32.75f);
    public static readonly Vector3 Pen = new(17, 0, -32.75f);
    public static readonly Vector3 Console = new(18.5f, 0, -20);

    /// <summary>The middle of the door that milked cows go in by.</summary>
    public static readonly Vector3 Shed = new(-20, 0, 21.5f);

    /// <summary>Beside the northernmost shower.</summary>
    static readonly Vector3 QueueStart = new Vector3(Plan.QueueX, Ground, 48) - Plan.Carousel;

    /// <summary>The point so far from the hub, in a direction counted clockwise from north.</summary>
    public static Vector3 Around(float degrees, float radius, float y = 0) =>
        new(radius * float.SinPi(degrees / 180), y, radius * float.CosPi(degrees / 180));

    public static Polyline WayIn(Carousel carousel) =>
        Polyline.Rounded(
            4,
            [QueueStart, QueueStart with { Z = QueueStart.X }, Around(EntryAngle, carousel.Threshold, Ground)]
        );

    /// <summary>Round the north of the table, and far enough into the shed to be out of sight.</summary>
    public static Polyline WayOut(Carousel carousel)
    {
        var start = Around(carousel.ExitAngle, carousel.Threshold, Ground);
        return Polyline.Rounded(4, [start, new(start.X - 7, Ground, Shed.Z), new(Shed.X - 7, Ground, Shed.Z)]);
    }
}
