/*
 * Moves an area's gate between a shown and a hidden local position, and writes the area's name on
 * its label. Opening in play sinks the gate with sound and particles, whereas loading puts it at
 * the end position at once. The label is rebuilt from the kept _areaName whenever the name is set
 * or the language changes.
 */
using Haven.Game.Hub.Composition;
using Haven.Game.Shell.Currency;

namespace Haven.Game.Hub.Areas;

/// <summary>The gate of an area, which sinks into the ground when the area is opened.</summary>
internal sealed class LocationBarrier : Component
{
    private const float SinkSeconds = 2;

    internal required SceneObject _gateRoot;
    internal required NextLocationProgressView _nextLocationProgressView;

    // Only the gate that never opens needs these three.
    internal Template? _crossPromoTarnwickTemplate;
    internal Template? _crossPromoVaskHavenTemplate;
    internal Template? _lastLocationParticlesTemplate;

    internal required ParticleEffect[] _barrierOpenedParticles;
    internal required Label _areaNameLabel;
    internal Vector3 _hiddenLocalPosition = new(0, -16, 0);
    internal Vector3 _shownLocalPosition = Vector3.Zero;

    [Inject]
    private readonly ContainerSceneObjectFactory _factory = null!;

    private string _areaName = "";

    public SceneObject GateRoot => _gateRoot;

    public void ShowBarrier() => _gateRoot.At(_shownLocalPosition).SetActive(true);

    public void ShowBarrierOnLoad() => ShowBarrier();

    public void HideBarrier()
    {
        // Only the height is tweened, from 0 to -16 with the default positions. The gate stays
        // active for those two seconds, because deactivating it earlier would hide the sinking.
        _gateRoot
            .TweenLocalY(_hiddenLocalPosition.Y, SinkSeconds)
            .WithEase(Ease.InQuad)
            .OnComplete(() => _gateRoot.SetActive(false));
        AudioManager.PlaySound("GateOpen");
        Array.ForEach(_barrierOpenedParticles, static particles => particles.Play());
    }

    public void HideBarrierOnLoad() => _gateRoot.Inactive().At(_hiddenLocalPosition);

    public void SetLocationName(string areaName)
    {
        _areaName = areaName;
        WriteName();
    }

    public void SetAsLastLocation()
    {
        _nextLocationProgressView.SetAsLastLocation();
        Template?[] extras =
        [
            _lastLocationParticlesTemplate,
            _crossPromoTarnwickTemplate,
            _crossPromoVaskHavenTemplate,
        ];
        // OfType drops the templates that are null, so each extra is optional.
        foreach (var template in extras.OfType<Template>())
        {
            _factory.Create(template, Owner);
        }
    }

    /// <summary>
    /// Paired with OnDestroy, so that a destroyed gate no longer writes to its label when the
    /// language changes.
    /// </summary>
    protected override void OnCreate() => Translator.Localized += WriteName;

    protected override void OnDestroy() => Translator.Localized -= WriteName;

    private void WriteName() => _areaNameLabel.Text = Translator.Translate("Area") + _areaName;
}
