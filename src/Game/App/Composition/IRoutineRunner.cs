namespace Haven.Game.App.Composition;

/// <summary>Runs routines that outlive the scene that started them.</summary>
internal interface IRoutineRunner
{
    Routine StartRoutine(IEnumerable<Wait> steps);

    void StopRoutine(Routine routine);
}
