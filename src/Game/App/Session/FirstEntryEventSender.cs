/*
 * Publishes the first-entry event when the session count is exactly 1, so SessionController must
 * have counted the launch before Initialize runs; the cleared flag is saved before subscribers are
 * told.
 */
namespace Haven.Game.App.Session;

/// <summary>Announces the very first launch of an install.</summary>
internal sealed class FirstEntryEventSender(IPublisher<FirstEntryEvent> firstEntryEventPublisher, DataLoader dataLoader)
    : IInitializable
{
    public void Initialize()
    {
        if (dataLoader.PlayerData.SessionNumber == 1)
        {
            dataLoader.PlayerData.FirstEntry = false;
            dataLoader.Save(true);
            firstEntryEventPublisher.Publish();
        }
    }
}
