namespace Haven.Game.Hub.Tools;

/// <summary>Replaces the meshes under its object by one, in world space: its object belongs at the origin.</summary>
internal sealed class MeshesBatchCombiner : Component
{
    protected override void OnCreate()
    {
        var pieces = Owner
            .FindAllInChildren<MeshRenderer>()
            .FindAll(piece => piece.Owner != Owner && piece.Mesh is not null);
        Owner.GetOrAdd<MeshRenderer>().Mesh = Mesh.Combine(
            Owner.Name,
            pieces.Select(piece => (piece.Mesh!, piece.Owner.WorldMatrix))
        );
        pieces.ForEach(static piece => piece.Owner.SetActive(false));
    }
}

/// <summary>Draws the fixed things under its object as one mesh for each material, and leaves the things active.</summary>
internal sealed class RuntimeStaticBatchingTest : Component
{
    protected override void OnCreate()
    {
        Matrix4x4.Invert(Owner.WorldMatrix, out var toLocal);
        var pieces = Owner.FindAllInChildren<MeshRenderer>().FindAll(static piece => piece.Mesh is not null);
        foreach (var batch in pieces.GroupBy(static piece => piece.Material))
        {
            var mesh = Mesh.Combine(
                Owner.Name,
                batch.Select(piece => (piece.Mesh!, piece.Owner.WorldMatrix * toLocal))
            );
            Owner.Child("Batch").Show(mesh).Material = batch.Key;
        }

        pieces.ForEach(static piece => piece.Enabled = false);
    }
}
