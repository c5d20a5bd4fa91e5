namespace Haven.Engine.Tests;

public sealed class BillboardTests : IDisposable
{
    private const float Ceiling = 0.85f;
    private const float TopReach = 0.3f;

    private readonly TestApp _app = new();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void AHighBillboardIsLoweredUnderItsCeilingAndReturnsWhenThereIsRoom()
    {
        var rest = new Vector3(1, 3, 4);
        var camera = _app.Add(new Camera());
        var billboard = _app.Add(new Billboard { Ceiling = Ceiling, TopReach = TopReach });
        billboard.Owner.Position = rest;
        List<Vector3> positions = [];

        // Close below it, then far off, then looking down upon it.
        foreach (var eye in new Vector3[] { new(0, 0, 0), new(0, 0, -20), new(0, 3.5f, 2) })
        {
            camera.Owner.Position = eye;
            _app.Step();
            positions.Add(billboard.Owner.Position);
            if (positions.Count == 1)
            {
                var top = camera.WorldToScreenPoint(billboard.Owner.Position + camera.Owner.Up * TopReach);
                var wanted = camera.WorldToScreenPoint(rest);
                Assert.Equal(Ceiling, top.Y / Screen.Height, 0.001f);
                Assert.Equal(wanted.X, camera.WorldToScreenPoint(billboard.Owner.Position).X, 0.01f);
                Assert.Equal(wanted.Z, camera.WorldToScreenPoint(billboard.Owner.Position).Z, 0.001f);
            }
        }

        Assert.True(positions[0].Y < rest.Y - 0.5f);
        Assert.Equal([rest, rest], positions[1..]);
    }

    /// <summary>
    /// The camera is at the origin, the billboard 4 m ahead; its top lies 200 of its 720-to-the-view units above it, which
    /// is the same share of the view's height from any distance.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void A_billboard_sized_to_the_view_reaches_as_far_up_as_it_is_scaled(float height, bool lowered)
    {
        const float reach = 200;
        var camera = _app.Add(new Camera());
        var billboard = _app.Add(
            new Billboard
            {
                UnitsPerView = 720,
                Ceiling = Ceiling,
                TopReach = reach,
            }
        );
        var rest = new Vector3(0, height, 4);
        billboard.Owner.Position = rest;

        _app.Step();

        var scale = billboard.Owner.LocalScale.Y;
        var top = camera.WorldToScreenPoint(billboard.Owner.Position + camera.Owner.Up * reach * scale).Y;
        if (lowered)
        {
            Assert.Equal(Ceiling, top / Screen.Height, 0.001f);
        }
        else
        {
            Assert.Equal(rest, billboard.Owner.Position);
            Assert.True(top / Screen.Height < Ceiling);
        }
    }

    /// <summary>
    /// The camera is at the origin; the billboard lies 4 m ahead, reaching 0.5 m to either side, at a distance from the
    /// view's left or right edge (positive beyond it), and is slid in by no more than its reach.
    /// </summary>
    [Theory]
    [InlineData(1, -2, -2)]
    [InlineData(1, -0.6f, -0.6f)]
    [InlineData(1, -0.2f, -0.5f)]
    [InlineData(-1, 0.3f, -0.2f)]
    [InlineData(1, 2, 1.5f)]
    public void A_billboard_at_the_side_of_the_view_is_slid_in_until_its_reach_is_whole(
        int side,
        float fromEdge,
        float slidTo
    )
    {
        const float reach = 0.5f;
        var camera = _app.Add(new Camera());
        var billboard = _app.Add(new Billboard { SideReach = reach });
        var edge = camera.HalfSizeAt(4).X;
        billboard.Owner.Position = new Vector3(side * (edge + fromEdge), 1, 4);

        _app.Step();

        var placed = billboard.Owner.Position;
        Assert.Equal(side * (edge + slidTo), placed.X, 0.001f);
        Assert.Equal(new Vector2(1, 4), new Vector2(placed.Y, placed.Z));
    }

