using Haven.Content.Courses.Kit;
using Haven.Content.Hub.World;
using Haven.Game.Hub.Harvesting;
using Haven.Game.Players;

namespace Haven.Content.Hub.Harvesting;

/// <summary>The piles of the fields. The larger the multiplier, the longer one lasts and the more each hit pays.</summary>
internal static class Piles
{
    /// <summary>
    /// Metres ahead of the camera at which a pile is gone and whole. The player walks through piles, so the camera is
    /// not stopped by one, and a pile that it passes would otherwise fill the view.
    /// </summary>
    private static readonly (float Gone, float Whole) SeenThrough = (2.5f, 4.5f);

    private const float DiamondsRadius = 1.1f;

    /// <summary>What a click is tested against.</summary>
    public static readonly Layer Layer = Layer.Named("Pile");

    public static readonly Template<Harvestable> Coins = Paying(
        "Coins",
        TreasureModels.CoinHeaps,
        multiplier: 2,
        radius: 1
    );
    public static readonly Template<Harvestable> Pot = Paying(
        "Pot of gold",
        TreasureModels.Pots,
        multiplier: 5,
        radius: 1.6f
    );

    public static readonly Template<Harvestable> Diamonds = new("Diamonds", root =>
    {
        var visuals = root.Child("Visuals");
        return Finish(
            root,
            new HardValuePileHarvestable
            {
                _visualRoot = visuals,
                _healthStagesVisuals = Stages(visuals, TreasureModels.Diamonds, DiamondsRadius),
            },
            multiplier: 1,
            radius: DiamondsRadius
        );
    });

    public static Template<Harvestable> Present(AreaTheme theme) =>
        Paying("Present", TreasureModels.Presents($"Present of {theme.Name}", theme.Trim), multiplier: 3, radius: 1.2f);

    /// <param name="seeThroughRadius">Metres; above 0, a stage is seen through near the camera and in front of the player.</param>
    public static SceneObject[] Stages(SceneObject visuals, Model[] models, float seeThroughRadius = 0) =>
        Array.ConvertAll(models, model =>
        {
            var stage = visuals.Child(model.Name).Inactive();
            var shown = stage.Show(model);
            shown.DrawDistance = 52;
            if (seeThroughRadius > 0)
            {
                stage.Add(
                    new FadeNearCamera
                    {
                        _model = shown,
                        _depths = SeenThrough,
                        _inTheWayRadius = seeThroughRadius,
                    }
                );
            }

            return stage;
        });

    /// <summary>Sizes a pile and makes it clickable. The player walks through it, so that none can spring up as a trap.</summary>
    public static Harvestable Finish(SceneObject root, Harvestable pile, int multiplier, float radius)
    {
        (pile._pileMultiplier, pile._petsAttackingDistance, pile._visualHeight) = (
            multiplier,
            radius + 1,
            radius + 1.1f
        );
        var target = root.Child("Target").OnLayer(Layer);
        target.AddSphere(radius * 1.15f, Vector3.Up * radius * 0.7f).AsTrigger();
        target.Add(new HarvestableReference { _harvestable = pile });
        return root.Add(pile);
    }

    private static Template<Harvestable> Paying(string name, Model[] stages, int multiplier, float radius) =>
        new(name, root =>
        {
            var visuals = root.Child("Visuals");
            return Finish(
                root,
                new MoneyPileHarvestable
                {
                    _visualRoot = visuals,
                    _healthStagesVisuals = Stages(visuals, stages, radius),
                },
                multiplier,
                radius
            );
        });
}
