/*
 * Goes through the current scene's outlines in turn, collecting the visible mesh sections of the
 * owner and its descendants in _pieces, a list that is refilled for each outline. The pieces are
 * then drawn twice under one mark: first without colour, to claim the silhouette's own pixels,
 * then coloured and shifted, so that colour lands only round the silhouette.
 */
using Haven.Desktop.Rendering.Gpu;
using Rlgl = Raylib_cs.Rlgl;

namespace Haven.Desktop.Rendering.Passes;

/// <summary>
/// Outlines an object by masking its silhouette and drawing it again, shifted in a ring of directions. That needs no
/// smooth normals, and touches only the pixels round the object.
/// </summary>
internal sealed class OutlinePass(GpuDevice device, View view)
{
    private const int OuterShifts = 14;
    private const int InnerShifts = 6;

    private readonly List<(MeshSection Section, Instance Instance)> _pieces = [];

    public void Draw()
    {
        var outlines = RenderScene.Current.Outlines;
        for (var i = 0; i < outlines.Count; i++)
        {
            _pieces.Clear();
            Gather(outlines[i].Owner);
            if (_pieces.Count > 0)
            {
                // Marks run from 1 to 255 and start again, so outline 254 gets 255 and outline 255
                // gets 1. They stay clear of 0, which ends the once-per-pixel drawing.
                Draw(outlines[i], mark: i % byte.MaxValue + 1);
            }
        }
    }

    private void Draw(Outline outline, int mark)
    {
        device.Shaders.Use("Outline", view).SetDraw(outline.Color.ToVector());
        GpuDevice.SetCulling(backFaces: false);
        Gl.DrawOncePerPixel(mark);

        // Without a depth test the silhouette is claimed even where something stands in front of
        // it.
        GpuDevice.SetDepth(test: false, write: false);
        Rlgl.ColorMask(false, false, false, false);
        foreach (var (section, instance) in _pieces)
        {
            device.Instances.Draw(section, instance with { Tint = Vector4.Zero });
        }

        Rlgl.ColorMask(true, true, true, true);
        GpuDevice.SetDepth(test: true, write: false);
        Gl.SetDepthRange(outline.SeenThroughWalls ? DepthSlices.BeforeWorld : DepthSlices.World);
        // Clip space is 2 high, hence the factor; dividing x by the aspect keeps the ring round on
        // a wide screen.
        var width = new Vector2(1 / view.Camera.Aspect, 1) * (2 * outline.Width / Outline.ReferenceHeight);
        Span<Instance> copies = stackalloc Instance[OuterShifts + InnerShifts];
        foreach (var (section, instance) in _pieces)
        {
            for (var i = 0; i < copies.Length; i++)
            {
                // Copies 0 to 13 form the outer ring. Copies 14 to 19 form one at half the width,
                // starting at 14/6 of a turn, which is 120 degrees.
                var (sin, cos) = MathF.SinCos(MathF.Tau * i / (i < OuterShifts ? OuterShifts : InnerShifts));
                var shift = new Vector2(cos, sin) * width * (i < OuterShifts ? 1 : 0.5f);
                copies[i] = instance with { Tint = new Vector4(shift, 0, 0) };
            }

            device.Instances.Draw(section, copies);
        }

        Gl.DrawOncePerPixel(0);
    }

    private void Gather(SceneObject target)
    {
        if (
            target.Find<MeshRenderer>() is { IsLive: true, IsForeground: false, Mesh: { } mesh } renderer
            && view.Sees(renderer)
        )
        {
            foreach (var section in device.Meshes[mesh].Sections)
            {
                _pieces.Add((section, Instance.Of(target.WorldMatrix, view.Eye, default)));
            }
        }

        // Children are searched even if the object itself adds nothing.
        for (var i = 0; i < target.Children.Count; i++)
        {
            Gather(target.Children[i]);
        }
    }
}
