using System.Reflection;
using System.Text.Json;

namespace Barnworks.Dev;

/// <summary>Runs the views that the filters ask for. One that fails is reported, and the rest still run.</summary>
static class ShotsCommand
{
    public static int Run(string folder, string[] filters)
    {
        var all = FindViews();
        // A filter may also be the whole name of a picture, which starts with its view's.
        var wanted = all.FindAll(view =>
            filters.Length == 0
            || filters.Any(filter =>
                view.Name.Contains(filter) || filter.StartsWith($"{view.Name}-", StringComparison.Ordinal)
            )
        );
        if (wanted.Count == 0)
        {
            Console.Error.WriteLine($"No view matches. There are: {string.Join(' ', all.Select(view => view.Name))}");
            return 1;
        }

        Directory.CreateDirectory(folder);
        using var window = new GlWindow(64, 64, hidden: true);
        var renderer = new Renderer(window.Gl);
        var failures = 0;
        foreach (var (name, shoot) in wanted)
        {
            try
            {
                shoot(new(window, renderer, Path.Combine(folder, name)));
            }
            catch (Exception failure)
            {
                Console.Error.WriteLine($"{name} failed: {failure}");
                failures++;
                // It may have stopped in the middle of a frame.
                renderer = new(window.Gl);
            }
        }
        return failures == 0 ? 0 : 1;
    }

    static List<(string Name, Action<Studio> Shoot)> FindViews() =>
        [
            .. from type in typeof(ShotsCommand).Assembly.GetTypes()
            from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
            where method.IsDefined(typeof(ShotAttribute))
            let name = JsonNamingPolicy.KebabCaseLower.ConvertName(type.Name.Replace("Shots", "") + method.Name)
            orderby name
            select (name, method.CreateDelegate<Action<Studio>>()),
        ];
}
