using Haven.Content.App;
using Haven.Engine.Tests;

namespace Haven.Game.Tests;

/// <summary>The game's real application context over an empty scene: every service, and no location.</summary>
internal static class ComposedApp
{
    /// <param name="replacements">Configurations that take the place of the game's own of the same type.</param>
    public static TestApp Launch(params ConfigBase[] replacements) =>
        new(root =>
        {
            ContentKeys.Register();
            ApplicationContext.Build(root);
            var repository = root.Get<ConfigsRepository>();
            repository._configs = [.. replacements.UnionBy(repository._configs, config => config.GetType())];
        });

    public static T Resolve<T>(this TestApp _)
        where T : class => Stage.Active.Container.Resolve<T>();
}
