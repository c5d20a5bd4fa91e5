/*
 * Gathers the kinds from their separate lists and turns them into the guid-indexed asset list and
 * the database of shared templates. A kind missing from its own list's All never reaches Kinds,
 * nor through it the asset list.
 */
using Haven.Content.Combat.Classes;
using Haven.Content.Combat.Enemies;
using Haven.Content.Combat.Weapons;
using Haven.Content.Forest;
using Haven.Content.Forest.Map;
using Haven.Content.Props.Hud;
using Haven.Content.Props.Kinds;
using Haven.Content.Train.Goods;
using Haven.Game.Props;

namespace Haven.Content.Props;

/// <summary>Every kind of prop, and the templates that the locations with props share.</summary>
internal static class PropCatalog
{
    /// <summary>
    /// Put together anew at each read, in this order.
    /// </summary>
    public static IEnumerable<PropKind> Kinds =>
        [
            .. Tools.All,
            .. Remedies.All,
            .. Breakables.All,
            .. Strongroom.All,
            .. Arsenal.All,
            .. ClassStands.All,
            .. ForestProps.All,
            .. Landmarks.All,
            .. FrontierProps.All,
        ];

    /// <summary>
    /// Enemies are not in Kinds, so their data is appended here. Enable comes after the
    /// initializer, when the array is already filled.
    /// </summary>
    public static PropsTemplatesList List()
    {
        var list = new PropsTemplatesList
        {
            _guidIndexedAssets = [.. Kinds.Select(kind => kind.Data), .. EnemyKinds.All.Select(kind => kind.Data)],
        };
        list.Enable();
        return list;
    }

    /// <summary>
    /// Each call makes a new database and asks for the enemy and litter tables again.
    /// </summary>
    public static TemplatesDatabase Database() =>
        new()
        {
            StoragePropSlotButtonTemplate = PropSlots.Backpack,
            GeneralZombiesTemplatesSpread = EnemyKinds.GeneralTable(),
            FillerDecorationsTemplatesSpread = ForestMap.Litter(),
            SpecialTilesTemplatesSpread = new((Tiles.LongGlade, 1f)),
        };
}
