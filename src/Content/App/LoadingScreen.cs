/*
 * Builds the screen shown while a location loads. Under creates a hidden canvas, fills it from
 * back to front and adds a LoadingAnimation that holds the moving parts and the terms of the
 * caption and tips. ApplicationContext.Build calls it twice, for two separate screens that share
 * the sprites of LoadingArt. Most of the depth comes from the order of the calls, since later
 * pieces are drawn over earlier ones.
 */
namespace Haven.Content.App;

/// <summary>The screen between locations: the camp afloat in a dusk sky, the title and a tip.</summary>
internal static class LoadingScreen
{
    /// <summary>
    /// Must equal the English entry in AppTerms, as it is handed over as a term.
    /// </summary>
    private const string Caption = "Loading";

    private static readonly Color Night = Color.Hex(0x111a3d);
    /// <summary>
    /// Ends the upper gradient and starts the lower one, which hides the line where the two sky
    /// panels meet.
    /// </summary>
    private static readonly Color Dusk = Color.Hex(0x54468c);
    private static readonly Color Ember = Color.Hex(0xf59a62);

    /// <summary>
    /// The English sentence is the key, and only the keys are passed to the animation. A new row
    /// here joins the tips with no other change.
    /// </summary>
    private static readonly TermTable Tips = new()
    {
        {
            "Keep the fire fed: the deer fear its light.",
            "Alimenta el fuego: los ciervos temen su luz.",
            "Подбрасывай дрова: олени боятся света костра."
        },
        {
            "Esc opens the menu, and the way to every other place.",
            "Esc abre el menú y el camino a los demás lugares.",
            "Esc открывает меню и путь во все остальные места."
        },
        {
            "Tab frees the cursor, and locks it again.",
            "Tab libera el cursor y lo vuelve a bloquear.",
            "Tab освобождает курсор и снова скрывает его."
        },
        {
            "Ten pets of a kind combine into a stronger one.",
            "Diez mascotas iguales se combinan en una más fuerte.",
            "Десять одинаковых питомцев сливаются в одного сильного."
        },
        {
            "A course remembers your last checkpoint.",
            "Cada circuito recuerda tu último punto de control.",
            "Трасса помнит твою последнюю контрольную точку."
        },
    };

    /// <summary>Adds the screen, hidden.</summary>
    public static SceneObject Under(SceneObject parent)
    {
        var screen = parent.ScreenCanvas("Loading screen", ScreenOrder.Loading).Hidden();
        AddSky(screen);
        AddRidge(screen, 0, Color.Hex(0x7a5588), bottom: 110, height: 230);
        AddRidge(screen, 1, Color.Hex(0x3b3668), bottom: 90, height: 200);
        // Lies over the two far ridges but under the nearest one, whose dark pines then stand out
        // against the light.
        screen.Picture(LoadingArt.Glow, 760, Palette.FlameOrange.WithAlpha(0.3f)).At(Alignment.Center, 0, -20);
        AddRidge(screen, 2, Theme.Ink, bottom: 60, height: 210);

        var island = screen.Picture(LoadingArt.Island.Icon, 480).At(Alignment.Center, 0, 0);
        // A child of the island, placed over its fire, so it moves along when the animation moves
        // the island.
        island.Picture(LoadingArt.Glow, 170, Palette.FlameYellow.WithAlpha(0.4f)).At(Alignment.Center, -16, -50);

        var title = screen.Text(size: 80).At(Alignment.Top, 0, -36);
        // The invariant form gives the same capitals whatever the system's language.
        title.Text = VaskHaven.Title.ToUpperInvariant();
        title.Gradient = CornerGradient.Vertical(Color.Hex(0xfff6d0), Theme.Warm);
        title.Shadow = new DropShadow(Theme.Ink.WithAlpha(0.7f), new Vector2(0, -4));

        var progress = screen.Across("Progress", 12).At(Alignment.Bottom, 0, 60);
        // The spinner and the caption are both added to the progress row while these fields are
        // set, in this order, so swapping the two assignments would put the caption first.
        screen.Owner.Add(
            new LoadingAnimation
            {
                _spinner = progress
                    .Owner.UiChild("Spinner")
                    .Sized(28, 28)
                    .Picture(LoadingArt.Spinner, 28, Theme.Accent)
                    .Owner,
                _caption = progress.Text(size: Theme.Heading),
                _captionTerm = Caption,
                _tip = screen.Text(color: Theme.Muted).At(Alignment.Bottom, 0, Theme.Margin),
                _tipTerms = [.. Tips.Select(tip => tip.Key)],
                _floater = island.Rect,
            }
        );
        return screen.Owner;
    }

    private static void AddSky(Canvas screen)
    {
        // Measured from the bottom as a share of the height: the upper panel covers 0.55 to 1 and
        // the lower one 0 to 0.55.
        var horizon = new Vector2(0, 0.55f);
        screen.Panel("Sky", Color.White, 0).Between(horizon, Vector2.One).Gradient = CornerGradient.Vertical(
            Night,
            Dusk
        );
        screen.Panel("Afterglow", Color.White, 0).Between(Vector2.Zero, horizon + Vector2.UnitX).Gradient =
            CornerGradient.Vertical(Dusk, Ember);

        // A fixed seed gives the same stars on every screen. Each star draws x, y and size in
        // turn, so an extra draw in the loop would rearrange them all.
        var random = new RandomSource(7);
        for (var i = 0; i < 70; i++)
        {
            var place = new Vector2(random.Value, random.Range(0.5f, 1));
            var size = random.Range(1.5f, 3.6f);
            // Stars fade towards the horizon, from an opacity of about 0.94 at the top to 0.09 at
            // 0.5. Both anchors are the same point, and the negative inset gives the star its
            // size: 3 becomes 1.5 outwards on each side.
            screen
                .Patch("Star", Color.White.WithAlpha(1.7f * (place.Y - 0.45f)), Image.Round)
                .Between(place, place, -size / 2);
        }

        var moon = screen.Picture(LoadingArt.Glow, 280, Color.Hex(0xaebcff, 0.28f)).At(Alignment.TopRight, -60, -40);
        moon.Patch("Moon", Color.Hex(0xeef0ff), Image.Round).Sized(76, 76);
    }

    /// <summary>
    /// Call from the farthest ridge to the nearest, since each covers what was drawn before it.
    /// </summary>
    private static void AddRidge(Canvas screen, int index, Color color, float bottom, float height)
    {
        screen.Patch("Ridge", color, 0).Dock(Alignment.Bottom, height, new Insets(Bottom: bottom)).Sprite =
            LoadingArt.Ridge(index);
        // Fills the space below the raised ridge in the same colour. It goes 2 higher than the
        // ridge's foot, 112 for a bottom of 110, so that no gap shows at the seam.
        screen.Patch("Ground", color, 0).Dock(Alignment.Bottom, bottom + 2);
    }
}
