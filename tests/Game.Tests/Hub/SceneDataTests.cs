/*
 * Opens four areas of the hub and measures the result: levels, prices, chests, fields, giveaway
 * spots and portals. Broken expectations are gathered in a list through Check and asserted once at
 * the end, so one run names them all.
 */
using Haven.Game.Hub.Areas;
using Haven.Game.Hub.Harvesting;
using Haven.Game.Hub.Spots;
using Haven.Game.Hub.Travel;
using Haven.Game.Players;

namespace Haven.Game.Tests.Hub;

/// <summary>What the hub's rules take for granted about how its areas are laid out.</summary>
public sealed class SceneDataTests : HubTest
{
    [Fact]
    public void The_areas_fields_spots_and_portals_are_laid_out_as_the_rules_expect()
    {
        Game.VisitHub(openedAreas: 4);
        var areas = Game.Areas.Locations;
        var problems = new List<string>();
        void Check(bool holds, string problem)
        {
            if (!holds)
            {
                problems.Add(problem);
            }
        }

        Check(areas.Count >= 6, "at least five areas and a closed last one");
        Check(areas[0].TemplateData.Level == 1, "the first area is of level 1");
        Check(areas.Skip(1).All(area => area.TemplateData.DiscoverValue > SoftValue.Zero), "every gate has a price");
        Check(
            areas[0]._playerTrigger.Owner.Get<BoxCollider>().Bounds.Contains(LocationsView.EggsTeleportPosition),
            "the first area covers the spot in front of the stands"
        );
        Check(areas[0].Field._hubOpenerHarvestable is null, "no chest on the first field");
        Check(areas.Count(area => area.Field._hubOpenerHarvestable is not null) == 4, "four chests");

        var fields = areas.Take(areas.Count - 1).Select(area => area.Field._boxCollider.Bounds).ToList();
        foreach (var (index, field) in fields.Index())
        {
            // A field is compared only with those after it, so a pair is tested once: of three
            // fields, 0 with 1 and 2, then 1 with 2.
            Check(!fields.Skip(index + 1).Any(field.Intersects), $"field {index} touches another");
            Check(
                !areas.Any(area => field.Contains(area.TeleportPosition))
                    && !field.Contains(LocationsView.EggsTeleportPosition),
                $"field {index} holds a teleport point"
            );
        }

        foreach (var spot in Stage.FindAll<LocationDiamondsGiveawaySpot>(includeInactive: true))
        {
            // Diamonds must be a positive multiple of 10: 20 passes, 0 and 25 do not.
            Check(spot._hardValue > 0 && spot._hardValue % 10 == 0, $"{spot.Owner.Name} pays {spot._hardValue}");
        }

        foreach (var portal in Stage.FindAll<MinigamePortal>(includeInactive: true))
        {
            var entrance = portal._playerTrigger.Owner.Get<BoxCollider>().Bounds;
            // ClosestPoint returns the point itself when it lies inside, giving distance 0. The
            // doorstep must stay over half a unit clear, or a player set down there could enter
            // again.
            Check(
                Vector3.Distance(entrance.ClosestPoint(portal.Doorstep), portal.Doorstep) > 0.5f,
                $"{portal.Owner.Name} is entered from its doorstep"
            );
        }

        Assert.Empty(problems);
    }
}
