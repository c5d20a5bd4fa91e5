namespace Haven.Engine.Tests;

public sealed class RoundingTests
{
    /// <summary>Halves go to the even neighbour, as percentages do; a ceiling is whole, so it never prints "-0".</summary>
    [Theory]
    [InlineData(2.5f, 2, 3)]
    [InlineData(3.5f, 4, 4)]
    [InlineData(-0.5f, 0, 0)]
    [InlineData(-1.5f, -2, -1)]
    [InlineData(0.49999997f, 0, 1)]
    public void RoundingIsHalfToEvenAndCeilingsAreWholeNumbers(float value, int rounded, int ceiling) =>
        Assert.Equal((rounded, ceiling), (Maths.RoundToInt(value), Maths.CeilToInt(value)));
}
