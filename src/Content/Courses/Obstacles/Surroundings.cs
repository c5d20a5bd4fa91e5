using Haven.Content.App;
using Haven.Game.Courses.Obstacles;

namespace Haven.Content.Courses.Obstacles;

/// <summary>The pieces from which a look makes its sky, floor and moving scenery.</summary>
internal static class Surroundings
{
    /// <summary>A metre square that faces up, for a tiled material.</summary>
    public static readonly Model Sheet = new(m =>
    {
        m.Mottle = 0;
        m.Disc(default, MathF.Sqrt(0.5f), Color.White, 4);
    });

    private const float FloorSize = 3600;

    extension(SceneObject place)
    {
        public void AddSky(Atmosphere air, Color sunlight, float intensity, float pitch, float yaw)
        {
            place.Add(air);
            place.AddSun(sunlight, intensity, pitch, yaw);
        }

        /// <summary>A sea or a plain as far as the fog, over which the material's texture repeats.</summary>
        public void AddFloor(Material material) =>
            place.Child("Floor", Vector3.Up * LevelLook.FloorHeight).ShowTiled(material, new(FloorSize));

        public void ShowTiled(Material material, Vector2 size)
        {
            place.Scaled(new Vector3(size.X, 1, size.Y)).Show(Sheet, material).CastsShadows = false;
            place.Add(new TextureTiler { _material = material });
        }

        /// <summary>Specks that fill the air round the object wherever it goes.</summary>
        public void AddDrift(ParticleStyle style) =>
            place
                .Child("Drift", Vector3.Up * 3)
                .Add(new ParticleEffect(style with { Prewarm = true, FadeIn = 0.2f, Area = new(24, 7, 24) }));

        public void Bob(float metres, float seconds) =>
            place.Add(
                new ObjectLoopAnimator
                {
                    _position = new()
                    {
                        vector = Vector3.Up * metres,
                        speed = seconds,
                        ease = Ease.InOutSine,
                    },
                }
            );

        /// <summary>For a model that looks the same again after this turn about its own axes.</summary>
        public void Spin(Vector3 degrees, float seconds) =>
            place.Add(
                new ObjectLoopAnimator
                {
                    _rotation = new()
                    {
                        vector = degrees,
                        speed = seconds,
                        loopType = LoopType.Restart,
                        ease = Ease.Linear,
                        transformType = ObjectLoopAnimator.TransformTypes.Local,
                    },
                }
            );
    }

    /// <summary>A texture of irregular cells that repeats without a seam: ripples, cracks or crust.</summary>
    /// <param name="paint">Given a number from 0 to 1 that belongs to the cell, and the distance to its edge, about 0 to 1.</param>
    public static Texture Cells(string name, int size, Func<float, float, Color> paint)
    {
        const int Across = 6;
        var random = new RandomSource(name.Length);
        var seeds = Enumerable
            .Range(0, Across * Across)
            .Select(i =>
                (Place: new Vector2(i % Across + random.Value * 0.8f, i / Across + random.Value * 0.8f), random.Value)
            )
            .ToArray();
        return Texture.Paint(name, size, size, uv =>
        {
            var (nearest, second, value) = (float.MaxValue, float.MaxValue, 0f);
            foreach (var seed in seeds)
            {
                var offset = Vector2.Abs(uv * Across - seed.Place);
                var distance = Vector2.Min(offset, new Vector2(Across) - offset).Length();
                (nearest, second, value) =
                    distance < nearest
                        ? (distance, nearest, seed.Value)
                        : (nearest, MathF.Min(second, distance), value);
            }

            return paint(value, second - nearest);
        });
    }
}
