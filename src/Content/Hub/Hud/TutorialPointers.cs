using Haven.Content.Hub.World;
using Haven.Game.Hub.Eggs;
using Haven.Game.Hub.Tutorial;
using Haven.Game.Players;

namespace Haven.Content.Hub.Hud;

/// <summary>The tutorial's arrow, which floats over the player, and its hand.</summary>
internal static class TutorialPointers
{
    /// <summary>The hand is placed in units of half a pixel of the HUD.</summary>
    private const float HandScale = 0.5f;

    /// <summary>
    /// Metres ahead of the camera at which the arrow is gone and whole: a camera pushed up over the player's head by a
    /// wall behind would otherwise look out through it.
    /// </summary>
    private static readonly (float Gone, float Whole) ArrowFading = (2, 3.5f);

    private static readonly Shape Fist =
        Shape.Box(5.5f, 2, 13, 11, 3.5f) + Shape.Line(4, 9, 10, 9, 20.5f) + Shape.Line(3.4f, 7, 6, 3.8f, 10.5f);
    private static readonly Icon Hand = new(
        (Fist.Grown(1.1f), Theme.Ink),
        (Fist, Color.White),
        (Shape.Box(6.5f, 1, 11, 3, 1), Theme.Accent)
    );

    private static readonly Model Arrow = new(m =>
        m.At(new(0, 0, 0.5f), new(68, 0, 0), new(0.75f), arrow =>
            arrow.Glowing(glow =>
                glow.Prism(
                    default,
                    [
                        new(-0.3f, -0.8f),
                        new(0.3f, -0.8f),
                        new(0.3f, 0),
                        new(0.8f, 0),
                        new(0, 1),
                        new(-0.8f, 0),
                        new(-0.3f, 0),
                    ],
                    0.45f,
                    Palette.Yellow,
                    Palette.Orange
                )
            )
        )
    );

    public static void AddTo(SceneObject root, PlayerReference player, LocationsEggsViewsController stands, HubHud hud)
    {
        var arrow = player.ModelAnchor.Parent!.Child("Arrow", Vector3.Up * 3).Inactive();
        arrow.Add(new FadeNearCamera { _model = arrow.Show(Arrow), _depths = ArrowFading });
        var openArea = Mark(hud.OpenArea, 0, -6);
        // The signs in the world keep clear of it too, so that it points at its button and at nothing else.
        var hand = openArea.Parent!.UiChild("Hand").Sized(140, 140).With(new ScreenKeepOut()).Hidden();
        hand.Picture(Hand, 140).With(new Beckon());
        root.Child("Tutorial")
            .Add(
                new TutorialController
                {
                    _directionArrow = arrow.Add(new DirectionArrow()),
                    _eggsViews = stands,
                    _tutorialUICursor = hand,
                    _openInventoryButtonTransform = Mark(hud.Pets.InventoryButton, 50, 0),
                    _buy1EggButtonTransform = Mark(hud.Pets.BuyOneEggButton, 160, 122),
                    _addPetSlotButtonTransform = Mark(hud.Pets.AddPetSlotButton, 0, -12),
                    _openLocationButtonTransform = openArea,
                    _buy1BuffButtonTransform = Mark(hud.BuyOneFruit, -20, -60),
                    _buy1PotionButtonTransform = Mark(hud.BuyOnePotion, -20, -60),
                    _hoverboardButtonTransform = Mark(hud.Hoverboard, -4, 0),
                }
            );
    }

    /// <summary>The point that the hand is placed from, so far from the middle of a button.</summary>
    private static SceneObject Mark(Component button, float x, float y) =>
        button
            .Owner.UiChild("Tutorial mark")
            .Floating()
            .At(Alignment.Center, x, y, 0, 0)
            .Owner.Scaled(HandScale)
            .UiChild("Point")
            .Sized(0, 0)
            .Owner;

    private sealed class Beckon : Component
    {
        protected override void Update() =>
            Owner.UiRect.AnchoredPosition = Vector2.UnitY * 14 * MathF.Sin(7 * Time.RealNow);
    }
}
