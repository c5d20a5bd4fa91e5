/*
 * Shows the fruit machine's stock as a row of entries that moves one place to the left every few
 * seconds, and the price of one fruit. SetBuffs builds the row from the templates, and Update
 * turns it by rotating the _entries array, whose order stands for the places on screen. PlaceOf
 * gives the position for an index, both when an entry is made and when the row moves.
 */
using Haven.Game.Hub.Items;
using Haven.Game.Shell.Currency;
using Haven.Game.Shell.Kit;

namespace Haven.Game.Hub.Machines;

/// <summary>The fruit machine's screen: a carousel of the fruits on offer, and their price.</summary>
internal sealed class RandomBuffMachineDisplay : Component
{
    private const float SlideSeconds = 1;

    internal required SoftCurrencyDisplay _priceDisplay;
    internal required Template<RandomBuffMachineDisplayBuffEntry> _buffEntryTemplate;
    internal required SceneObject _buffEntriesRoot;
    internal Vector2 _entriesOffset = new(200, 0);
    internal float _changeItemDisplayTime = 4;

    [Inject]
    private readonly FurvaleGameConfig _gameConfig = null!;

    /// <summary>From left to right; the second is in the middle.</summary>
    private RandomBuffMachineDisplayBuffEntry[] _entries = [];
    private float _changeItemDisplayTimer;

    public void SetBuffs(List<BuffTimedStackableItemTemplate> templates) =>
        _entries = [.. templates.Select(CreateEntry)];

    public void SetPrice(SoftValue price) => _priceDisplay.RedrawMoney(price, 0, animate: false);

    protected override void Update()
    {
        // The timer starts at 0, so a row of two or more turns on its first update. A shorter row
        // has nothing to turn, and the length test then also keeps the timer from running.
        if (_entries.Length < 2 || (_changeItemDisplayTimer -= Time.Delta) > 0)
        {
            return;
        }

        _changeItemDisplayTimer = _changeItemDisplayTime;
        // The leftmost goes to the end: A, B, C, D becomes B, C, D, A. B slides out to the left
        // and C into the middle, while D and A jump, since a slide would draw A back across the
        // whole row.
        _entries = [.. _entries[1..], _entries[0]];
        for (var i = 0; i < _entries.Length; i++)
        {
            if (i < 2)
            {
                _entries[i].Owner.TweenLocalPosition(PlaceOf(i), SlideSeconds);
            }
            else
            {
                _entries[i].Owner.LocalPosition = PlaceOf(i);
            }
        }
    }

    /// <summary>
    /// Index 1 is the origin: with an offset of 200 the indexes 0 to 3 lie at -200, 0, 200 and 400.
    /// </summary>
    private Vector3 PlaceOf(int index) => new(_entriesOffset * (index - 1), 0);

    private RandomBuffMachineDisplayBuffEntry CreateEntry(BuffTimedStackableItemTemplate template, int index)
    {
        var entry = _buffEntryTemplate.Copy(_buffEntriesRoot);
        entry.Owner.LocalPosition = PlaceOf(index);
        entry.SetIcon(template.IconRef);
        entry.SetRarity(template.Rarity.ToString(), _gameConfig.ItemRarityBackgroundColors[template.Rarity]);
        return entry;
    }
}

/// <summary>One fruit of the carousel.</summary>
internal sealed class RandomBuffMachineDisplayBuffEntry : Component
{
    internal required Image _buffIcon;
    internal required Label _buffRarityLabel;

    public void SetIcon(string spriteReference) => AddressablesHandler.SetSprite(_buffIcon, spriteReference);

    public void SetRarity(string rarityText, Color color)
    {
        // The invariant culture keeps the term the same whatever the language of the device.
        var term = rarityText.ToLowerInvariant();
        (_buffRarityLabel.Text, _buffRarityLabel.Color) = (Translator.Translate(term), color);
        if (_buffRarityLabel.Text.Length == 0)
        {
            GameLog.Error($"No localization for {term}");
        }
    }
}
