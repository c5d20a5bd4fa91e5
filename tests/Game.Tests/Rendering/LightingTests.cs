/*
 * Checks how Lighting.KeepMostImportant cuts a list of lights to a limit. It changes the list in
 * place, leaves the strongest first, and dims the last one kept by how close the best one dropped
 * comes to it, so lights do not pop when they change places.
 */
using Haven.Desktop.Rendering;

namespace Haven.Game.Tests.Rendering;

public sealed class LightingTests
{
    [Theory]
    [InlineData(2, 1, 1)] // the next is far behind: the last kept shines in full
    [InlineData(2, 2, 0)] // the next is level with it: the last kept is dark
    [InlineData(2.2, 2, 0.26)] // a tenth ahead: faded well down
    public void Fades_the_last_light_kept_as_the_next_draws_level(float last, float next, float brightness)
    {
        // Given out of order, so the result also proves the sorting.
        var points = Lights(next, 3, last);
        Lighting.KeepMostImportant(points, 2);

        Assert.Equal([3f, last], points.Select(point => point.Importance));
        Assert.Equal(1, points[0].Color.X);
        Assert.Equal(brightness, points[1].Color.X, 0.01);
    }

    [Fact]
    public void Shines_the_same_whichever_of_two_level_lights_is_kept()
    {
        // The second and third lights swap their tiny lead between the two lists. Whichever is
        // kept must be nearly dark, or the swap would show as a jump.
        var (before, after) = (Lights(3, 2.01f, 2), Lights(3, 2, 2.01f));
        Lighting.KeepMostImportant(before, 2);
        Lighting.KeepMostImportant(after, 2);

        Assert.Equal(before[1].Color.X, after[1].Color.X, 0.01);
        Assert.True(before[1].Color.X < 0.01f);
    }

    [Fact]
    public void Keeps_every_light_in_full_when_there_is_room_for_all()
    {
        var points = Lights(1, 3, 2);
        // With room for four and only three lights, none is dropped and so none has a rival to
        // fade against.
        Lighting.KeepMostImportant(points, 4);

        Assert.Equal([3f, 2f, 1f], points.Select(point => point.Importance));
        Assert.All(points, point => Assert.Equal(1, point.Color.X));
    }

    /// <summary>
    /// All are white, so the red channel alone reads as the brightness left.
    /// </summary>
    private static List<PointLight> Lights(params float[] importances) =>
        [.. importances.Select(importance => new PointLight(default, 1, Vector3.One, importance))];
}
