using Barnworks.Desktop;

namespace Barnworks.Tests;

/// <summary>The entry point of this assembly, for tests that need a process of their own to kill or to watch.</summary>
static class ChildPrograms
{
    static int Main(string[] args) =>
        args switch
        {
            [nameof(SqliteStoreTests.ShopForEver), var folder] => SqliteStoreTests.ShopForEver(folder),
            [nameof(Probe), var folder] => Session.Play(new(folder, Size: null), Probe.BuildScene, Probe.Calendar),
            [nameof(RendererTests), var check] => RendererTests.Run(check),
            _ => 2,
        };
}
