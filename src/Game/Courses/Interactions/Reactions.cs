namespace Haven.Game.Courses.Interactions;

/// <summary>Plays a clip, by default only the first time.</summary>
internal sealed class InteractAnimation(ClipPlayer animation, AnimationClip animationClip, bool playOnce = true)
{
    private bool _hasPlayed;

    /// <summary>Playing it again would do nothing.</summary>
    public bool IsSpent => playOnce && _hasPlayed;

    public void Play()
    {
        if (playOnce && _hasPlayed)
        {
            return;
        }

        animation.Clip = animationClip;
        animation.Play();
        _hasPlayed = true;
    }
}

/// <summary>Makes a collider solid (true) or something to walk through (false).</summary>
internal sealed class InteractCollider(Collider collider, bool state)
{
    /// <summary>The collider is already as it would be made.</summary>
    public bool IsSpent => collider.IsTrigger == !state;

    public void Interact() => collider.IsTrigger = !state;
}

/// <summary>Switches an object on or off.</summary>
internal sealed class InteractObject(SceneObject go, bool state)
{
    public void Interact() => go.SetActive(state);
}