    /// <summary>
    /// The camera is at the origin and a 300x200 panel stands in the screen's top left corner, 1280x720; the billboard
    /// lies 4 m ahead, reaching 0.5 m to either side and 0.3 m up, at a place on the screen.
    /// </summary>
    [Theory]
    [InlineData(0, 600, true)]
    [InlineData(0, 510, true)]
    [InlineData(0, 400, false)]
    [InlineData(420, 600, false)]
    public void A_billboard_that_runs_into_a_panel_is_lowered_under_it(float x, float y, bool lowered)
    {
        const float reach = 0.5f;
        const float top = 0.3f;
        _app.Devices.ScreenSize = new Vector2(1280, 720);
        var camera = _app.Add(new Camera());
        var canvas = _app.Add(new Canvas());
        var keepOut = canvas.Rect.UiChild("Panel").At(Alignment.TopLeft, 0, 0, 300, 200).Add(new ScreenKeepOut());
        var billboard = _app.Add(new Billboard { SideReach = reach, TopReach = top });
        var half = camera.HalfSizeAt(4);
        var rest = new Vector3((x / 1280 * 2 - 1) * half.X + reach, (y / 720 * 2 - 1) * half.Y, 4);
        billboard.Owner.Position = rest;

        _app.Step();

        var placed = billboard.Owner.Position;
        Assert.Equal(rest.X, placed.X, 0.001f);
        Assert.Equal(rest.Z, placed.Z, 0.001f);
        if (lowered)
        {
            Assert.Equal(520, camera.WorldToScreenPoint(placed + camera.Owner.Up * top).Y, 0.5f);
        }
        else
        {
            Assert.Equal(rest.Y, placed.Y, 0.001f);
        }

        keepOut.Owner.SetActive(false);
        _app.Step();
        Assert.Equal(rest, billboard.Owner.Position);
    }

    /// <summary>The camera is at the origin; the billboard looks its largest from 4 m, and keeps 1 m of depth.</summary>
    [Theory]
    [InlineData(0, 0, 10, null, 1)]
    [InlineData(0, 0, 2, null, 0.5f)]
    [InlineData(40, 2, 0.5f, 1f, 0.25f)]
    [InlineData(40, 2, -0.5f, null, 0.25f)]
    public void A_near_billboard_shrinks_and_one_ahead_but_over_the_eye_is_carried_into_view(
        float pitch,
        float height,
        float ahead,
        float? carriedTo,
        float scale
    )
    {
        var camera = _app.Add(new Camera());
        camera.Owner.Rotation = Quaternion.Euler(pitch, 0, 0);
        var billboard = _app.Add(new Billboard { LargestFrom = 4, Nearest = 1 });
        billboard.Owner.LocalScale = new(0.01f);
        var rest = new Vector3(0, height, ahead);
        billboard.Owner.Position = rest;

        _app.Step();

        if (carriedTo is { } depth)
        {
            Assert.Equal(depth, Vector3.Dot(billboard.Owner.Position, camera.Owner.Forward), 0.001f);
            Assert.Equal(0, Vector3.Dot(billboard.Owner.Position - rest, camera.Owner.Up), 0.001f);
        }
        else
        {
            Assert.Equal(rest, billboard.Owner.Position);
        }

        Assert.Equal(0.01f * scale, billboard.Owner.LocalScale.X, 0.0001f);
    }

    /// <summary>
    /// The camera is at the origin, 1280x720 with a 300x200 panel in its top left corner; signs of 1 by 0.5 m stand 4 m
    /// ahead, with their middles at these pixels, and keep a margin of 24 pixels and a gap of 8.
    /// </summary>
    [Theory]
    [InlineData(200, 560, 200, 473)] // Under the panel: down beneath it, the shortest way out.
    [InlineData(-20, 300, 102, 300)] // Cut at the left edge: brought in to the margin.
    [InlineData(1200, 690, 1178, 657)] // In the top right corner.
    [InlineData(-400, 300, -400, 300)] // Wholly off the screen: left there.
    public void A_sign_that_keeps_clear_is_slid_whole_onto_the_screen_and_out_from_under_a_panel(
        float x,
        float y,
        float slidToX,
        float slidToY
    )
    {
        var camera = OnAScreen();
        KeepOut("Panel", Alignment.TopLeft, 300, 200);
        var face = Sign(camera, x, y);

        _app.Step();

        var placed = face.ScreenArea()!.Value;
        Assert.Equal(new Vector2(slidToX, slidToY), Vector2.Round(placed.Center));
    }

