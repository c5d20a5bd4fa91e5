namespace Haven.Content.Courses.Escapes.Rooms;

/// <summary>What covers a floor, a wall or a ceiling: cells of one size that take the colours in turn.</summary>
internal sealed record Surface(Vector2 Cell, params Color[] Colors)
{
    /// <summary>The share of a cell by which each row is shifted from the one before.</summary>
    public float Stagger { get; init; }

    /// <summary>The mortar or grout between cells.</summary>
    public (float Width, Color Color) Joint { get; init; }

    public static Surface Bricks(Color color, Color mortar) =>
        new(new(1.8f, 0.8f), color, color.Shade(0.94f), color.Shade(1.04f)) { Stagger = 0.5f, Joint = (0.07f, mortar) };

    public static Surface Tiles(float size, Color grout, params Color[] colors) =>
        new(new(size), colors) { Joint = (0.05f, grout) };

    public static Surface Planks(Color wood) =>
        new(new(4.5f, 0.75f), wood, wood.Shade(0.93f), wood.Shade(1.05f))
        {
            Stagger = 0.37f,
            Joint = (0.04f, wood.Shade(0.68f)),
        };

    public static Surface Stripes(float width, params Color[] colors) => new(new(width, 40), colors);

    /// <summary>Fills a rectangle that faces +z. Cells and joints lie side by side, so no pixel is drawn twice.</summary>
    public void Cover(MeshBuilder m, Vector2 min, Vector2 max)
    {
        for (var row = Maths.FloorToInt(min.Y / Cell.Y); row * Cell.Y < max.Y; row++)
        {
            var (bottom, shift) = (row * Cell.Y, row * Stagger);
            var (top, seam) = (bottom + Cell.Y, bottom + Joint.Width);
            Fill(Joint.Color, min.X, bottom, max.X, seam);
            for (var column = Maths.FloorToInt(min.X / Cell.X - shift); (column + shift) * Cell.X < max.X; column++)
            {
                var left = (column + shift) * Cell.X;
                var color = Colors[(int)Maths.Repeat(column + row, Colors.Length)];
                Fill(Joint.Color, left, seam, left + Joint.Width, top);
                Fill(color, left + Joint.Width, seam, left + Cell.X, top);
            }
        }

        void Fill(Color color, float left, float bottom, float right, float top)
        {
            var (low, high) = (Vector2.Max(new(left, bottom), min), Vector2.Min(new(right, top), max));
            if (low.X < high.X && low.Y < high.Y)
            {
                m.Face(color, new(low, 0), new(high.X, low.Y, 0), new(high, 0), new(low.X, high.Y, 0));
            }
        }
    }

    /// <summary>Covers level ground between two corners, given as x and z.</summary>
    public void Pave(MeshBuilder m, Vector2 min, Vector2 max, float height = 0) =>
        m.At(Vector3.Up * height, new(-90, 0, 0), floor => Cover(floor, new(min.X, -max.Y), new(max.X, -min.Y)));
}
