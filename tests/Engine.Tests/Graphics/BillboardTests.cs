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
}
