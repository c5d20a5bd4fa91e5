/*
 * Keeps a countdown as two wall-clock moments, so the time left is worked out on each request and
 * nothing is counted down. Launch sets the moments, and Tick must be polled for the end to be
 * noticed while the game runs. OnSave and OnLoad carry the moments through their string forms.
 */
using Haven.Game.App.Saves;

namespace Haven.Game.App.HubSaves;

/// <summary>A countdown on the local wall clock, which goes on while the game is closed.</summary>
[Serializable]
internal sealed class TimeSpanTimer(byte[] serializedGuid) : IGuidIndexedRecord
{
    public bool IsRunning;
    public byte[] SerializedGuid = serializedGuid;
    public string LaunchDateTimeString = "";
    public string ElapseDateTimeString = "";
    public DateTime ElapseDateTime;
    public DateTime LaunchDateTime;

    public event Action? TimerElapsedEvent;

    /// <summary>The last countdown ended in this run, or while the game was closed. Not saved.</summary>
    public bool IsRanOut { get; set; }

    /// <summary>The time left; negative once it has passed.</summary>
    public TimeSpan GetTimer => ElapseDateTime - WallClock.Now;

    byte[]? IGuidIndexedRecord.GuidBytes => SerializedGuid;

    public void Launch(TimeSpan duration)
    {
        IsRunning = true;
        IsRanOut = false;
        LaunchDateTime = WallClock.Now;
        ElapseDateTime = LaunchDateTime + duration;
    }

    public void Tick()
    {
        if (IsRunning && GetTimer < TimeSpan.Zero)
        {
            // The state changes before the event is raised, so a listener can launch the timer
            // again without having that undone.
            RunOut();
            TimerElapsedEvent?.Invoke();
        }
    }

    public void OnSave()
    {
        LaunchDateTimeString = StoredDate.Write(LaunchDateTime);
        ElapseDateTimeString = StoredDate.Write(ElapseDateTime);
    }

    /// <summary>
    /// A countdown that ended while the game was closed is only marked as run out; no event is
    /// raised, so IsRanOut must be checked after loading. An unreadable date stops the timer
    /// without marking it.
    /// </summary>
    public void OnLoad()
    {
        if (!StoredDate.TryRead(LaunchDateTimeString, out LaunchDateTime))
        {
            SaveRange.WarnUnreadableDate(nameof(LaunchDateTimeString), LaunchDateTimeString);
            IsRunning = false;
        }
        else if (!StoredDate.TryRead(ElapseDateTimeString, out ElapseDateTime))
        {
            SaveRange.WarnUnreadableDate(nameof(ElapseDateTimeString), ElapseDateTimeString);
            IsRunning = false;
        }
        else if (IsRunning && GetTimer <= TimeSpan.Zero)
        {
            RunOut();
        }

        SaveRange.CheckPastDate(nameof(LaunchDateTimeString), LaunchDateTimeString, LaunchDateTime);
    }

    private void RunOut()
    {
        IsRunning = false;
        IsRanOut = true;
    }
}
