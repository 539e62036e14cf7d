/// <summary>Lets plain objects run routines, which end with this component.</summary>
public sealed class RoutineRunner : Component
{
    public Routine Run(IEnumerator<Wait> routine) => StartRoutine(routine);
}
