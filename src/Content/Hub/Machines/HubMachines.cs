using Haven.Content.Hub.Pets;
using Haven.Content.Hub.World;
using Haven.Content.Shell;
using Haven.Game.Hub;
using Haven.Game.Hub.Machines;

namespace Haven.Content.Hub.Machines;

/// <summary>The three machines of the plaza. They face +x, the way they throw what they sell.</summary>
internal static class HubMachines
{
    public const string FruitName = "Fruit machine";
    public const string PotionsName = "Potion machine";
    public const string CombinerName = "Combining machine";

    private static readonly Shared<Material> Dormant = new(() =>
        new Material("Dormant") { Monochrome = true, Color = Color.Hex(0x9aa3bd) }
    );

    private static readonly Template<RandomBuffMachineDisplayBuffEntry> FruitEntry = new("Fruit", root =>
    {
        var entry = root.UiRect.Sized(180, 120);
        return root.Add(
            new RandomBuffMachineDisplayBuffEntry
            {
                _buffIcon = entry.Picture(null, 92).At(Alignment.Top),
                _buffRarityLabel = entry.Text(size: Theme.Heading).At(Alignment.Bottom),
            }
        );
    });

    public static void AddTo(SceneObject plaza, LocationBindObject bound, Vector3 first, Vector3 step)
    {
        SceneObject Place(string name, int number) => plaza.Child(name, first + step * number).Turned(90);

        var fruit = Place(FruitName, 0);
        var body = Body(fruit, MachineModels.Fruit, bound);
        fruit.Add(
            new RandomFruitShopMachine
            {
                _body = body,
                _visual = body._machineMeshRenderer.Owner,
                _itemsEmitPoint = Chute(fruit),
                _display = Carousel(body._machineMeshRenderer.Owner),
            }
        );

        var potions = Place(PotionsName, 1);
        body = Body(potions, MachineModels.Potions, bound);
        potions.Add(
            new RandomPotionsShopMachine
            {
                _body = body,
                _visual = body._machineMeshRenderer.Owner,
                _itemsEmitPoint = Chute(potions),
            }
        );

        var combiner = Place(CombinerName, 2);
        combiner.Add(
            new ItemsCombineMachine
            {
                _body = Body(combiner, MachineModels.Combiner, bound),
                _boughtItemsConfetti = combiner
                    .Child("Top", Vector3.Up * 5)
                    .OneShot("Confetti", Particles.Confetti(80)),
            }
        );
    }

    /// <summary>Metres above the ground below which a part of a machine stands in the player's way.</summary>
    private const float InTheWay = 2.5f;

    /// <summary>The bounds of what of a mesh stands below <see cref="InTheWay"/>.</summary>
    private static Bounds Footprint(Mesh mesh)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var vertex in mesh.Vertices)
        {
            if (vertex.Position.Y < InTheWay)
            {
                (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
            }
        }

        return Bounds.FromMinMax(min, max);
    }

    // Well clear of the doormat, or picking up a purchase would open the machine again.
    private static SceneObject Chute(SceneObject machine) => machine.Child("Chute", new(0, 1.2f, 2.2f));

    private static MachineBody Body(SceneObject machine, Model model, LocationBindObject bound)
    {
        // As wide as all of the machine that stands in the way, and higher than any jump, so that no one stands in its
        // tubes or climbs onto it; an awning overhead does not reach down to stop the player short of the cabinet.
        const float Height = 10;
        var shape = Footprint(model.Mesh);
        machine.StopsOnlyTheWalker().AddBox(shape.Size with { Y = Height }, shape.Center with { Y = 0 });
        var trigger = machine.Zone("Doormat", new(0, 0, 2.4f), new(2, 1.6f));
        trigger.Owner.Show(MachineModels.Doormat);
        var cabinet = machine.Child("Cabinet").Show(model);
        var sign = machine.FloatingSign("Sign", Vector3.Up * 6.5f, cabinet.Owner.Add(new ModelKeepOut()));
        var name = sign.Plaque("Name");
        name.Text(machine.Name, Theme.Title);
        var riddle = sign.Plaque("Riddle");
        riddle.Picture(Icons.Lock);
        riddle.Text("Find me in a chest!", Theme.Heading);
        var cordon = machine.Child("Cordon").Show(MachineModels.Cordon).Owner.StopsOnlyTheWalker();
        // From the rope back to the cabinet, so that no one jumps the rope or slips in beside a post.
        var rope = MachineModels.Cordon.Mesh.Bounds;
        var depth = rope.Max.Z - shape.Max.Z;
        cordon.AddBox(new(rope.Size.X, Height, depth), new(rope.Center.X, 0, shape.Max.Z + depth / 2));
        return new()
        {
            _machineMeshRenderer = cabinet,
            _normalMaterials = [],
            _unfoundMaterials = [Dormant],
            _playerTrigger = trigger,
            _labelBillboard = name.Owner,
            _unfoundLabelBillboard = riddle.Owner,
            _unfoundAdditionalVisuals = cordon,
            _billboardCanvas = sign,
            _locationBindObject = bound,
        };
    }

    private static RandomBuffMachineDisplay Carousel(SceneObject cabinet)
    {
        var screen = cabinet
            .Sign("Screen", new(0, 2.75f, 1.24f), unitsPerMeter: 100)
            .Owner.Turned(180)
            .UiRect.Sized(270, 180);
        return screen.Add(
            new RandomBuffMachineDisplay
            {
                _buffEntryTemplate = FruitEntry,
                _buffEntriesRoot = screen.Box("Window").Stretch(new Insets(0, 0, 0, 44)).With(new RectMask()).Owner,
                _priceDisplay = screen.CurrencyDisplay("Price").At(Alignment.Bottom, 0, 6),
                _entriesOffset = new(240, 0),
            }
        );
    }
}
