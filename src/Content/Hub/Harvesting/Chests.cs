/*
 * Builds the breakable chest that stands on a field and holds one of the hub's features. AddFor
 * picks an opener by area and gives it the feature's name and a template of its model; Add then
 * puts together the chest's box, lid, sign and burst, and hands them to a HubUpgradeHarvestable.
 * Piles.Finish comes last, since it sizes that component, makes it clickable and attaches it to
 * the chest.
 */
using Haven.Content.Hub.Machines;
using Haven.Content.Hub.Riding;
using Haven.Content.Hub.World;
using Haven.Game.Hub.Harvesting;
using Haven.Game.Hub.Machines;
using Haven.Game.Shell.Kit;

namespace Haven.Content.Hub.Harvesting;

/// <summary>The chests in which the hub's features are found: one on each field after the first.</summary>
internal static class Chests
{
    /// <summary>
    /// Areas 1 to 4 have a chest; area 0 and numbers from 5 up give null, which a caller must
    /// expect. The machine names come from HubMachines, which also names the shop screens, and
    /// "Hoverboard" is a key in HubTerms.
    /// </summary>
    public static Harvestable? AddFor(int area, SceneObject field) =>
        area switch
        {
            1 => Add(
                field,
                new RandomFruitMachineOpener
                {
                    _upgradeName = HubMachines.FruitName,
                    _upgradeVisualsTemplate = Exhibit(MachineModels.Fruit),
                }
            ),
            2 => Add(
                field,
                new HoverboardOpener
                {
                    _upgradeName = "Hoverboard",
                    _upgradeVisualsTemplate = Exhibit(Hoverboards.Board, pitch: 40, yaw: 140),
                }
            ),
            3 => Add(
                field,
                new ItemsCombinerMachineOpener
                {
                    _upgradeName = HubMachines.CombinerName,
                    _upgradeVisualsTemplate = Exhibit(MachineModels.Combiner),
                }
            ),
            4 => Add(
                field,
                new RandomPotionsMachineOpener
                {
                    _upgradeName = HubMachines.PotionsName,
                    _upgradeVisualsTemplate = Exhibit(MachineModels.Potions),
                }
            ),
            _ => null,
        };

    private static Harvestable Add(SceneObject field, Component opener)
    {
        // The chest is still inactive when it is returned, so it has to be activated before it can
        // be seen.
        var chest = field.Child("Chest", new(0, 0, 6)).Turned(180).Inactive();
        chest.Add(opener);
        var visuals = chest.Child("Visuals");
        var box = visuals.Child("Box");
        // This is the top rear edge of the body, which is 1.4 high and 2 deep, so turning the lid
        // about its own origin opens it like a hinge. As a child of the box and not of a stage, it
        // stays while the bodies are swapped.
        var lid = box.Child("Lid", new(0, 1.4f, -1));
        lid.Show(TreasureModels.ChestLid);
        var card = chest.FloatingSign("Sign", Vector3.Up * 4.2f).Plaque("Card");
        card.Text("Break me open!", color: Theme.Accent);
        var burst = new ParticleEffect(Particles.Confetti(70), Particles.Burst(30, Theme.Accent, Color.White));
        var pile = new HubUpgradeHarvestable
        {
            _visualRoot = visuals,
            _healthStagesVisuals = Piles.Stages(box, TreasureModels.ChestBodies),
            _chestVisualRoot = box,
            _chestCapTransform = lid,
            _chestOpenParticles = chest.Child("Burst", Vector3.Up * 1.5f).Inactive().Add(burst),
            _popupRoot = card.Owner.Add(new AnimatedPopup()),
        };
        // A radius of 2 gives pets an attacking distance of 3, a visual height of 3.1 and a click
        // sphere of radius 2.3.
        return Piles.Finish(chest, pile, multiplier: 16, radius: 2);
    }

    /// <summary>The model, one unit across and centred, turned to face the found screen's camera.</summary>
    private static Template Exhibit(Model model, float pitch = 10, float yaw = 190) => new(model.Name, root =>
        {
            // Scales by the larger of height and depth: a model 2 high and 4 deep gets 0.25. The
            // child is shifted by minus the centre of its bounds, so the turn goes round the
            // model's middle.
            var bounds = model.Mesh.Bounds;
            root.Turned(pitch, yaw, 0)
                .Scaled(1 / MathF.Max(bounds.Size.Y, bounds.Size.Z))
                .Child("Model", -bounds.Center)
                .Show(model);
        });
}
