namespace Haven.Desktop.Rendering.Gpu;

/// <summary>What the frame has sent to the graphics card so far.</summary>
internal sealed class DrawStatistics
{
    public int DrawCalls { get; private set; }
    public int Triangles { get; private set; }

    public void Count(int triangles)
    {
        DrawCalls++;
        Triangles += triangles;
    }

    public void Reset() => DrawCalls = Triangles = 0;
}
