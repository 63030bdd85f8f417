namespace Barnworks.Dev;

static class Program
{
    const string Usage = """
        Usage: ./dev shots DIR [FILTER...]   draw the views whose names hold a filter (all without one) as PNG files
        """;

    static int Main(string[] args)
    {
        try
        {
            return args switch
            {
                ["shots", var folder, .. var filters] => ShotsCommand.Run(folder, filters),
                _ => Refuse(Usage),
            };
        }
        catch (WindowException failure)
        {
            return Refuse(failure.Message);
        }
    }

    static int Refuse(string reason)
    {
        Console.Error.WriteLine(reason);
        return 1;
    }
}
