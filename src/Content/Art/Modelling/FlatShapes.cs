namespace Haven.Content.Art;

/// <summary>The shapes of a <see cref="MeshBuilder"/> that have straight edges.</summary>
internal static class FlatShapes
{
    extension(MeshBuilder mesh)
    {
        /// <summary>A loose triangle, seen from both sides: a blade of grass, an ear, a pennant.</summary>
        public MeshBuilder Triangle(Vector3 a, Vector3 b, Vector3 c, Color color) => mesh.Sheet(color, a, b, c);

        /// <summary>A convex polygon seen from both sides: canvas, a leaf, a flag.</summary>
        public MeshBuilder Sheet(Color color, params Vector3[] corners) =>
            mesh.Face(color, corners).Face(color, [.. Enumerable.Reverse(corners)]);

        /// <summary>A block with bevelled edges.</summary>
        /// <param name="bevel">In metres; by default an eighth of the shortest side, and at most 0.12.</param>
        /// <param name="top">The colour of the upper face, where it differs.</param>
        public MeshBuilder Block(Vector3 center, Vector3 size, Color color, float? bevel = null, Color? top = null)
        {
            var shortest = Math.Min(size.X, Math.Min(size.Y, size.Z));
            var cut = Math.Min(bevel ?? Math.Min(shortest / 8, 0.12f), shortest / 2);
            var outer = size / 2;
            var inner = outer - new Vector3(cut);

            // Each level is an octagon; on the lowest and the highest its corners meet in pairs.
            Vector3[] Level(float y, float x, float z) =>
                Array.ConvertAll<Vector3, Vector3>(
                    [
                        new(inner.X, y, z),
                        new(x, y, inner.Z),
                        new(x, y, -inner.Z),
                        new(inner.X, y, -z),
                        new(-inner.X, y, -z),
                        new(-x, y, -inner.Z),
                        new(-x, y, inner.Z),
                        new(-inner.X, y, z),
                    ],
                    corner => center + corner
                );

            return mesh.Loft(
                [
                    Level(-outer.Y, inner.X, inner.Z),
                    Level(-inner.Y, outer.X, outer.Z),
                    Level(inner.Y, outer.X, outer.Z),
                    Level(outer.Y, inner.X, inner.Z),
                ],
                color,
                top
            );
        }

        /// <summary>A block without a bevel, at a quarter of the faces: for trim, stripes and far things.</summary>
        public MeshBuilder Box(Vector3 center, Vector3 size, Color color) => mesh.Block(center, size, color, 0);

        /// <summary>A block laid from one point to another: a plank, a rail, a brace.</summary>
        public MeshBuilder Beam(Vector3 from, Vector3 to, float width, float height, Color color) =>
            mesh.Within(
                Matrix4x4.CreateFromQuaternion(Quaternion.LookRotation(to - from))
                    * Matrix4x4.CreateTranslation((from + to) / 2),
                m => m.Block(Vector3.Zero, new(width, height, Vector3.Distance(from, to)), color)
            );

        /// <summary>A ramp that fills half of a block and rises towards +z.</summary>
        public MeshBuilder Wedge(Vector3 center, Vector3 size, Color color) =>
            mesh.At(center, new(0, -90, 0), new(size.Z / 2, size.Y / 2, size.X), m =>
                m.Prism(Vector3.Zero, [new(-1, -1), new(1, 1), new(1, -1)], 1, color)
            );

        /// <summary>
        /// An outline in x and y, which may be concave, given depth along z: a gable, a blade, an arrow, a star.
        /// </summary>
        /// <param name="rim">The colour of the sides, where it differs from the two faces.</param>
        public MeshBuilder Prism(Vector3 center, Vector2[] outline, float depth, Color color, Color? rim = null)
        {
            var corners = Polygon.CounterClockwise(outline);
            Vector3 Front(Vector2 corner) => center + new Vector3(corner, depth / 2);
            Vector3 Back(Vector2 corner) => center + new Vector3(corner, -depth / 2);

            for (var i = 0; i < corners.Length; i++)
            {
                var (from, to) = (corners[i], corners[(i + 1) % corners.Length]);
                mesh.Face(rim ?? color, Back(from), Back(to), Front(to), Front(from));
            }

            // The triangles of one flat face must not differ in shade.
            var mottle = mesh.Mottle;
            mesh.Mottle = 0;
            foreach (var (a, b, c) in Polygon.Triangles(corners))
            {
                mesh.Face(color, Front(a), Front(b), Front(c)).Face(color, Back(c), Back(b), Back(a));
            }

            mesh.Mottle = mottle;
            return mesh;
        }
    }
}
