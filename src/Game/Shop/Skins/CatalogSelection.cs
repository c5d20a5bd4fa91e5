using Haven.Game.Shell.Skins;

namespace Haven.Game.Shop.Skins;

/// <summary>Keeps the outline on the selected card below it, and begins each visit with the worn character's.</summary>
internal sealed class CatalogSelection : Component
{
    [Inject]
    private readonly CharacterEquipper _equipper = null!;

    [Inject]
    private readonly ISubscriber<CatalogItemSelectedEvent> _selectedSubscriber = null!;

    private bool _isNewVisit;

    private List<CatalogItemElement> Cards => Owner.FindAllInChildren<CatalogItemElement>();

    protected override void OnCreate() => _selectedSubscriber.Subscribe(Outline).DisposeWith(this);

    protected override void OnEnable() => _isNewVisit = true;

    // Late, because on the first visit the cards are made when the screen starts.
    protected override void LateUpdate()
    {
        if (_isNewVisit)
        {
            _isNewVisit = false;
            Cards.Find(card => _equipper.IsWorn(card.CatalogData?.itemScriptableData))?.Select();
        }
    }

    private void Outline(CatalogItemSelectedEvent selection)
    {
        foreach (var card in Cards)
        {
            card.SetState(
                card == selection.SelectedItem ? CatalogButtonView.ButtonState.Selected
                : card.IsBought() ? CatalogButtonView.ButtonState.Unlocked
                : CatalogButtonView.ButtonState.Locked
            );
        }
    }
}