    [Fact]
    public void A_sign_that_keeps_clear_is_kept_off_one_placed_before_it()
    {
        var camera = OnAScreen();
        var first = Sign(camera, 640, 360);
        var second = Sign(camera, 700, 370);

        _app.Step();

        Assert.Equal(new Vector2(640, 360), Vector2.Round(first.ScreenArea()!.Value.Center));
        Assert.False(first.ScreenArea()!.Value.Overlaps(second.ScreenArea()!.Value));
    }

    /// <summary>
    /// A sign cut at the bottom edge, under a bar, is brought up to the margin; as it drifts a little, it must stay there
    /// and not hop up against the bar whenever the sum that brings it in is rounded a hair short of the margin.
    /// </summary>
    [Fact]
    public void A_sign_brought_in_at_an_edge_stays_at_the_margin_as_it_drifts()
    {
        var camera = OnAScreen();
        KeepOut("Bar", Alignment.BottomLeft, 480, 40, x: 400, y: 120);
        var face = Sign(camera, 640, 20);
        var metresPerPixel = camera.HalfSizeAt(4).Y / 360;
        List<float> bottoms = [];
        for (var step = 0; step < 200; step++)
        {
            // The camera drifts up and to the left, so that the sign drifts down and to the right.
            camera.Owner.Position = new Vector3(-0.173f, 0.071f, 0) * (step * metresPerPixel);
            _app.Step();
            bottoms.Add(face.ScreenArea()!.Value.Min.Y);
        }

        Assert.All(bottoms, bottom => Assert.Equal(24, bottom, 0.01f));
    }

    /// <summary>
    /// A sign drifts down across the middle of a panel 100 pixels tall, from above the middle to below it: it keeps to
    /// the top of the panel while that is not much further than the bottom, rather than hop across as soon as the
    /// bottom is a pixel nearer, and goes under the panel once the top is well out of its way.
    /// </summary>
    [Fact]
    public void A_sign_slid_off_a_panel_keeps_its_side_until_the_other_is_much_nearer()
    {
        var camera = OnAScreen();
        KeepOut("Panel", Alignment.Center, 300, 100);
        var face = Sign(camera, 640, 370);
        var metresPerPixel = camera.HalfSizeAt(4).Y / 360;
        List<float> bottoms = [];
        for (var step = 0; step <= 40; step++)
        {
            // The camera rises, so that the sign comes down the screen a pixel a step.
            camera.Owner.Position = new Vector3(0, step * metresPerPixel, 0);
            _app.Step();
            bottoms.Add(face.ScreenArea()!.Value.Min.Y);
        }

        // The face is 78 pixels tall: above the panel, whose top is at 410, by the gap of 8, while its middle is at
        // 343 or above, where the top is at most 36 pixels further than the bottom; then under it, 8 below its foot.
        Assert.All(bottoms[..28], bottom => Assert.Equal(418, bottom, 0.5f));
        Assert.Equal(224, bottoms[^1], 0.5f);
    }

    /// <summary>
    /// Between a bar along the top and one along the bottom, 30 pixels apart, no place within its slide is clear for a
    /// sign 36 pixels tall: it goes out of sight at once, and fades back in once the lower bar has gone.
    /// </summary>
    [Fact]
    public void A_sign_with_no_clear_place_goes_out_of_sight_and_comes_back_once_there_is_one()
    {
        var camera = OnAScreen();
        KeepOut("Top", Alignment.Top, 1280, 345);
        var bottom = KeepOut("Bottom", Alignment.Bottom, 1280, 345);
        var face = Sign(camera, 640, 360);
        face.Sized(100, 36);
        var canvas = face.Canvas!;

        _app.Step();
        Assert.Equal(0, canvas.Opacity);

        bottom.Owner.SetActive(false);
        _app.Step(6);
        Assert.InRange(canvas.Opacity, 0.1f, 0.9f);
        _app.Step(12);
        Assert.Equal(1, canvas.Opacity);
        Assert.True(face.ScreenArea()!.Value.Max.Y <= 375 - 8 + 0.5f);
    }

