/*
 * Sets Skip in the constructor to a reason anywhere but on Linux; null lets the test run.
 */
namespace Barnworks.Tests;

sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = SkipElsewhere;

    internal static string? SkipElsewhere => OperatingSystem.IsLinux() ? null : "Needs Linux and its X server";
}

sealed class LinuxTheoryAttribute : TheoryAttribute
{
    public LinuxTheoryAttribute() => Skip = LinuxFactAttribute.SkipElsewhere;
}
