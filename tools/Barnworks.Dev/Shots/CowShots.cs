/*
 * Lays out freshly built cow models in grids and snaps them, through Studio.Sheet for plain poses
 * and through a Play of its own where the animators have to run.
 */
namespace Barnworks.Dev;

static class CowShots
{
    const float GamePitch = 55;

    [Shot]
    static void Herd(Studio studio)
    {
        studio.Sheet("front", All(), columns: 7, yaw: 155, GamePitch);
        studio.Sheet("back", All(), columns: 7, yaw: 55, GamePitch);

        // Looks count from 1, and each call builds new nodes, so the two sheets share none.
        static IEnumerable<Node> All() => Enumerable.Range(1, Cows.Count).Select(Cows.Build);
    }

    /// <summary>A row for each move, with every cow at another moment of it.</summary>
    [Shot]
    static void Moves(Studio studio)
    {
        const int Columns = 6;
        string[] moves = ["Idle", "Run", "Eat", "Bath"];
        using var play = new Play();
        // Four moves by six columns make 24 cows: i = 13 gets look 2 and, as 13 / 6 is 2, the move
        // Eat. ToList matters, since going through the query again would build other cows than
        // those laid out.
        var cows = Enumerable.Range(0, moves.Length * Columns).Select(i => Cows.Build(i % Columns + 1)).ToList();
        ModelSheet.LayOut(cows, Columns, yaw: 125);
        foreach (var (i, cow) in cows.Index())
            cow.Need<Animator>("Rig").SetBool(moves[i / Columns], true);
        play.Wait(1);
        studio.Snap();
    }

    static readonly int[] CloseUpLooks = [1, 5, 12, 19, 23, 25];

    [Shot]
    static void CloseUp(Studio studio) =>
        studio.Sheet("", CloseUpLooks.Select(Cows.Build), columns: 3, yaw: 160, GamePitch);
}
