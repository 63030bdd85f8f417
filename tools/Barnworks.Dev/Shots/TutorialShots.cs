namespace Barnworks.Dev;

static class TutorialShots
{
    /// <summary>A new player's first minutes: each place the hand points to, and glimpses of the steps that are watched.</summary>
    [Shot]
    static void Steps(Studio studio)
    {
        const double Glimpse = 4;
        using var game = Play.From(Saves.New);
        var newcomer = new Newcomer(game);
        var tutorial = TutorialMgr.Instance;
        while (tutorial.InTutorial)
        {
            var step = tutorial.CurTutorialID;
            for (var picture = 'a'; tutorial.CurTutorialID == step; picture++)
            {
                game.Wait(0.85);
                if (tutorial.CurTutorialID != step)
                    break;
                studio.Snap($"{step}{picture}");
                var (pointedAt, next) = (newcomer.Hand?.Parent, game.Played + Glimpse);
                newcomer.PlayUntil(() =>
                    tutorial.CurTutorialID != step || newcomer.Hand?.Parent != pointedAt || game.Played > next
                );
            }
        }
    }
}
