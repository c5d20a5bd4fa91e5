/*
 * Collects what a camera sees in one depth slice and draws it in two goes. Add works out lighting
 * features and splits each thing into mesh sections, which go to the opaque queue or the blended
 * list by their material and alpha. DrawOpaque hands the queue to the mesh painter; DrawBlended
 * sorts its list from far to near, joins neighbours with equal keys into one draw, and empties the
 * list for the next camera.
 */
using System.Runtime.InteropServices;
using Haven.Desktop.Rendering.Effects;
using Haven.Desktop.Rendering.Gpu;

namespace Haven.Desktop.Rendering.Passes;

/// <summary>What a camera sees in one slice of depth: the world, or the things held in front of it.</summary>
internal sealed class DrawLayer(GpuDevice device, View view, ShadowPass shadows)
{
    /// <summary>The last share of its draw distance, over which grass sinks away.</summary>
    private const float SinkingShare = 0.3f;

    private readonly MeshQueue _opaque = new();
    private readonly List<Blended> _blended = [];
    private readonly List<Instance> _run = [];

    public void Add(in RenderEntry entry, float distance)
    {
        var renderable = entry.Renderable;
        var lighting =
            view.Lighting.FeaturesFor(entry.Center, entry.Extents) | shadows.FeaturesFor(entry.Center, entry.Extents);
        var centerDistance = Vector3.Distance(entry.Center, view.Eye);
        if (renderable is not MeshRenderer renderer)
        {
            // The effect itself is drawn with the blended things, while its solid particles are
            // also queued as mesh copies.
            _blended.Add(new Blended(centerDistance, renderable, default, default));
            if (renderable is ParticleEffect effect)
            {
                AddSolidParticles(effect, lighting, centerDistance);
            }
        }
        else if (renderer.Mesh?.SeenFrom(distance / view.DetailScale) is { } mesh)
        {
            var instance = Instance.Of(renderer.Owner.WorldMatrix, view.Eye, renderer.Tint);
            if (renderer.Material is { Sway: > 0 })
            {
                // With a reach of 100, height is full up to 70, half at 85 and held at 0.05 from
                // 98.5 on, so it never reaches zero or turns negative.
                var height = MathF.Min(1, (1 - distance / (renderer.DrawDistance * view.DetailScale)) / SinkingShare);
                instance = instance with { Y = instance.Y * new Vector4(new Vector3(MathF.Max(height, 0.05f)), 1) };
            }

            // Wide things such as the ground lie behind what stands on them, however near their edge is.
            var order = view.Camera.SortsOpaque ? centerDistance + entry.Extents.X + entry.Extents.Z : 0;
            // An order of 0 for all leaves the queue no distances to sort by.
            foreach (var section in device.Meshes[mesh].Sections)
            {
                Add(section, renderer.MaterialOfSlot(section.Slot), instance, lighting, order);
            }
        }
    }

    public void DrawOpaque(MeshPainter meshes) => meshes.Draw(_opaque);

    /// <summary>Draws what is see-through, farthest first.</summary>
    public void DrawBlended(MeshPainter meshes, EffectPainter effects)
    {
        _blended.Sort(static (a, b) => b.Distance.CompareTo(a.Distance));
        var items = CollectionsMarshal.AsSpan(_blended);
        for (var i = 0; i < items.Length; i++)
        {
            ref readonly var item = ref items[i];
            if (item.Effect is not null)
            {
                effects.Draw(item.Effect);
                continue;
            }

            _run.Add(item.Instance);
            // Only neighbours are joined, to keep the far-to-near order: A, A, B, A takes three
            // draws. An effect also ends a run, as its default key lacks the Blended flag that
            // mesh copies carry.
            if (i + 1 == items.Length || items[i + 1].Key != item.Key)
            {
                // Effects gathered so far lie farther away, so they must reach the card before
                // this run.
                effects.Flush();
                // Depth is not written, so that a see-through thing does not hide another drawn
                // after it.
                GpuDevice.SetDepth(test: item.Key.Material is not { SeenThroughWalls: true }, write: false);
                meshes.Draw(item.Key, CollectionsMarshal.AsSpan(_run));
                _run.Clear();
            }
        }

        effects.Flush();
        _blended.Clear();
    }

    private void AddSolidParticles(ParticleEffect effect, ShaderFeatures lighting, float distance)
    {
        foreach (ref readonly var particle in effect.Living)
        {
            if (!particle.Style.IsSolid)
            {
                continue;
            }

            var tilt =
                particle.Style.Shape == ParticleShape.Flame ? 0.15f * MathF.Sin(particle.Phase) : particle.Angle * 0.7f;
            var world =
                Matrix4x4.CreateScale(particle.Size) * Matrix4x4.CreateFromYawPitchRoll(particle.Angle, tilt, 0);
            // Set after scaling and turning, so that neither moves the particle from its place.
            world.Translation = effect.PositionOf(particle);
            foreach (var section in device.Meshes[EffectShapes.MeshOf(particle.Style)].Sections)
            {
                Add(section, effect.Material, Instance.Of(world, view.Eye, particle.Color), lighting, distance);
            }
        }
    }

    private void Add(
        MeshSection section,
        Material? material,
        in Instance instance,
        ShaderFeatures lighting,
        float distance
    )
    {
        // Airy sections lose both shadow flags but keep their point lights; unlit materials lose
        // all lighting flags.
        var shadows = section.IsAiry ? ShaderFeatures.Shadows | ShaderFeatures.SoftShadows : 0;
        var features =
            MeshPainter.FeaturesOf(section, material) | (material is { Unlit: true } ? 0 : lighting & ~shadows);
        var alpha = instance.Tint.W * (material?.Color.A ?? 1);
        // Tint and material alpha multiply, so an opaque material with a tint of 0.5 is blended.
        // At zero or below, nothing is queued.
        if (alpha >= 1 && material is null or { Blend: Blend.Opaque })
        {
            _opaque.Add(new BatchKey(section, material, features, instance.IsMirrored), instance, distance);
        }
        else if (alpha > 0)
        {
            var key = new BatchKey(section, material, features | ShaderFeatures.Blended, instance.IsMirrored);
            _blended.Add(new Blended(distance, null, key, instance));
        }
    }

    /// <summary>Either an effect or one copy of a mesh section.</summary>
    private readonly record struct Blended(float Distance, Renderable? Effect, BatchKey Key, Instance Instance);
}
