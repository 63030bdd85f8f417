namespace Barnworks.Playing;

/// <summary>A week of sign-in days. The game ships no such table and never starts the calendar.</summary>
public static class SignCalendar
{
    public static Resources Resources { get; } = Build();

    /// <summary>For a game that was started with these <see cref="Resources"/>.</summary>
    public static void Start()
    {
        RefSign.Load();
        SignMgr.Instance.Init();
    }

    static Resources Build()
    {
        var days = Enumerable.Range(1, 7).Select(day => $"\n{day}\tCoin\t{day * 500}");
        var resources = new Resources(fallback: Catalogue.Resources);
        resources.Add(
            "refdata/sign",
            () => new TextAsset("sign", "sign\nDay\tRewardType\tRewardNum" + string.Concat(days))
        );
        return resources;
    }
}
