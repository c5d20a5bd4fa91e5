using Haven.Game.Forest.Cycle;
using Haven.Game.Forest.Map;
using Haven.Game.Forest.Trees;
using Haven.Game.Players.Inputs;
using Haven.Game.Train.Trade;
using Haven.Pilot;

namespace Haven.Game.Tests.App;

/// <summary>What the forest's and the train's installers leave in their containers, and what they take away.</summary>
public sealed class SceneCompositionTests : IDisposable
{
    private readonly Script _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheForestAndTheTrainBindTheirOwnServicesAnnounceThemselvesOnceAndTakeTheirMoneyAway()
    {
        _game.Boot();
        var started = 0;
        using var announcements = DiContainerRef
            .Container.Resolve<ISubscriber<GameSceneStartedEvent>>()
            .Subscribe(_ => started++);

        Assert.Equal((true, true), Survival());
        Assert.Equal(1, ForestServices());

        // The hub has no session money, so none of the forest's may be left to the debug menu's buttons.
        _game.Visit(LocationId.FurvaleMain);
        Assert.Null(SessionMoneyController.Instance);

        _game.Visit(LocationId.GrimlineMain);
        Assert.Equal((true, true), Survival());
        Assert.Equal(0, ForestServices());

        _game.Visit(LocationId.Gloamwood);
        Assert.Equal(3, started);
    }

    /// <summary>The input that the scene's controller names, and money that is the scene's own.</summary>
    private (bool Input, bool Money) Survival() =>
        (
            _game.Resolve<CharacterInput>() is CharacterMixedInput,
            _game.Resolve<SessionMoneyController>() == SessionMoneyController.Instance
        );

    private int ForestServices()
    {
        var container = Stage.Active.Container;
        object?[] services =
        [
            container.TryResolve<ITileMap>(),
            container.TryResolve<ITileViewFactory>(),
            container.TryResolve<PlantingGrowingController>(),
            container.TryResolve<GameGloamwoodLifeCycle>(),
        ];
        return services.Count(service => service is not null) switch
        {
            0 => 0,
            4 => 1,
            var some => throw new InvalidOperationException($"Only {some} of the forest's four services are bound."),
        };
    }
}
