namespace Haven.Content.Art;

/// <summary>Giant sweets, for the places made of them. Each stands on its origin; sizes are in metres.</summary>
internal static class SweetShapes
{
    private const float CaneHookDegrees = 33;
    private const int CaneHookSteps = 6;

    extension(MeshBuilder mesh)
    {
        /// <summary>A striped disc of <paramref name="radius"/> whose lower edge sits on a stick <paramref name="stick"/> tall.</summary>
        public MeshBuilder Lollipop(float radius, float stick, int rings, Color color, Color stripe)
        {
            var centre = stick + radius / 2;
            return mesh.Rod(default, Vector3.Up * stick, radius * 0.075f, stripe, 5)
                .Repeat(rings, ring =>
                    mesh.Rod(
                        new(0, centre, -(0.12f + ring * 0.02f) * radius),
                        new(0, centre, (0.12f + ring * 0.02f) * radius),
                        radius * (1 - (float)ring / rings),
                        ring % 2 == 0 ? color : stripe,
                        14
                    )
                );
        }

        /// <summary>A cane of alternate bands, <paramref name="height"/> to the top of its hook.</summary>
        public MeshBuilder CandyCane(float height, float thickness, Color color, Color stripe)
        {
            var band = thickness * 2.3f;
            var hook = thickness * 3.4f;
            var shaft = height - hook;
            var bands = Math.Max(Maths.RoundToInt(shaft / band), 1);
            Vector3[] path =
            [
                .. Enumerable.Range(0, bands + 1).Select(i => Vector3.Up * (i * shaft / bands)),
                .. Enumerable
                    .Range(1, CaneHookSteps)
                    .Select(i => new Vector3(
                        hook - hook * Maths.Cos(i * CaneHookDegrees),
                        shaft + hook * Maths.Sin(i * CaneHookDegrees),
                        0
                    )),
            ];
            return mesh.Repeat(path.Length - 1, i =>
                mesh.Rod(
                    path[i],
                    Vector3.Lerp(path[i], path[i + 1], 1.13f),
                    thickness + i % 2 * 0.01f,
                    i % 2 == 0 ? color : stripe
                )
            );
        }
    }
}
