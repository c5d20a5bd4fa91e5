/*
 * Mirrors the wallet in a label while enabled, listening to its OnValueChange and to
 * PurchaseService.Refused. A change rewrites the text, plays a sound and makes the face hop; a
 * refusal only shakes it. GameParameterFactory must be initialized before this is enabled, because
 * Wallet throws while there is no soft value parameter.
 */
using System.Globalization;
using Haven.Game.Shell.Kit;
using Haven.Game.Shop.Purchases;

namespace Haven.Game.Shop.Parameters;

/// <summary>Shows the shop's coins: it hops when they change, and shakes when they are too few.</summary>
internal sealed class WalletView : Component
{
    private const float HopScale = 1.2f;
    private const float HopSeconds = 0.3f;

    internal required Label _amountLabel;

    /// <summary>What moves. No layout may place it.</summary>
    internal required UiRect _face;
    internal required Sound _changeSound;

    [Inject]
    private readonly GameParameterFactory _gameParameterFactory = null!;

    [Inject]
    private readonly PurchaseService _purchaseService = null!;

    private Sequence? _shake;

    protected override void OnEnable()
    {
        _gameParameterFactory.Wallet.OnValueChange += OnAmountChanged;
        _purchaseService.Refused += Refuse;
        // Catches up with changes made while disabled, without the sound or the hop.
        ShowAmount();
    }

    protected override void OnDisable()
    {
        _gameParameterFactory.Wallet.OnValueChange -= OnAmountChanged;
        _purchaseService.Refused -= Refuse;
    }

    private void ShowAmount() =>
        _amountLabel.Text = _gameParameterFactory.Wallet.ValueInt.ToString(CultureInfo.InvariantCulture);

    private void OnAmountChanged()
    {
        ShowAmount();
        AudioManager.PlaySound(_changeSound);
        // Starts at 1.2 times the size and settles to 1 within 0.3 seconds.
        _face.Owner.TweenScale(1, HopSeconds).From(new Vector3(HopScale)).WithEase(Ease.OutBack).InRealTime();
    }

    private void Refuse()
    {
        // Ends a shake still in progress, so that two quick refusals do not both move the face.
        _shake?.Kill();
        _shake = Refusal.Shake(_face, Vector2.Zero).InRealTime();
    }
}
