namespace Haven.Game.Courses;

/// <summary>Takes the player to a location on behalf of a scene's own controls.</summary>
internal sealed class SceneLoader : Component
{
    [Inject]
    private readonly GlobalSceneLoader _globalSceneLoader = null!;

    public void LoadScene(LocationId locationId) => _globalSceneLoader.LoadScene(locationId);
}
