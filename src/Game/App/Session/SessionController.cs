/*
 * Copies the stored session count, raises both the copy and the stored one, and saves, all during
 * injection. A new install goes from 0 to 1 and IsFirstSession is true; the next launch reaches 2,
 * which also clears FirstPlaySession.
 */
namespace Haven.Game.App.Session;

/// <summary>Counts the launches of this install.</summary>
internal sealed class SessionController
{
    private int _sessionNumber;

    public bool IsFirstSession => _sessionNumber < 2;

    [Inject]
    public void Construct(DataLoader dataLoader)
    {
        // Loading must come first, or the copy would be raised from 0 instead of the stored count.
        LoadPrefs(dataLoader);
        IncrementSession(dataLoader);
    }

    public void LoadPrefs(DataLoader dataLoader) => _sessionNumber = dataLoader.PlayerData.SessionNumber;

    public void IncrementSession(DataLoader dataLoader)
    {
        _sessionNumber++;
        if (++dataLoader.PlayerData.SessionNumber > 1)
        {
            dataLoader.PlayerData.FirstPlaySession = false;
        }
        SavePrefs(dataLoader);
    }

    public void SavePrefs(DataLoader dataLoader) => dataLoader.Save(true);
}
