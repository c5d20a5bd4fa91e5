namespace Haven.Engine.Physics.Simulation;

/// <summary>
/// Writes bodies' poses to their objects. That drags along every object below; kinematic bodies among those follow,
/// but dynamic ones, such as a ragdoll's bones, move by themselves and are put back.
/// </summary>
internal sealed class PoseWriter
{
    // Objects hear of a change children first, so a stack writes parents first.
    private readonly Stack<Motion> _waiting = new();
    private Motion? _writing;

    public void Write(Motion motion)
    {
        _waiting.Push(motion);
        while (_waiting.TryPop(out _writing))
        {
            _writing.WriteOwner();
        }
    }

    /// <summary>Whether a change to a body's object comes from here and needs nothing more from the body.</summary>
    public bool Explains(Motion motion)
    {
        if (_writing is null || (motion != _writing && motion.Body.IsKinematic))
        {
            return false;
        }

        if (motion != _writing)
        {
            _waiting.Push(motion);
        }

        return true;
    }
}
