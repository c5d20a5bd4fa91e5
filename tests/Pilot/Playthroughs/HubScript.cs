using Haven.Game.Hub.Areas;
using Haven.Game.Hub.Drops;
using Haven.Game.Hub.Eggs;
using Haven.Game.Hub.Harvesting;
using Haven.Game.Hub.Pets;
using Haven.Game.Hub.Travel;
using Haven.Game.Hub.Tutorial;

namespace Haven.Pilot.Playthroughs;

/// <summary>The steps of playing the pet hub.</summary>
internal class HubScript : Script
{
    /// <summary>No interstitial is to be had, so that none covers a step.</summary>
    public HubScript() =>
        File.WriteAllText(Path.Combine(DataFolder, "services.json"), """{"fill": {"interstitial": false}}""");

    public FurvaleData Save => Resolve<DataLoader>().FurvaleData;
    public FurvMoneyController Money => Resolve<FurvMoneyController>();
    public LocationsManager Areas => Resolve<LocationsManager>();
    public TutorialStep Lesson => Find<TutorialController>().Step;
    public IReadOnlyList<PetController> Pets => Player.PetViewsController!.ActivePets;

    /// <summary>Sets up a visit by a player who is past the first lessons and has opened so many gates.</summary>
    public void VisitHub(int openedAreas = 0, Action<FurvaleData>? prepare = null)
    {
        Boot();
        Resolve<DataLoader>().Snapshot.ShowedRateUs = true;
        (Save.TutorialStep, Save.OpenedLocationLevel) = ((int)TutorialStep.FreePlay, openedAreas);
        prepare?.Invoke(Save);
        Visit(LocationId.FurvaleMain);
    }

    /// <summary>Sets the player down somewhere without the walk.</summary>
    public void JumpTo(Vector3 place, float yaw = 0)
    {
        Resolve<Teleporter>().TeleportInstant(place, Quaternion.Euler(0, yaw, 0));
        Idle(0.3f);
    }

    /// <summary>Clicks through the hatching screen, if it is up.</summary>
    public void Hatch()
    {
        for (var clicks = 0; Stage.Find<EggOpenerScreen>() is not null; clicks++)
        {
            Expect(clicks < 20, "the eggs to hatch");
            PointAt(Screen.Size / 2);
            Press(Key.MouseLeft);
            Idle(0.8f);
        }
    }

    public void Tap(Harvestable pile)
    {
        PointAt(Camera.Main!.WorldToScreenPoint(pile.Owner.Position + Vector3.Up).XY);
        Press(Key.MouseLeft);
    }

    /// <summary>Walks into everything of a kind that lies nearby.</summary>
    public void Gather<T>()
        where T : Component
    {
        for (
            var trips = 0;
            Stage.FindAll<T>().Find(drop => Vector3.Distance(drop.Owner.Position, Feet) < 12) is { } drop;
            trips++
        )
        {
            Expect(trips < 40, $"to collect every {typeof(T).Name}");
            WalkTo(() => drop.IsLive ? drop.Owner.Position : Feet, stopAt: 0.6f, within: 10);
        }
    }

    /// <summary>Follows the pets about the field, picking up what they knock loose.</summary>
    public void Harvest(HarvestingField field, Func<bool> until, float within)
    {
        var end = Time.Now + within;
        while (!until())
        {
            Expect(Time.Now < end, $"the harvest to be done within {within} s, with {Money.SoftAmount} coins so far");
            var inside = new Bounds(field.Owner.Position, new(22));
            var places = Stage.FindAll<ValueParticle>().Select(drop => drop.Owner.Position).Where(inside.Contains);
            WalkTo(places.DefaultIfEmpty(Feet).MinBy(place => Vector3.Distance(place, Feet)), stopAt: 1);
            Idle(0.5f);
        }
    }

    /// <summary>Clicks a chest until it opens, from wherever the player stands on its field.</summary>
    public void BreakChest(Harvestable chest)
    {
        WalkTo(chest.Owner.Position + Vector3.Back * 3.5f);
        Face(0);
        Until(() =>
        {
            Tap(chest);
            return !chest.HasHealth;
        });
    }
}
