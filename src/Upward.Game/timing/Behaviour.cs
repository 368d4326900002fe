namespace Upward.Game.Platform;

/// <summary>A scene component: it can start and stop timed routines by name.</summary>
public abstract class Behaviour
{
    private Scheduler? _scheduler;

    /// <summary>The scheduler of the scene; set when the scene is built.</summary>
    public Scheduler Scheduler
    {
        get => _scheduler ?? throw new InvalidOperationException($"{GetType().Name} is not in a scene");
        set => _scheduler = value;
    }

    /// <summary>Starts a routine; it runs at once up to its first wait.</summary>
    public void StartRoutine(string name, IEnumerator<Wait> routine) => Scheduler.Start(this, name, routine);

    /// <summary>Ends every running routine of that name on this component.</summary>
    public void StopRoutine(string name) => Scheduler.Stop(this, name);

    public bool IsRoutineRunning(string name) => Scheduler.IsRunning(this, name);
}
