using Haven.Game.Hub;
using Haven.Game.Shell.Kit;

namespace Haven.Game.Shell.Currency;

/// <summary>Shows an amount as a row of coin piles: hard money, then one entry for each of the highest soft limbs.</summary>
internal sealed class SoftCurrencyDisplay : Component
{
    private const int MostLimbsShown = 4;
    private const float BumpSeconds = 0.1f;
    private const float PeakScale = 1.2f;

    internal required LayoutGroup _layoutGroup;
    internal required UiRect _rootRectTransform;
    internal required Template<FurvSoftValueCurrencyEntryView> _currencyEntryTemplate;
    internal bool _displayZeroSoft;
    internal bool _displayZeroHard;

    // Lowest limb first and hard money last, which is the reverse of their order on the screen.
    private readonly List<FurvSoftValueCurrencyEntryView> _currencyEntryViews = [];

    [Inject]
    private readonly FurvaleGameConfig _furvGameConfig = null!;

    private Vector2 _defaultRootAnchoredPosition;
    private Sequence? _rootShakeSequence;

    public void CreateEntry(Sprite sprite, Color labelColor)
    {
        var entry = _currencyEntryTemplate.Copy(_layoutGroup.Owner);
        entry.Icon.Sprite = sprite;
        entry.Owner.SiblingIndex = 0;
        entry.SetDefaultLabelColor(labelColor);
        _currencyEntryViews.Add(entry);
    }

    public void RedrawMoney(SoftValue money, int hardValue, bool animate)
    {
        CreateEntriesOnce();
        var highest = money.GetMaxOrder();
        for (var limb = 0; limb < _currencyEntryViews.Count - 1; limb++)
        {
            var isInRange = limb <= highest && limb > highest - MostLimbsShown;
            Redraw(
                _currencyEntryViews[limb],
                money[limb],
                isInRange && (money[limb] != 0 || (limb == 0 && _displayZeroSoft))
            );
        }

        Redraw(_currencyEntryViews[^1], hardValue, hardValue != 0 || _displayZeroHard);
        if (animate)
        {
            _layoutGroup.Owner.BumpScale(Vector3.One, new Vector3(PeakScale), BumpSeconds);
        }

        Layout.Rebuild(_layoutGroup.Rect);
    }

    public void NotifyNotEnough()
    {
        CreateEntriesOnce();

        // The layout moves the root as the amounts change, so its place of rest is read anew for each shake.
        if (_rootShakeSequence is not { IsPlaying: true })
        {
            _defaultRootAnchoredPosition = _rootRectTransform.AnchoredPosition;
        }

        _rootShakeSequence?.Kill();
        _rootShakeSequence = Refusal.Shake(_rootRectTransform, _defaultRootAnchoredPosition);
        foreach (var entry in _currencyEntryViews)
        {
            entry.BumpLabelColor(_furvGameConfig.NotEnoughtCurrencyLabelColor, Refusal.Seconds);
        }
    }

    protected override void OnCreate() => CreateEntriesOnce();

    private static void Redraw(FurvSoftValueCurrencyEntryView entry, int value, bool isShown)
    {
        entry.Owner.SetActive(isShown);
        if (isShown)
        {
            entry.SetValue(value);
        }
    }

    // A price is often written before its panel has ever been shown.
    private void CreateEntriesOnce()
    {
        if (_currencyEntryViews.Count > 0)
        {
            return;
        }

        foreach (var (sprite, color) in _furvGameConfig.CurrencySprites.Zip(_furvGameConfig.CurrencyLabelsColors))
        {
            CreateEntry(sprite, color);
        }

        CreateEntry(_furvGameConfig.HardCurrencySprite, _furvGameConfig.HardCurrencyLabelColor);
        RedrawMoney(SoftValue.Zero, 0, animate: false);
    }
}
