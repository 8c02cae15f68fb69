/*
 * Keeps the running routines of all owners in one per-run list, which StartRoutine fills and
 * Advance steps and prunes.
 */
namespace Swervolane.Engine;

public static class Routines
{
    private static ActiveList<Routine> Running => PerRun<ActiveList<Routine>>.Value;

    extension(IOwner owner)
    {
        /// <summary>Runs the steps up to their first wait now, and the rest as the waits end.</summary>
        public Routine StartRoutine(IEnumerable<Wait> steps)
        {
            var routine = new Routine(owner, steps);
            // Added before it begins, so a StopRoutines call made within its first steps finds it
            // too.
            Running.Add(routine);
            routine.Begin();
            return routine;
        }

        public void StopRoutines()
        {
            foreach (var routine in Running)
            {
                // Only marks it as ended; the next Advance takes it off the list.
                if (routine.Owner == owner)
                    routine.Stop();
            }
        }
    }

    internal static void Advance(bool isEndOfTick)
    {
        foreach (var routine in Running)
        {
            routine.Advance(isEndOfTick);
            if (!routine.IsAlive)
                Running.Remove(routine);
        }
    }
}
