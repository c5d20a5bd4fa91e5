/*
 * Describes the held slot on a card that registers itself on creation and is reached through
 * Instance. A caller runs Show, which blanks the card, then the setters for the lines it needs,
 * then Rebuild, and last SetPosition, which depends on the finished size. _currentPropertiesCount
 * is the next free property line, moved on by AddProperty and set back by Show.
 */
using Haven.Game.Hub;
using Haven.Game.Hub.Items;
using Haven.Game.Shell.Kit;

namespace Haven.Game.Shell.Slots;

/// <summary>The scene's one card that describes whatever slot is being held.</summary>
internal sealed class ItemPreviewPopup : Component
{
    // The card is placed in a frame of this size, whatever the screen's.
    private const float ScreenWidthRelative = 1920;
    private const float ScreenHeightRelative = 1080;
    private const float PopupVerticalLift = 50;
    private const string PropertyTermPrefix = "Props/";

    internal required Label _nameLabel;
    internal required Label _descriptionArea;

    /// <summary>A pale ground for the description, in which a buff's figures are black.</summary>
    internal required SceneObject _descriptionPlate;
    internal required Label _rarityLabel;
    internal required Label[] _properties;
    internal required AnimatedPopup _rootAnimatedPopup;
    internal required RectTransformRebuilder _layoutRebuilder;
    internal required UiRect _verticalGroupRectTransform;

    [Inject]
    private readonly FurvaleGameConfig _gameConfig = null!;

    private int _currentPropertiesCount;

    public static ItemPreviewPopup? Instance => Slot.Get<ItemPreviewPopup>();

    public FurvaleGameConfig Config => _gameConfig;

    /// <summary>Shows a blank card; each setter then adds its own line.</summary>
    public void Show()
    {
        _rootAnimatedPopup.Show(null, animate: true);
        foreach (var line in (Label[])[_nameLabel, _rarityLabel, .. _properties])
        {
            line.Owner.SetActive(false);
        }

        // SetDescription switches on this plate and not a label, so it is blanked apart from the
        // lines above.
        _descriptionPlate.SetActive(false);
        _currentPropertiesCount = 0;
    }

    public void Hide() => _rootAnimatedPopup.Hide(null, animate: true);

    public void Rebuild() => _layoutRebuilder.RebuildLayout();

    public void SetName(string name) => ShowLine(_nameLabel, name);

    public void SetDescription(string description)
    {
        _descriptionArea.Text = description;
        _descriptionPlate.SetActive(true);
    }

    public void SetRarity(InventoryItemRarity rarity)
    {
        _rarityLabel.Color = _gameConfig.ItemRarityBackgroundColors[rarity];
        ShowLine(_rarityLabel, Translator.Translate(rarity.ToString().ToLowerInvariant()));
    }

    public void AddProperty(ItemPreviewPropertyType propertyType, string property)
    {
        var term = PropertyTermPrefix + property;
        var translation = Translator.Translate(term);
        // Getting the term itself back counts as having no translation, and the raw text is shown:
        // "Speed" is looked up as "Props/Speed" and falls back to "Speed". An empty text is logged
        // but still takes up a line.
        var text = translation == term ? property : translation;
        if (text.Length == 0)
        {
            GameLog.Error($"No localization for {term}");
        }

        // There must be no more calls after a Show than there are labels in _properties; one more
        // throws an index error.
        var line = _properties[_currentPropertiesCount++];
        line.Color = _gameConfig.ItemPreviewPropertiesColors[propertyType];
        line.Material =
            propertyType == ItemPreviewPropertyType.PetGradeRainbow
                ? _gameConfig.RainbowFontMaterial
                : _gameConfig.OutlineFontMaterial;
        ShowLine(line, text);
    }

    /// <summary>Stands the card on a screen point, kept off the top and the left edge.</summary>
    public void SetPosition(Vector2 position)
    {
        var rect = Owner.UiRect;
        // Turns pixels into units of the fixed frame. On a 3840 by 2160 screen both factors are
        // 0.5, so the point (100, 2000) becomes (50, 1000), and a block of 400 by 300 at a canvas
        // scale of 2 stays 400 by 300.
        var toRelative = new Vector2(ScreenWidthRelative, ScreenHeightRelative) / Screen.Size;
        var block = _verticalGroupRectTransform.Size * (rect.Canvas?.ScaleFactor ?? 1) * toRelative;
        var place = position * toRelative;
        // Keeps half the block's width free on the left and its height plus the lift free above.
        // In that example X rises from 50 to 200 and Y falls from 1000 to 1080 - 350 = 730, which
        // is pixel (400, 1460).
        place.X = MathF.Max(place.X, block.X / 2);
        place.Y = MathF.Min(place.Y, ScreenHeightRelative - (block.Y + PopupVerticalLift));
        // If the point cannot be converted, the card stays where it was.
        if (rect.TryScreenToWorld(place / toRelative, out var world))
        {
            Owner.Position = world;
        }
    }

    protected override void OnCreate() => Slot.Set(this);

    protected override void OnStart() => _rootAnimatedPopup.Hide(null, animate: false);

    private static void ShowLine(Label line, string text)
    {
        line.Text = text;
        line.Owner.SetActive(true);
    }
}
