/*
 * Pins down the small extension helpers for transforms, collections, enumerations and chained
 * calls, each through one compact example. The transform and shuffle tests run inside a simulated
 * application.
 */
using Haven.Framework.Extensions;

namespace Haven.Framework.Tests.Extensions;

public sealed class ExtensionTests
{
    [Fact]
    public void TransformEditsTouchOnlyTheirCoordinate()
    {
        using var app = new TestApp();
        var child = SceneObject.Spawn("Parent").At(10, 20, 30).Child("Child", Vector3.One);

        // The child starts at local (1, 1, 1): X becomes 1 + 2 = 3, Y is set to 5 and Z stays 1.
        Assert.Equal(new Vector3(3, 5, 1), child.AddLocalX(2).SetLocalY(5).LocalPosition);
        Assert.Equal(new Vector3(7, 9, 31), child.SetWorldXY(7, 8).AddWorldY(1).Position);
    }

    [Fact]
    public void ShufflesReachEveryOrderAndPicksKeepToTheirRange()
    {
        using var app = new TestApp();

        var orders = Enumerable.Range(0, 200).Select(_ => new string("abc".ToCharArray().Shuffle()));

        // Three letters have six orders, and 200 even shuffles miss one with a chance far below
        // one in a trillion.
        Assert.Equal(6, orders.Distinct().Count());
        // The upper bound is exclusive, so index 2 is the only candidate.
        Assert.Equal('c', "abcde".ToCharArray().Random(2, 3));
    }

    [Theory]
    [InlineData("FRIDAY", DayOfWeek.Friday)]
    [InlineData("3", DayOfWeek.Wednesday)]
    [InlineData("Someday", DayOfWeek.Monday)]
    [InlineData(null, DayOfWeek.Monday)]
    public void ReadsEnumerationsTolerantly(string? text, DayOfWeek expected) =>
        Assert.Equal(expected, text.ToEnum(DayOfWeek.Monday));

    [Fact]
    public void WithRunsOnlyWhatItsConditionAndCountAllow()
    {
        // The first call adds 0, 1 and 2. Had the skipped 7 been added, the count would be 4 and
        // the condition for 8 would fail.
        var list = new List<int>()
            .With(3, (index, self) => self.Add(index))
            .With(self => self.Add(7), when: false)
            .With(self => self.Add(8), self => self.Count == 3)
            .With(2, self => self.Add(9), when: false);

        Assert.Equal([0, 1, 2, 8], list);
    }
}
