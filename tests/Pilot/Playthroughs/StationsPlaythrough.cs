using Haven.Content.Train;
using Haven.Content.Train.Places;
using Haven.Game.Players;
using Haven.Game.Train.Track;
using Haven.Game.Train.Trade;

namespace Haven.Pilot.Playthroughs;

/// <summary>
/// The stations on foot: the store's price tags read from where a shopper stands, every house walked into and out of
/// by a walker who does not jump, and an empty tank told of by a store that sells coal.
/// </summary>
internal sealed class StationsPlaythrough : TrainScript
{
    private const float FirstStation = 2700;

    /// <summary>Metres between the places inside a house that are walked to, and out of.</summary>
    private const float Spacing = 1.5f;

    /// <summary>Metres from the middle of a wall to the nearest place walked to: a walker's breadth from its inside.</summary>
    private const float Margin = 0.6f;

    /// <summary>Metres before a door where the walks in start and the walks out end.</summary>
    private const float Outside = 3;

    private static readonly (string Name, Vector3 Size)[] Houses =
    [
        ("Store", Shops.StoreSize),
        ("Post", Shops.PostSize),
        ("Saloon", Buildings.SaloonSize),
        ("Red cottage", Buildings.CottageSize),
        ("Green cottage", Buildings.CottageSize),
    ];

    [Playthrough("stations")]
    public void Play()
    {
        Visit(LocationId.GrimlineMain);
        Player.PlayerHealth.SetShield(true);
        ReadTheTags();
        WalkThrough("the terminus's houses");
        BeOutOfFuelOnFoot();
    }

    private void ReadTheTags()
    {
        Step("read every price tag from the mat and from the doorway");
        var eyeHeight = Player.CameraAnchor.Position.Y - Feet.Y;
        var store = Find<StoreController>();
        var house = store.Owner;
        foreach (var (index, layer) in store._layers.Index())
        {
            foreach (var (place, slot) in layer.Slots.Index())
            {
                var tag = slot.Owner.Children.Single(child => child.Name == "Price");
                var area = tag.UiRect.Area;
                foreach (var stand in (Vector3[])[Shops.BuyArea, new(0, 0, Shops.StoreSize.Z / 2 - 1)])
                {
                    var eye = house.TransformPoint(stand with { Y = Carpentry.Floor }) + Vector3.Up * eyeHeight;
                    foreach (var (x, y) in new[] { (0f, 0f), (-1f, -1f), (1f, -1f), (-1f, 1f), (1f, 1f) })
                    {
                        var at = area.Center + area.Size * new Vector2(x, y) * 0.45f;
                        var point = tag.TransformPoint(new(at.X, at.Y, 0));
                        var way = point - eye;
                        var isHidden = PhysicsQuery.Raycast(eye, way, out var hit, way.Length() - 0.05f);
                        Expect(
                            !isHidden,
                            $"tag {place} of layout {index} to be seen from {stand}, not hidden by {hit.Collider?.Owner}"
                        );
                    }
                }
            }
        }

        WalkTo(house.TransformPoint(Shops.BuyArea));
        LookAt(store._currentLayer!.Slots[0].Owner.Position);
        Shot("01 first tag");
    }

    /// <summary>Into every place of each house, and out again from there, from its door.</summary>
    private void WalkThrough(string where)
    {
        Step($"walk into and out of {where}");
        var chunk = ChunkGenerator.Instance.GetChunkAtZ(Feet.Z)!.Owner;
        var walked = 0;
        foreach (var (name, size) in Houses)
        {
            foreach (var house in chunk.Tree().Where(each => each.Name == name))
            {
                walked++;
                var door = house.TransformPoint(new(0, Carpentry.Floor, size.Z / 2 + Outside));
                var doorway = house.TransformPoint(new(0, Carpentry.Floor, size.Z / 2 - Margin));
                for (var x = -size.X / 2 + Margin; x <= size.X / 2 - Margin; x += Spacing)
                {
                    for (var z = -size.Z / 2 + Margin; z <= size.Z / 2 - Margin; z += Spacing)
                    {
                        // Where a place is taken by a bed or a barrel, the walker stands where it is pushed to.
                        PlayerRespawn.TeleportPlayerRaw(house.TransformPoint(new(x, Carpentry.Floor + 0.3f, z)));
                        Idle(0.3f);
                        var place = Feet;
                        if (house.InverseTransformPoint(place).Y > Carpentry.Floor + 0.2f)
                        {
                            continue;
                        }

                        PlayerRespawn.TeleportPlayerRaw(door + Vector3.Up * 0.3f);
                        Idle(0.3f);
                        Expect(
                            Walks(house, size, doorway, place, isOut: false),
                            $"to walk into the {name} to {Local(house, place)}, not to stick at {Local(house, Feet)}"
                        );
                        Expect(
                            Walks(house, size, doorway, door, isOut: true),
                            $"to walk out of the {name} from {Local(house, place)}, not to stick at {Local(house, Feet)}"
                        );
                    }
                }
            }
        }

        Expect(walked >= 4, "a store, a trading post, a saloon and a cottage");
    }

