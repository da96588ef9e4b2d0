/*
 * Starts, resumes and stops routines from one list kept in starting order. Stopping only marks a
 * routine; the sweep at the end of a resume removes it.
 */
namespace Karvel.FriscaWinterGames.Engine;

/// <summary>The routines of a world, resumed in the order in which they were started.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];

    public Routine Start(World world, Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.Node.IsActiveInScene)
        {
            routine.Stop();
            return routine;
        }

        // Listed before its first step, which runs at once, so that a step stopping its owner's
        // routines also reaches this one.
        routines.Add(routine);
        Advance(world, routine);
        return routine;
    }

    public void Resume(World world, bool isEndOfFrame)
    {
        // The count is taken beforehand: routines started by a step are appended and wait for a
        // later resume.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i].IsDue(world.Clock, isEndOfFrame))
                Advance(world, routines[i]);
        }

        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    public void StopAllOf(Component owner)
    {
        foreach (var routine in routines)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    private static void Advance(World world, Routine routine) =>
        world.Guard((routine, world.Clock), static call => call.routine.Advance(call.Clock));
}
