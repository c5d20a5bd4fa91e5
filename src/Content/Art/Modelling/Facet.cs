namespace Haven.Content.Art;

/// <summary>One triangle of a model. Its corners run clockwise seen from outside.</summary>
/// <param name="Glow">Zero for a lit face, one for a face that gives its own light.</param>
/// <param name="IsAiry">For what the player passes through: see <see cref="Mesh.IsAirySlot"/>.</param>
internal readonly record struct Facet(Vector3 A, Vector3 B, Vector3 C, Color Color, float Glow, bool IsAiry = false)
{
    public Vector3 Normal => Vector3.Normalize(Vector3.Cross(B - A, C - A));

    public Vector3 Center => (A + B + C) / 3;

    /// <summary>The triangles of a mesh, placed by a matrix.</summary>
    public static IEnumerable<Facet> Of(Mesh mesh, Matrix4x4 placement)
    {
        for (var slot = 0; slot < mesh.SlotCount; slot++)
        {
            var count = mesh.VerticesOfSlot(slot).Length;
            for (var i = 0; i < count; i += 3)
            {
                var first = mesh.VerticesOfSlot(slot)[i];
                yield return new(
                    Corner(i),
                    Corner(i + 1),
                    Corner(i + 2),
                    first.Color,
                    first.Glow,
                    mesh.IsAirySlot(slot)
                );
            }

            Vector3 Corner(int index) => Vector3.Transform(mesh.VerticesOfSlot(slot)[index].Position, placement);
        }
    }
}
