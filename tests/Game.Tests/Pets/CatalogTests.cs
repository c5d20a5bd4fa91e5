/*
 * Holds the pet, item and egg catalogs to the rules the game relies on: levels by grade, equality
 * and order of pets, unique identities, content that loads, and egg chances. The app is launched
 * before the catalogs are read, and since xUnit builds the class anew for each test case, each
 * gets its own app and disposes it.
 */
using Haven.Content.Hub.Eggs;
using Haven.Content.Hub.Items;
using Haven.Content.Hub.Pets;
using Haven.Engine.Tests;
using Haven.Game.Hub.Items;
using Haven.Game.Hub.Pets;

namespace Haven.Game.Tests.Pets;

public sealed class CatalogTests : IDisposable
{
    private readonly TestApp _app = ComposedApp.Launch();

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// The raise is rounded down and builds on the rounded level: 5 becomes 7 and then 10, not the
    /// 11 that 5 × 2.25 would give. From 1, half is too little, so the level rises by one to 2,
    /// then to 3.
    /// </summary>
    [Theory]
    [InlineData(0, false, new[] { 1, 2, 3 })]
    [InlineData(0, true, new[] { 10, 15, 22 })]
    [InlineData(3, false, new[] { 5, 7, 10 })]
    public void EachGradeRaisesTheLevelByHalfAndAtLeastByOne(int kind, bool isGiant, int[] levels) =>
        Assert.Equal(levels, Enumerable.Range(1, 3).Select(grade => PetHub.Pet(kind, isGiant, grade).Level));

    [Fact]
    public void PetsAreEqualByTemplateSizeAndGradeAndOrderedByLevelFirst()
    {
        var (goldBunny, kitten, fox) = (PetHub.Pet(0, grade: 2), PetHub.Pet(1), PetHub.Pet(2));

        // A set keeps one of the two only if hash code and equality agree.
        Assert.Single(new HashSet<PetData> { kitten, PetHub.Pet(1) });
        Assert.Equal([kitten, goldBunny, fox], new[] { fox, goldBunny, kitten }.Order());
        // The name keeps level 5, although the second grade of this kind at ordinary size is level
        // 7.
        Assert.Equal("Bumblebee_lvl5_Giant_Grade2", PetHub.Pet(3, true, 2).ToString());
    }

    [Fact]
    public void EveryTemplateHasAnIdentityOfItsOwnAndItsContent()
    {
        var terms = TermTable.AllIn(typeof(PetCatalog).Assembly).Select(term => term.Key).ToHashSet();
        var pets = PetCatalog.List.Value.List;
        ItemTemplate[] all = [.. pets, .. ItemCatalog.List.Value.List];
        string[] keys =
        [
            .. all.Select(template => template.IconRef),
            .. pets.SelectMany(pet =>
                (string[])
                    [
                        pet.MeshRef,
                        pet.GoldIconRef,
                        .. pet.DefaultMaterialsRefs,
                        .. pet.GoldMaterialsRefs,
                        .. pet.RainbowMaterialsRefs,
                    ]
            ),
        ];

        Assert.Distinct(all.Select(template => template.Guid));
        Assert.Distinct(all.Select(template => template.AssetName));
        // Waiting for each load makes a reference to missing content fail here.
        Assert.All(keys, key => Assert.NotNull(Catalog.Load<Asset>(key).WaitForCompletion()));
        Assert.All(all.OfType<BuffItemTemplate>(), item => Assert.Contains("minutes", item.FormattedDescription));
        Assert.All(all, template => Assert.Contains(template.NameLocalizationToken, terms));
        Assert.All(all.OfType<BuffItemTemplate>(), item => Assert.Contains(item.DescriptionLocalizationToken, terms));
    }

    [Fact]
    public void EveryEggsChancesSumToOneAndEndInAGiant() =>
        Assert.All(Enumerable.Range(0, 5).Select(EggCatalog.DropsOf), drops =>
        {
            Assert.Equal(1, drops.Sum(entry => entry.Chance), 1e-5);
            Assert.Distinct(drops.Select(entry => (entry.Result, entry.IsGiant)));
            Assert.True(drops[^1].IsGiant && drops[^1].IsPetTemplate());
        });
}
