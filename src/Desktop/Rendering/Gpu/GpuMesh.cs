/*
 * Copies meshes to the graphics card in sections small enough for sixteen-bit indices. MeshCache
 * uploads a mesh when it is first asked for; GpuMesh cuts each material slot into slices, and each
 * slice is packed and becomes a MeshSection with its own buffers. One packer serves all uploads,
 * so a section has to copy its contents before the next slice is packed.
 */
using System.Runtime.InteropServices;
using Rlgl = Raylib_cs.Rlgl;

namespace Haven.Desktop.Rendering.Gpu;

/// <summary>The meshes on the graphics card.</summary>
internal sealed class MeshCache : GpuCache<Mesh, GpuMesh>
{
    private readonly PackedMesh _packer = new();

    protected override GpuMesh Upload(Mesh asset) => new(asset, _packer);
}

/// <summary>A mesh on the graphics card: one section or more for each material slot.</summary>
internal sealed class GpuMesh : IDisposable
{
    /// <summary>Indices have sixteen bits.</summary>
    private const int MaxSectionVertices = ushort.MaxValue;

    public GpuMesh(Mesh mesh, PackedMesh packer)
    {
        var sections = new List<MeshSection>();
        for (var slot = 0; slot < mesh.SlotCount; slot++)
        {
            var vertices = mesh.VerticesOfSlot(slot);
            // The limit of 65,535 is 3 * 21,845, so slices of a plain triangle list never split a
            // triangle: 90,000 vertices become 65,535 and 24,465. An empty slot gets no section.
            for (var start = 0; start < vertices.Length; start += MaxSectionVertices)
            {
                var length = Math.Min(MaxSectionVertices, vertices.Length - start);
                packer.Pack(vertices.Slice(start, length));
                sections.Add(new MeshSection(packer, slot, mesh.IsAirySlot(slot)));
            }
        }

        Sections = [.. sections];
    }

    public MeshSection[] Sections { get; }

    public void Dispose()
    {
        foreach (var section in Sections)
        {
            section.Dispose();
        }
    }
}

/// <summary>Faces that are drawn in one call.</summary>
internal sealed unsafe class MeshSection : IDisposable
{
    private readonly uint _vertexBuffer;
    private readonly uint _indexBuffer;

    public MeshSection(PackedMesh mesh, int slot, bool isAiry)
    {
        Slot = slot;
        IsAiry = isAiry;
        IsFaceted = mesh.IsFaceted;
        IndexCount = mesh.Indices.Count;
        VertexArray = Rlgl.LoadVertexArray();
        // Bound before the buffers load, because the vertex array records the index buffer and the
        // attribute sources set while it is bound.
        Rlgl.EnableVertexArray(VertexArray);
        fixed (PackedVertex* vertices = CollectionsMarshal.AsSpan(mesh.Vertices))
        fixed (ushort* indices = mesh.Indices.Select(index => (ushort)index).ToArray())
        {
            _vertexBuffer = Rlgl.LoadVertexBuffer(vertices, mesh.Vertices.Count * sizeof(PackedVertex), false);
            _indexBuffer = Rlgl.LoadVertexBufferElement(indices, IndexCount * sizeof(ushort), false);
        }

        VertexLayout.Declare(sizeof(PackedVertex), 3, 2, 4, VertexLayout.PackedColor);
        // Only switches the instance attributes on; InstanceBuffer.Draw points them at their data
        // before each draw.
        InstanceBuffer.DeclareAttributes();
        Rlgl.DisableVertexArray();
    }

    public int Slot { get; }

    /// <summary>See <see cref="Mesh.IsAirySlot"/>.</summary>
    public bool IsAiry { get; }

    public bool IsFaceted { get; }
    public int IndexCount { get; }
    public uint VertexArray { get; }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(VertexArray);
        Rlgl.UnloadVertexBuffer(_vertexBuffer);
        Rlgl.UnloadVertexBuffer(_indexBuffer);
    }
}
