/*
 * Keeps the started routines in starting order, resumes those that are due on Update and then
 * drops the ended ones.
 */
namespace Ruze.Engine.Routines;

internal sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];

    public bool IsBusy =>
        routines.Exists(static routine => routine is { IsRunning: true, IsBackground: false, Waiting.EndsByItself: true });

    public IEnumerable<Task> AwaitedTasks => routines
        .Where(routine => routine is { IsRunning: true, IsBackground: false })
        .Select(routine => routine.Waiting.Task)
        .OfType<Task>();

    public Routine Start(Component host, IEnumerator<Wait> steps)
    {
        var routine = new Routine(host, steps);
        // Listed before its first step runs, so a StopAll made inside that step reaches it.
        routines.Add(routine);
        routine.Begin();
        return routine;
    }

    public void StopAll(Component host)
    {
        for (int i = 0; i < routines.Count; i++)
        {
            if (routines[i].Host == host)
                routines[i].Stop();
        }
    }

    public void Update()
    {
        // Indexed, because a resumed step may start routines, which append to the list; ended ones
        // stay until the loop is over.
        for (int i = 0; i < routines.Count; i++)
            routines[i].ResumeWhenDue();
        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
