/*
 * Turns each effect into flat quads, given by a centre, half a width and half a height as vectors,
 * and a look, and hands them to the QuadBatch. Draw picks a method by the effect's type, and that
 * method calls Use before it adds quads, because Use decides which texture they are drawn with.
 * Lines and trails both fill _ribbon and let DrawRibbon join the points. Quads may still be
 * waiting in the batch after Draw, so Flush has to follow the last effect.
 */
namespace Haven.Desktop.Rendering.Effects;

/// <summary>Turns particles, sprites, halos, lines and trails into quads.</summary>
internal sealed class EffectPainter(View view, QuadBatch quads, TextureCache textures)
{
    private const float GlowFogScale = 1 / View.GlowReach;

    /// <summary>A streak is as long as the way it covers in this time.</summary>
    private const float StreakSeconds = 0.035f;

    /// <summary>
    /// Scratch room that DrawLine and DrawTrail clear and refill, so its contents hold only until
    /// the next ribbon.
    /// </summary>
    private readonly List<(Vector3 Position, float Width, Color Color)> _ribbon = [];

    public void Draw(Renderable effect)
    {
        switch (effect)
        {
            case ParticleEffect particles:
                DrawParticles(particles);
                break;
            case SpriteRenderer { Sprite: { } sprite } renderer:
                DrawSprite(renderer, sprite);
                break;
            case Halo halo:
                DrawHalo(halo);
                break;
            case LineRenderer line:
                DrawLine(line);
                break;
            case TrailRenderer trail:
                DrawTrail(trail);
                break;
        }
    }

    public void Flush() => quads.Flush();

    /// <summary>
    /// Without a material the colour passes unchanged and blends normally; with one, the two
    /// colours multiply. A fog scale of 0 takes the quad out of the fog.
    /// </summary>
    private static QuadLook LookOf(Material? material, Color color, float fogScale = 1) =>
        material is null
            ? new(color, Additive: false, Lit: false, fogScale)
            : new(
                color * material.Color,
                material.Blend == Blend.Additive,
                Lit: false,
                material.IgnoresFog ? 0 : fogScale
            );

    private void Use(Texture texture, Renderable effect) =>
        quads.Use(texture, effect.Material is { SeenThroughWalls: true });

    private void DrawParticles(ParticleEffect effect)
    {
        foreach (ref readonly var particle in effect.Living)
        {
            var style = particle.Style;
            if (style.IsSolid)
            {
                continue;
            }

            // Turning the view's own axes keeps the quad facing the camera while it spins: after a
            // quarter turn, right points along view.Up and up along minus view.Right.
            var (sin, cos) = MathF.SinCos(particle.Angle);
            var radius = particle.Size / 2;
            var right = (view.Right * cos + view.Up * sin) * radius;
            var up = (view.Up * cos - view.Right * sin) * radius;
            var shape = EffectShape.Glow;
            switch (style.Shape)
            {
                case ParticleShape.Disc:
                    shape = EffectShape.Disc;
                    break;
                case ParticleShape.Star:
                    shape = EffectShape.Star;
                    break;
                case ParticleShape.Flake:
                    shape = EffectShape.Square;
                    // The height swings between 0.7 and -0.7 of the radius, so the flake seems to
                    // tumble. Below zero the quad is turned over, and still shows because
                    // QuadBatch switches culling off.
                    up *= 0.7f * MathF.Cos(particle.Angle * 1.7f);
                    break;
                case ParticleShape.Streak:
                    shape = EffectShape.Star;
                    // This is half the length, since a quad reaches equally far both ways: speed
                    // 10 and size 0.2 give 0.35 + 0.1 = 0.45.
                    right = particle.Velocity * StreakSeconds + particle.Velocity.Normalized * radius;
                    up = Vector3.Cross(view.Forward, particle.Velocity).Normalized * radius;
                    break;
            }

            Use(style.Sprite?.Texture ?? EffectShapes.Atlas, effect);
            var region = style.Sprite is null ? EffectShapes.RegionOf(shape) : UvRegion.Of(style.Sprite);
            var look = new QuadLook(particle.Color, style.Additive, Lit: !style.Glows, style.Glows ? GlowFogScale : 1);
            quads.Add(effect.PositionOf(particle), right, up, region, look);
        }
    }

    private void DrawSprite(SpriteRenderer renderer, Sprite sprite)
    {
        var half = renderer.WorldSize / 2;
        var (right, up) = renderer.FacesCamera ? (view.Right, view.Up) : (renderer.Owner.Right, renderer.Owner.Up);
        Use(sprite.Texture, renderer);
        quads.Add(
            renderer.Owner.Position,
            right * half.X,
            up * half.Y,
            UvRegion.Of(sprite),
            LookOf(renderer.Material, renderer.Color)
        );
    }

