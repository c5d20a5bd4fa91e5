using System.Collections;
using Haven.Content;
using Haven.Content.App;
using Haven.Content.Forest;
using Haven.Content.Forest.Models;
using Haven.Content.Props;
using Haven.Engine.Tests;
using Haven.Pilot;
using Haven.Pilot.Gallery;

namespace Haven.Game.Tests.WholeGame;

/// <summary>Builds every location and template, and names what is broken.</summary>
/// <remarks>Run it by itself with <c>dotnet test --filter ContentCheck</c>.</remarks>
[Trait("Kind", "Playthrough")]
public sealed class ContentCheck
{
    [Fact]
    public void NothingIsBroken()
    {
        using var game = new Script();
        var survey = new ContentSurvey();
        var problems = new List<string>();
        foreach (var location in LocationTable.All.Where(location => location.Type != SceneType.Boot))
        {
            game.Visit(location.Id);
            survey.Add(Stage.Active);
            var tags = Stage.FindAll<GuidSerializedTag>(includeInactive: true);
            problems.AddRange(
                Duplicates(tags, tag => tag.Guid).Select(guid => $"{location.Id} repeats the GUID {guid}")
            );
        }

        // The boot scene sends the player on as it starts, so it is surveyed as a tree that never enters a scene.
        var boot = LocationTable.All.Single(location => location.Type == SceneType.Boot);
        survey.Add(new Template(boot.Id.ToString(), boot.Recipe).Prototype);
        survey.Add(Stage.Persistent);
        survey.AddStaticTables();
        survey.Add(Catalog.Keys.Select(key => Catalog.Load<object>(key).WaitForCompletion()).ToList());
        game.Frames(1);

        problems.AddRange(game.Faults());
        problems.AddRange(BadChances(survey));
        problems.AddRange(BadTerms());
        problems.AddRange(UnplacedComponents(survey));
        problems.AddRange(ButtonsOnKeptKeys(survey));
        problems.AddRange(PropKindCheck.Problems(typeof(VaskHaven).Assembly.GetTypes(), PropCatalog.Kinds));
        var assets = survey.Found.OfType<GuidIndexedSettingsAsset>();
        problems.AddRange(Duplicates(assets, asset => asset.Guid).Select(guid => $"Two assets have the GUID {guid}"));
        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }

    /// <summary>
    /// A recipe may read what the application's context holds, as the wardrobe's list reads the skin controller; every
    /// scene has that context, so each template is built by itself in an empty scene under it.
    /// </summary>
    [Fact]
    public void EveryTemplateBuildsOnItsOwn()
    {
        using var app = ComposedApp.Launch();
        var problems = new List<string>();
        foreach (var (folder, name, template) in Exhibits.Of<Template>())
        {
            try
            {
                _ = template.Prototype;
            }
            catch (Exception exception)
            {
                problems.Add($"{folder}/{name} does not build on its own: {exception.Message}");
            }
        }

        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }

    [Fact]
    public void NamesAPropKindWithoutATermOrAList()
    {
        using var app = new TestApp();
        var problems = PropKindCheck.Problems([typeof(ForestProps), typeof(Unlisted)], PropCatalog.Kinds);
        Assert.Equal(
            [
                "The prop kind Unlisted.Pinecone is titled 'Pinecone', which no term table holds",
                "The prop kind Unlisted.Pinecone is in none of the lists that PropCatalog gathers",
            ],
            problems
        );
    }

    private static IEnumerable<TKey> Duplicates<T, TKey>(IEnumerable<T> items, Func<T, TKey> key)
        where TKey : notnull => items.CountBy(key).Where(count => count.Value > 1).Select(count => count.Key);

    private static IEnumerable<string> BadChances(ContentSurvey survey) =>
        from table in survey.Found
        where table.GetType().Name == typeof(ChancesSpread<>).Name
        let entries = ((IEnumerable)Field(table, nameof(ChancesSpread<>.ChanceResultPair))).Cast<object>().ToList()
        let sum = entries.Sum(entry => (float)Field(entry, nameof(ChanceResult<>.Chance)))
        where entries.Count > 0 && MathF.Abs(sum - 1) > 1e-4f
        select $"The chances beginning with {Field(entries[0], nameof(ChanceResult<>.Result))} sum to {sum}";

    private static IEnumerable<string> BadTerms() =>
        Duplicates(TermTable.AllIn(typeof(VaskHaven).Assembly).Distinct(), term => term.Key)
            .Select(key => $"The term '{key}' is translated in two ways");

    private static IEnumerable<string> UnplacedComponents(ContentSurvey survey)
    {
        var held = survey.Found.OfType<Component>().Select(component => component.GetType()).ToHashSet();
        var unplaced = typeof(LocationId)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Component)) && !type.IsAbstract && !type.IsGenericType)
            .Where(type => !held.Any(type.IsAssignableFrom))
            .Select(type => type.Name)
            .ToList();
        var excused = UnplacedList.Reasons.SelectMany(reason => reason.Components).ToList();
        return
        [
            .. unplaced.Except(excused).Select(name => $"No location or template holds {name}"),
            .. excused.Except(unplaced).Select(name => $"{name} is placed, and still listed as unplaced"),
        ];
    }

    /// <summary>R kills, Y gives money, T opens the debugger and I plays offline, everywhere and always.</summary>
    private static IEnumerable<string> ButtonsOnKeptKeys(ContentSurvey survey) =>
        from binding in survey.Found.OfType<KeyBinding>()
        where binding.Key is Key.R or Key.Y or Key.T or Key.I
        select $"The button '{binding.Owner.Name}' is on {binding.Key}, which the game keeps for itself";

    private static object Field(object owner, string name) => owner.GetType().GetField(name)!.GetValue(owner)!;

    /// <summary>A kind as it might be added and forgotten: with no term, and in no location's list.</summary>
    private static class Unlisted
    {
        public static readonly PropKind Pinecone = new("Pinecone", ForageModels.Acorn);
    }
}
