namespace Haven.Pilot;

internal partial class Script
{
    /// <summary>Seconds for the loading screen to leave.</summary>
    private const float LoadingScreenLingers = 1;

    public LocationId Location => Enum.Parse<LocationId>(Stage.Active.Name);

    /// <summary>Otherwise booting skips the greetings.</summary>
    protected virtual bool IsGreetedInTheHub => false;

    /// <summary>Launches, and waits until the forest can be played.</summary>
    public void Boot()
    {
        Launch();
        if (!IsGreetedInTheHub)
        {
            SkipGreetings();
        }

        Until(() => Resolve<BootInfo>().GameLoaded);
        Idle(LoadingScreenLingers);
    }

    /// <summary>Sets the save up so that the hub opens neither the daily reward nor the choice of character.</summary>
    public void SkipGreetings()
    {
        var save = Resolve<DataLoader>().Snapshot;
        save.ShowedCharacterSelectorPopup = true;
        save.DailyRewardProgress.lastClaimTimestamp = WallClock.GetUtcNow().ToUnixTimeSeconds();
    }

    /// <summary>Sets up a visit without going through the menus; it boots the game first if need be.</summary>
    public void Visit(LocationId location)
    {
        if (_application is null)
        {
            Boot();
            if (location == Location)
            {
                return;
            }
        }

        var left = Stage.Active;
        Resolve<GlobalSceneLoader>().LoadScene(location);
        Until(() => !left.IsAlive);
        ArriveIn(location);
    }

    /// <summary>
    /// Goes to a location as a player does, by Esc, the pause panel's "Locations" and the location's card; it boots the
    /// game first if need be.
    /// </summary>
    public void ChooseFromLocations(LocationId location)
    {
        if (_application is null)
        {
            Boot();
        }

        var left = Stage.Active;
        Press(Key.Escape);
        Click("Locations");
        Click(Translator.Translate(Resolve<ScenesConfig>().GetSceneData(location)!.LocalizationString));
        Until(() => !left.IsAlive);
        ArriveIn(location);
    }

    /// <summary>Waits for a load that a step has set off.</summary>
    public void ArriveIn(LocationId location)
    {
        Until(() => Location == location, description: $"to arrive in {location}");
        Idle(LoadingScreenLingers);
    }
}
