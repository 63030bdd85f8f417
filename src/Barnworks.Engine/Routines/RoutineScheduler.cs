/*
 * Runs a routine up to its first yield on Start, then on every Step resumes those due and drops
 * the ended ones.
 */
namespace Barnworks.Engine;

sealed class RoutineScheduler
{
    readonly List<Routine> routines = [];

    public Routine Start(IEnumerator steps, Node owner)
    {
        var routine = new Routine(steps, owner);
        routines.Add(routine);
        routine.Resume(Stage.Current.Clock);
        return routine;
    }

    public void Step()
    {
        var clock = Stage.Current.Clock;
        // Indexed because a resumed routine may start another, which grows this list.
        for (var i = 0; i < routines.Count; i++)
            routines[i].ResumeIfDue(clock);
        routines.RemoveAll(routine => !routine.IsRunning);
    }
}