    /// <summary>The train is left at the terminus, as one that ran dry on the way would be left short of the station.</summary>
    private void BeOutOfFuelOnFoot()
    {
        Step("run out of fuel short of a station, and walk there");
        Train.SetFuelAmount(0);
        for (var z = 100f; z <= FirstStation; z += 100)
        {
            PlayerRespawn.TeleportPlayerRaw(new(7, 3, z));
            Frames(3);
            if (z == FirstStation / 2)
            {
                Expect(Shows(DriverTerms.OutOfFuel) && !Shows(DriverTerms.FuelOnSale), "no store to be told of");
            }
        }

        PlayerRespawn.TeleportPlayerRaw(new(7, 1, FirstStation - 60));
        Idle(0.5f);
        Expect(Shows(DriverTerms.OutOfFuel), "a store out of reach not to be told of");
        WalkTo(new Vector3(6.5f, 0, FirstStation - 20), within: 30);
        Expect(Shows(DriverTerms.FuelOnSale) && !Shows(DriverTerms.OutOfFuel));
        ExpectNoClippedTextInEveryLanguage(shot: "02 fuel on sale");

        WalkThrough("the station's houses");
    }

    /// <summary>
    /// Straight through the points; where the way is barred, along one wall or the other, as one who looks round the
    /// room, to or from the doorway's depth: a way in ends at its last point, and a way out leaves by the doorway.
    /// </summary>
    private bool Walks(SceneObject house, Vector3 size, Vector3 doorway, Vector3 end, bool isOut)
    {
        if (Reaches(doorway, 0.6f) && Reaches(end, 0.6f))
        {
            return true;
        }

        var depth = house.InverseTransformPoint(isOut ? Feet : end).Z;
        foreach (var side in (int[])[1, -1])
        {
            var (wall, front) = (side * (size.X / 2 - Margin), size.Z / 2 - Margin);
            Vector3 Along(float z) => house.TransformPoint(new(wall, Carpentry.Floor, z));
            Vector3[] round = isOut ? [Along(depth), Along(front), doorway, end] : [Along(front), Along(depth), end];
            if (round.All(point => Reaches(point, 0.6f)))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Heads for a point as a stranger would, with W and the mouse and without jumping: straight at it, and where that
    /// gets no nearer, off to either side for a moment and then straight at it again.
    /// </summary>
    private bool Reaches(Vector3 goal, float within)
    {
        var gap = () => (goal - Feet).Flat.Length();
        KeyDown(Key.W);
        foreach (var aside in (float[])[0, 60, -60, 100, -100])
        {
            if (aside != 0)
            {
                Face((goal - Feet).Flat.Yaw + aside);
                Idle(0.6f);
            }

            for (var (nearest, stale) = (float.MaxValue, 0); stale < 5 && gap() > within; )
            {
                (nearest, stale) = gap() < nearest - 0.05f ? (gap(), 0) : (nearest, stale + 1);
                Face((goal - Feet).Flat.Yaw);
                Frames(4);
            }

            if (gap() <= within)
            {
                break;
            }
        }

        KeyUp(Key.W);
        Idle(0.2f);
        return gap() <= within + 0.3f;
    }

    private static Vector3 Local(SceneObject house, Vector3 point) =>
        Vector3.Round(house.InverseTransformPoint(point) * 10) / 10;
}
