namespace Haven.Content.Art;

/// <summary>The shapes of a <see cref="MeshBuilder"/> that go round an axis or a centre.</summary>
internal static class RoundShapes
{
    extension(MeshBuilder mesh)
    {
        /// <summary>A tapered prism between two points: a trunk, a leg, a barrel of a gun.</summary>
        public MeshBuilder Limb(
            Vector3 from,
            Vector3 to,
            float fromRadius,
            float toRadius,
            Color color,
            int sides = 6,
            Color? cap = null
        )
        {
            var turn = Toward(to - from);
            return mesh.Loft([Hoop(from, turn, fromRadius, sides), Hoop(to, turn, toRadius, sides)], color, cap);
        }

        /// <summary>A limb of even thickness.</summary>
        public MeshBuilder Rod(Vector3 from, Vector3 to, float radius, Color color, int sides = 6, Color? cap = null) =>
            mesh.Limb(from, to, radius, radius, color, sides, cap);

        public MeshBuilder Cone(Vector3 foot, Vector3 tip, float radius, Color color, int sides = 6) =>
            mesh.Limb(foot, tip, radius, 0, color, sides);

        /// <summary>A limb that bends through several points: a tail, a pipe, an antler.</summary>
        public MeshBuilder Tube(Vector3[] path, float fromRadius, float toRadius, Color color, int sides = 6)
        {
            var hoops = new Vector3[path.Length][];
            var turn = Toward(path[1] - path[0]);
            for (var i = 0; i < path.Length; i++)
            {
                var heading = path[Math.Min(i + 1, path.Length - 1)] - path[Math.Max(i - 1, 0)];
                turn = Quaternion.FromTo(turn * Vector3.Up, heading) * turn;
                hoops[i] = Hoop(path[i], turn, float.Lerp(fromRadius, toRadius, i / (path.Length - 1f)), sides);
            }

            return mesh.Loft(hoops, color);
        }

        /// <summary>An outline, given from the bottom up, turned about the vertical: a vase, an egg, a tower.</summary>
        public MeshBuilder Lathe(
            Vector3 foot,
            (float Radius, float Height)[] outline,
            Color color,
            int sides = 8,
            Color? cap = null
        ) =>
            mesh.Loft(
                [.. outline.Select(p => Hoop(foot + Vector3.Up * p.Height, Quaternion.Identity, p.Radius, sides))],
                color,
                cap
            );

        /// <summary>A ring round an axis: a tyre, a hoop, a handle.</summary>
        public MeshBuilder Ring(
            Vector3 center,
            Vector3 axis,
            float radius,
            float thickness,
            Color color,
            int segments = 12,
            int sides = 5
        )
        {
            var hoops = new Vector3[segments + 1][];
            for (var i = 0; i <= segments; i++)
            {
                var spoke = Toward(axis) * Quaternion.Euler(0, 360f * i / segments, 0);
                var onward = spoke * Quaternion.Euler(0, 0, -90);
                hoops[i] = Hoop(center + spoke * Vector3.Forward * radius, onward, thickness, sides);
            }

            return mesh.Skin(hoops, color);
        }

        /// <summary>A flat patch that faces up; with jitter, a puddle or a bare spot of earth.</summary>
        public MeshBuilder Disc(Vector3 center, float radius, Color color, int sides = 12, float jitter = 0)
        {
            var rim = Hoop(center, Quaternion.Identity, radius, sides)
                .Select(corner => Vector3.Lerp(center, corner, 1 + mesh.Random.Range(-jitter, jitter)))
                .ToArray();
            return mesh.Face(color, [center, .. rim, rim[0]]);
        }

        /// <summary>A lumpy ball: a crown of leaves, a stone, a body.</summary>
        /// <param name="detail">0 for 20 faces, 1 for 80, 2 for 320.</param>
        /// <param name="jitter">How far corners stray, as a share of the radius.</param>
        public MeshBuilder Blob(Vector3 center, Vector3 radii, Color color, int detail = 1, float jitter = 0.08f)
        {
            var (corners, faces) = Geosphere.OfDetail(detail);
            var placed = Array.ConvertAll(corners, c => center + c * radii * (1 + mesh.Random.Range(-jitter, jitter)));
            foreach (var (a, b, c) in faces)
            {
                mesh.Face(color, placed[a], placed[b], placed[c]);
            }

            return mesh;
        }

        /// <summary>An even blob.</summary>
        public MeshBuilder Ball(Vector3 center, float radius, Color color, int detail = 1) =>
            mesh.Blob(center, new(radius), color, detail, 0);

        /// <summary>
        /// Joins outlines of equal corner count and closes both ends. Each runs clockwise seen from the next.
        /// </summary>
        public MeshBuilder Loft(Vector3[][] outlines, Color color, Color? cap = null) =>
            mesh.Skin(outlines, color)
                .Face(cap ?? color, [.. Enumerable.Reverse(outlines[0])])
                .Face(cap ?? color, outlines[^1]);

        /// <summary>A <see cref="Loft"/> with its ends left open.</summary>
        public MeshBuilder Skin(Vector3[][] outlines, Color color)
        {
            foreach (var (lower, upper) in outlines.Zip(outlines.Skip(1)))
            {
                for (var i = 0; i < lower.Length; i++)
                {
                    var next = (i + 1) % lower.Length;
                    mesh.Face(color, lower[i], lower[next], upper[next], upper[i]);
                }
            }

            return mesh;
        }
    }

    private static Quaternion Toward(Vector3 axis) => Quaternion.FromTo(Vector3.Up, axis);

    /// <summary>A regular polygon round the turned vertical axis, with a flat side to the front.</summary>
    private static Vector3[] Hoop(Vector3 center, Quaternion turn, float radius, int sides)
    {
        var corners = new Vector3[sides];
        for (var i = 0; i < sides; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * (i + 0.5f) / sides);
            corners[i] = center + turn * new Vector3(sin, 0, cos) * radius;
        }

        return corners;
    }
}
