namespace Barnworks.Dev;

/// <summary>
/// Marks a view for <c>./dev shots</c>: a static method that takes the <see cref="Studio"/>, sets a scene up and
/// snaps it. <c>FarmShots.BusyLawn</c> is named "farm-busy-lawn".
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
sealed class ShotAttribute : Attribute;
