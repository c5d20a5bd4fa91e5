namespace Haven.Content.Art;

/// <summary>A box that the third-person camera keeps out of: the unit cube, put in place by a matrix.</summary>
internal readonly record struct CameraBlock(Matrix4x4 Placement)
{
    public CameraBlock Within(Matrix4x4 outer) => new(Placement * outer);
}

/// <summary>Turns the camera blocks of a model into solids that only the camera meets.</summary>
internal static class CameraBlocks
{
    extension(MeshBuilder mesh)
    {
        /// <summary>
        /// Keeps the camera out of a band that runs round the z axis, in so many straight pieces, from one angle to
        /// another: degrees from +x towards +y.
        /// </summary>
        public MeshBuilder CameraArc(
            Vector3 center,
            float inner,
            float outer,
            float depth,
            float from,
            float to,
            int pieces
        )
        {
            var step = (to - from) / pieces;
            var chord = 2 * outer * Maths.Sin(step / 2);

            // Deep enough inwards that the ends of each piece still reach the inner edge.
            var within = inner * Maths.Cos(step / 2);
            return mesh.Repeat(pieces, i =>
                mesh.At(center, new(0, 0, from + step * (i + 0.5f)), piece =>
                    piece.CameraBox(Vector3.Right * (within + outer) / 2, new(outer - within, chord, depth))
                )
            );
        }
    }

    extension(SceneObject owner)
    {
        /// <summary>Shows the model, and keeps the camera out of it where the model asks.</summary>
        public MeshRenderer Show(Model model, params Material[] materials)
        {
            owner.AddCameraBlocks(model.CameraBlocks);
            return owner.Show(model.Mesh, materials);
        }

        /// <summary>Adds the blocks, in the object's own space, as solids on <see cref="Layer.CameraOnly"/>.</summary>
        public void AddCameraBlocks(IReadOnlyList<CameraBlock> blocks)
        {
            foreach (var block in blocks)
            {
                var placement = block.Placement;
                var across = new Vector3(placement.M11, placement.M12, placement.M13);
                var up = new Vector3(placement.M21, placement.M22, placement.M23);
                var along = new Vector3(placement.M31, placement.M32, placement.M33);
                var piece = owner.Child("Camera block", placement.Translation).OnLayer(Layer.CameraOnly);
                piece.LocalRotation = Quaternion.LookRotation(along, up);
                piece.AddBox(new(across.Length(), up.Length(), along.Length()));
            }
        }
    }
}