    /// <summary>
    /// A sign under a tile that keeps room below it, or all around it, is slid down past that room as well as the gap.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 473)]
    [InlineData(40f / 720, 0, 433)]
    [InlineData(0, 24f / 720, 449)]
    [InlineData(16f / 720, 24f / 720, 433)]
    public void A_sign_under_a_panel_keeps_the_room_that_the_panel_asks_below_it(
        float roomBelow,
        float roomAround,
        float slidToY
    )
    {
        var camera = OnAScreen();
        var keepOut = KeepOut("Panel", Alignment.TopLeft, 300, 200).Owner.Get<ScreenKeepOut>();
        (keepOut.RoomBelow, keepOut.RoomAround) = (roomBelow, roomAround);
        var face = Sign(camera, 200, 560);

        _app.Step();

        Assert.Equal(slidToY, MathF.Round(face.ScreenArea()!.Value.Center.Y));
    }

    /// <summary>
    /// A sign about a model is out of sight while most of the model is under a panel or off the screen, where slid in
    /// beside the panel or the edge it would read as theirs, and shown while the model is mostly in view.
    /// </summary>
    [Theory]
    [InlineData(150, 620, false)] // Under the panel in the top left corner.
    [InlineData(320, 620, true)] // Beside it, with a quarter of it under the panel.
    [InlineData(1290, 300, false)] // Mostly past the right edge.
    [InlineData(640, 300, true)]
    public void A_sign_about_a_model_goes_out_of_sight_while_the_model_is_mostly_hidden(float x, float y, bool shown)
    {
        var camera = OnAScreen();
        KeepOut("Panel", Alignment.TopLeft, 300, 200);
        var face = Sign(camera, x, y - 100);
        face.Owner.FindInParents<Billboard>()!.Subject = Model(camera, x, y);

        _app.Step();

        Assert.Equal(shown ? 1 : 0, face.Canvas!.Opacity);
    }

    /// <summary>A sign that keeps clear of models is slid off another model, and not off its own.</summary>
    [Fact]
    public void A_sign_that_keeps_clear_of_models_is_slid_off_another_but_not_its_own()
    {
        var camera = OnAScreen();
        var other = Model(camera, 640, 360);
        var face = Sign(camera, 640, 360);
        var billboard = face.Owner.FindInParents<Billboard>()!;
        billboard.ClearOfModels = true;

        _app.Step();
        Assert.False(face.ScreenArea()!.Value.Overlaps(other.Area!.Value));

        billboard.Subject = other;
        _app.Step();
        Assert.Equal(new Vector2(640, 360), Vector2.Round(face.ScreenArea()!.Value.Center));
    }

    /// <summary>A model's box of 80 by 80 pixels about a place on the screen, 5 m ahead.</summary>
    private ModelKeepOut Model(Camera camera, float x, float y)
    {
        var half = camera.HalfSizeAt(5);
        var place = new Vector3((x / 1280 * 2 - 1) * half.X, (y / 720 * 2 - 1) * half.Y, 5);
        var side = 80f / 720 * 2 * half.Y;
        return _app.Build(root =>
                root.At(place.X, place.Y, place.Z).Add(new ModelKeepOut { Box = new(default, new(side, side, 0.01f)) })
            )
            .Get<ModelKeepOut>();
    }

    /// <summary>A camera over a screen of 1280 by 720 pixels, as the signs' places below are given in.</summary>
    private Camera OnAScreen()
    {
        _app.Devices.ScreenSize = new Vector2(1280, 720);
        return _app.Add(new Camera());
    }

    /// <summary>An area of the HUD that signs keep clear of, on a screen canvas of its own.</summary>
    private UiRect KeepOut(string name, Alignment place, float width, float height, float x = 0, float y = 0)
    {
        var area = _app.Add(new Canvas()).Rect.UiChild(name).At(place, x, y, width, height);
        area.Add(new ScreenKeepOut());
        return area;
    }

    /// <summary>A world canvas of 100 units to the metre, with its face of 1 by 0.5 m in its middle.</summary>
    private UiRect Sign(Camera camera, float x, float y)
    {
        var half = camera.HalfSizeAt(4);
        var place = new Vector3((x / 1280 * 2 - 1) * half.X, (y / 720 * 2 - 1) * half.Y, 4);
        var billboard = new Billboard
        {
            KeepsClear = true,
            EdgeMargin = 24f / 720,
            KeepOutGap = 8f / 720,
        };
        var sign = _app.Build(root =>
        {
            root.At(place.X, place.Y, place.Z).Scaled(0.01f).Add(billboard);
            root.Add(new Canvas { Mode = CanvasMode.World });
        });
        return sign.UiRect.UiChild("Face").At(Alignment.Center, 0, 0, 100, 50);
    }
}
