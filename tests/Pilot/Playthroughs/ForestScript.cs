using Haven.Content.Forest;
using Haven.Content.Props.Hud;
using Haven.Game.Combat;
using Haven.Game.Forest.Cycle;
using Haven.Game.Forest.Fire;
using Haven.Game.Forest.Hunger;
using Haven.Game.Forest.Map;
using Haven.Game.Forest.Trees;
using Haven.Game.Props;

namespace Haven.Pilot.Playthroughs;

/// <summary>The chores of the forest, done by keys and mouse.</summary>
internal class ForestScript : Script
{
    private bool _isComingRound;

    public Bonfire Fire => Find<Bonfire>();

    public int FireLevel => Fire.ActiveConfig.viewLevelId;

    public DayNightCycle Cycle => Find<GameGloamwoodLifeCycle>().TimeOfDay;

    public PlayerStamina Stamina => Find<PlayerStamina>();

    public EntityHealth Health => Find<GameGloamwoodLifeCycle>()._playerHealth;

    public float DistanceFromFire => Feet.Flat.Length();

    /// <summary>The revive screen names this cause of death, and not the other.</summary>
    public void ExpectKilledBy(string cause)
    {
        var other = cause == DeathScreen.Starved ? ForestNightTerms.DeerGotYou : DeathScreen.Starved;
        Expect(Shows(cause) && !Shows(other), $"the screen to say '{cause}'");
    }

    public IEnumerable<T> ByDistance<T>()
        where T : Component => Stage.FindAll<T>().OrderBy(thing => Vector3.Distance(thing.Owner.Position, Feet));

    /// <summary>The nearest prop with a module that lies in the world.</summary>
    public InteractiveProp Nearest<TModule>(Func<TModule, bool>? suits = null)
        where TModule : PropModule =>
        ByDistance<TModule>().First(module => module.Prop.IsHighlightable && suits?.Invoke(module) != false).Prop;

    /// <summary>Walks up to a prop and aims until it, or another prop in the way, is highlighted; returns which.</summary>
    public InteractiveProp Approach(InteractiveProp prop)
    {
        WalkTo(prop.Owner, ArmsLength);
        Idle(0.2f);
        LookAt(MiddleOf(prop));
        Until(() => Aim.HighlightedProp is not null, within: 1);
        return Aim.HighlightedProp!;
    }

    /// <summary>
    /// Goes round the camp's barrel first where the way to the goal crosses the shelter: the camp's oak stands behind
    /// it, between the barrel and the fence, and the shelter is solid.
    /// </summary>
    protected override void ComeRound(Vector3 goal)
    {
        if (_isComingRound || Stage.FindAll<TileView>().FirstOrDefault(tile => tile._IsSpecial) is not { } camp)
        {
            return;
        }

        var shelter = camp.Owner.Children.Single(child => child.Name == "Shelter").Position.Flat;
        var (from, way) = (Feet.Flat, (goal - Feet).Flat);
        var along = Maths.Clamp01(Vector3.Dot(shelter - from, way) / MathF.Max(way.LengthSquared(), 0.01f));
        if (Vector3.Distance(from + way * along, shelter) > 2.6f)
        {
            return;
        }

        Vector3[] round = [Vector3.FromYaw(-100) * 8, Vector3.FromYaw(-75) * 8.6f];
        if (Vector3.Distance(Feet, round[1]) < Vector3.Distance(Feet, round[0]))
        {
            Array.Reverse(round);
        }

        _isComingRound = true;
        try
        {
            foreach (var point in round)
            {
                WalkTo(point, stopAt: 0.8f);
            }
        }
        finally
        {
            _isComingRound = false;
        }
    }

    public void Fell(TreeView tree, string? shot = null)
    {
        WalkTo(tree.Owner, ArmsLength);
        LookAt(tree.Owner.Position + Vector3.Up * 1.7f);
        HoldUntil(Key.MouseLeft, () => tree.IsDestroyed);
        Idle(0.4f);
        if (shot is not null)
        {
            Shot(shot);
        }

        Idle(1.6f);
    }

    /// <summary>Carries a prop into the fire, and lets go of it if it has snagged on the way.</summary>
    public void Burn(InteractiveProp fuel)
    {
        fuel = Approach(fuel);
        Press(Key.E);
        Face(Player.CameraController.Yaw, pitch: -10);
        WalkTo(() => fuel.IsDeleted ? Feet : Vector3.Zero, stopAt: 2.4f, within: 20);
        LookAt(Vector3.Up);
        Idle(0.5f);
        if (!fuel.IsDeleted)
        {
            Press(Key.E);
        }
    }

    public void Eat(InteractiveProp food)
    {
        food = Approach(food);
        if (food.Owner.Find<Carrot>() is { IsInGround: true } carrot)
        {
            Press(Key.E);
            Face(Player.CameraController.Yaw, pitch: 5);
            Until(() => !carrot.IsInGround, within: 2);
            Idle(0.5f);
            Press(Key.E);
            Idle(1.2f);
            Approach(food);
        }

        Press(Key.F);
    }

    /// <summary>
    /// Shows the same moment in every language, and fails on any text that runs out of its box or lies over another on
    /// the screen. What is written once, as a card is, is brought back in each language by <paramref name="again"/>.
    /// </summary>
    public void LookAround(string name, Action? again = null)
    {
        foreach (var language in (string[])[Languages.English, Languages.Spanish, Languages.Russian])
        {
            Translator.Language = language;
            again?.Invoke();
            Frames(1);
            ExpectNoClippedText();
            ExpectNoOverlappingText();
            Shot($"{name} {language}");
        }

        Translator.Language = Languages.English;
    }
}