    private void DrawHalo(Halo halo)
    {
        // Drawn nearer than it is, and smaller to match, so that the ground does not cut a line through it.
        var radius = halo.Bounds.Size.X / 2;
        var offset = halo.Owner.Position - view.Eye;
        // The floor avoids a division by zero when the eye sits at the halo's centre.
        var distance = MathF.Max(offset.Length(), 0.01f);
        // Offset and radius shrink by one factor, which keeps the apparent size: radius 1 at
        // distance 4 becomes 0.75 at distance 3. An orthographic view does not shrink things with
        // distance, so there the factor stays 1.
        var nearer = view.Camera.Orthographic ? 1 : MathF.Max(0.5f, 1 - radius / distance);
        // Fades the halo as the eye enters it: half a radius from the centre, half the alpha is
        // left.
        var color = halo.Color with { A = halo.Color.A * MathF.Min(1, distance / radius) };
        var look = new QuadLook(color, Additive: true, Lit: false, GlowFogScale);
        Use(EffectShapes.Atlas, halo);
        radius *= nearer;
        quads.Add(
            view.Eye + offset * nearer,
            view.Right * radius,
            view.Up * radius,
            EffectShapes.RegionOf(EffectShape.Glow),
            look
        );
    }

    private void DrawLine(LineRenderer line)
    {
        _ribbon.Clear();
        for (var i = 0; i < line.Points.Count; i++)
        {
            // Three points get 0, 0.5 and 1 of the way between the colours; Max keeps a single
            // point from dividing by zero.
            var color = Color.Lerp(line.StartColor, line.EndColor, i / MathF.Max(1, line.Points.Count - 1));
            _ribbon.Add((line.WorldPoint(i), line.Width, color));
        }

        DrawRibbon(line, line.Loop, line.LiesFlat, fogScale: 1);
    }

    private void DrawTrail(TrailRenderer trail)
    {
        _ribbon.Clear();
        for (var i = 0; i < trail.Points.Count; i++)
        {
            // Falls from 1 to 0 over the lifetime, narrowing and fading the tail together: with a
            // lifetime of 2, a point of age 0.5 keeps 0.75 of its width and alpha.
            var life = Math.Clamp(1 - (Time.Now - trail.Points[i].Time) / trail.Lifetime, 0, 1);
            _ribbon.Add((trail.Points[i].Position, trail.Width * life, trail.Color with { A = trail.Color.A * life }));
        }

        DrawRibbon(trail, loop: false, liesFlat: false, GlowFogScale);
    }

    private void DrawRibbon(Renderable effect, bool loop, bool liesFlat, float fogScale)
    {
        var count = _ribbon.Count;
        if (count < 2)
        {
            return;
        }

        var material = effect.Material;
        var texture = material?.Texture ?? Texture.White;
        // Texture coordinates grow with the ribbon's length and run past 1, so the texture has to
        // repeat.
        textures[texture].MakeRepeat();
        Use(texture, effect);
        // On a repeating texture only the fraction matters, and dropping the rest keeps
        // coordinates small: a scroll of 0.5 at time 3 starts at 0.5.
        var along = (material?.Scroll.X ?? 0) * Time.Now % 1;
        var from = CrossSection(0);
        // A loop takes one step more, whose index wraps to 0 and closes the ring.
        for (var i = 1; i < (loop ? count + 1 : count); i++)
        {
            var to = CrossSection(i % count);
            var next = along + Vector3.Distance(from.Middle, to.Middle) * (material?.Tiling.X ?? 1);
            quads.AddStrip(from, to, new UvRegion(new Vector2(along, 0), new Vector2(next, 1)));
            (from, along) = (to, next);
        }

        (Vector3 Middle, Vector3 Up, QuadLook Look) CrossSection(int i)
        {
            var (position, width, color) = _ribbon[i];
            // The direction at a point runs from the neighbour before to the one after, so
            // adjoining strips share a joint. Of four points, the first looks from 0 to 1 when
            // open and from 3 to 1 in a loop.
            var before = _ribbon[loop ? (i + count - 1) % count : Math.Max(i - 1, 0)].Position;
            var after = _ribbon[loop ? (i + 1) % count : Math.Min(i + 1, count - 1)].Position;
            // The width is laid square to this vector: one towards the eye turns the ribbon to the
            // camera, one straight up lays it flat.
            var facing = liesFlat ? Vector3.UnitY : view.Eye - position;
            var across = Vector3.Cross(after - before, facing).Normalized;
            return (position, across * (width / 2), LookOf(material, color, fogScale));
        }
    }
}
