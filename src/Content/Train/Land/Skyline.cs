namespace Haven.Content.Train.Land;

/// <summary>
/// The mesas that stand beyond the haze. The haze is painted on them, thickest at the foot, and they take on its
/// colour as night falls.
/// </summary>
internal static class Skyline
{
    private const float RingRadius = 480;

    /// <summary>
    /// The ring goes along with the eye, so it looks the same at any size. It is drawn just inside the haze's end,
    /// or hills that the haze has turned to sky would cut holes in it.
    /// </summary>
    private const float RingScale = 0.39f;

    /// <summary>Metres along the track between which a landmark fades. It is further off than that when it is made.</summary>
    private const float FullySeen = 130;
    private const float Unseen = 240;

    private static readonly Material Painted = new("Skyline") { Unlit = true, IgnoresFog = true };

    /// <summary>It leaves a gap for the line, ahead and behind.</summary>
    private static readonly Model Ring = new(m => m.Mirrored(side => side.Repeat(11, i =>
            {
                var isBehind = i % 2 == 1;
                var place =
                    Vector3.FromYaw(13 + i * 15.4f + m.Random.Range(-4f, 4f)) * (RingRadius + (isBehind ? 50 : 0));
                var (radius, height) = (m.Random.Range(45f, isBehind ? 125 : 80), m.Random.Range(38f, 88f));
                side.At(place with { Y = -4 }, mesa =>
                    mesa.Butte(radius, height, share => Hazed(share, isBehind ? 0.32f : 0.5f))
                );
            })));

    private static readonly Model Monument = new(m =>
        m.Butte(75, 105, share => Hazed(share, 0.75f))
            .At(new(70, 0, 20), thumb => thumb.Butte(24, 90, share => Hazed(share, 0.75f)))
    );

    private static readonly Model Table = new(m => m.Butte(95, 62, share => Hazed(share, 0.75f)));

    public static readonly Template[] Landmarks = [Landmark(Monument), Landmark(Table)];

    public static void AddTo(SceneObject location) =>
        Show(location.Child("Skyline").Scaled(RingScale), Ring, keepsItsDistance: true);

    private static Template Landmark(Model model) =>
        new(model.Name, root => Show(root, model, keepsItsDistance: false));

    private static void Show(SceneObject place, Model model, bool keepsItsDistance)
    {
        var view = place.Show(model, Painted);
        view.CastsShadows = false;
        place.Add(new Haze(view, keepsItsDistance));
    }

    private static Color Hazed(float heightShare, float clarity) =>
        Color.Lerp(Frontier.Dust, Color.Hex(0xb4625a), clarity * MathF.Sqrt(0.04f + heightShare));

    private sealed class Haze(MeshRenderer view, bool keepsItsDistance) : Component
    {
        protected override void LateUpdate()
        {
            if (Camera.Main?.Owner.Position is not { } eye)
            {
                return;
            }

            if (keepsItsDistance)
            {
                Owner.Position = eye.Flat;
            }

            var seen = Maths.InverseLerp(Unseen, FullySeen, MathF.Abs(Owner.Position.Z - eye.Z));
            view.Tint = Color
                .FromVector(Atmosphere.Current.FogColor.ToVector() / Frontier.Dust.ToVector())
                .WithAlpha(seen);
            view.Enabled = seen > 0;
        }
    }
}
