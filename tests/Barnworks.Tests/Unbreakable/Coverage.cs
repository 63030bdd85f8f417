/*
 * Appends one line per hit to a file for each process, repeats included; the folder must exist
 * beforehand.
 */
namespace Barnworks.Tests;

static class Coverage
{
    public static void Hit(string path) => File.AppendAllText($"/tmp/monkey/cov.{Environment.ProcessId}", path + "\n");
}
